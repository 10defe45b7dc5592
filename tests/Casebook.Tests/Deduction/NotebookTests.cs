/*
 * Runs the notebook screen over an in-memory preference store and checks that the open page and
 * the notes on each page are kept there. Open builds the screen in a fixture game and shows it, so
 * a test that needs a certain page or text puts it in _store first. Page indexes count from 0 and
 * captions from 1, and the notes of index n are stored under "NoteBook" plus n. Opening a second
 * game over the same store plays the part of a restart.
 */
using Casebook.Deduction;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Scenes;
using Casebook.Workbench;

namespace Casebook.Tests.Deduction;

public class NotebookTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one begins with an
    /// empty store.
    /// </summary>
    private readonly MemoryPreferenceStore _store = new();

    /// <summary>A running game with the notebook screen open, over the given store.</summary>
    private static GameDriver Open(IPreferenceStore store)
    {
        var game = GameDriver.Fixture(root => NotebookScreen.Build(root), new Services { Preferences = store }, frames: 1);
        // The screen is built hidden, and showing it is what brings in the stored page.
        Assert.False(Screen(game).IsShownSelf);
        Screen(game).Show();
        game.Step();
        return game;
    }

    private static Element Screen(GameDriver game) => game.Find("NotebookScreen");
    private static TextInput Input(GameDriver game) => game.Find("PageText").Get<TextInput>()!;
    private static string Caption(GameDriver game) => game.Find("PageNumber").Get<Label>()!.Text;

    [Fact]
    public void FreshInstallationOpensOnPageOneEmpty()
    {
        var game = Open(_store);
        Assert.Equal("Page 1", Caption(game));
        Assert.Equal("", Input(game).Text);
        // Merely opening a page must not create an entry for it.
        Assert.False(_store.HasKey(Notebook.PageKey(0)));
    }

    [Theory]
    [InlineData(100, "Notes are kept as you write.")]
    [InlineData(NotebookScreen.PageCharacterLimit - Notebook.WarnWithin, "400 characters left on this page")]
    [InlineData(NotebookScreen.PageCharacterLimit - 1, "1 character left on this page")]
    [InlineData(NotebookScreen.PageCharacterLimit, "0 characters left on this page")]
    public void NearItsLimitThePageSaysHowMuchIsLeft(int written, string says)
    {
        var game = Open(_store);
        // The count left is the limit minus what is written: stopping WarnWithin short of the
        // limit leaves 400, the first count tested that replaces the usual hint.
        Input(game).Type(new string('n', written));
        game.Step();
        Assert.Equal(says, game.Find("NotebookHint").Get<Label>()!.Text);
    }

    [Theory]
    [InlineData(29, "NextPage", 0)]
    [InlineData(0, "PreviousPage", 29)]
    [InlineData(4, "NextPage", 5)]
    [InlineData(4, "PreviousPage", 3)]
    [InlineData(45, "NextPage", 0)]       // anything from 29 up turns to the first page
    [InlineData(-3, "PreviousPage", 29)]  // anything from 0 down turns to the last
    public void PagesTurnRoundAtBothEnds(int from, string control, int to)
    {
        // Stored before opening, because the screen takes its page from here. An index of 45 turns
        // forward to 0, not to 46.
        _store.SetInt(Notebook.IndexKey, from);
        var game = Open(_store);
        game.Press(control);
        Assert.Equal(to, _store.GetInt(Notebook.IndexKey));
        Assert.Equal("Page " + (to + 1), Caption(game));
    }

    [Fact]
    public void StoredPageOutsideTheBookIsShownAsItIs()
    {
        // Opening does not force the index into the range 0 to 29; only turning a page brings it
        // back, so notes stored under a stray index can still be read.
        _store.SetInt(Notebook.IndexKey, 45);
        _store.SetString("NoteBook45", "stray");
        var game = Open(_store);
        Assert.Equal("Page 46", Caption(game));
        Assert.Equal("stray", Input(game).Text);
    }

    [Fact]
    public void NotesStayOnTheirPageAndSurviveARestart()
    {
        _store.SetInt(Notebook.IndexKey, 4);
        var game = Open(_store);
        game.Type(Input(game), "Pavel lied about the train");
        // Read while the page is still open: typing alone stores the text, with no need to turn
        // the page or close.
        Assert.Equal("Pavel lied about the train", _store.GetString("NoteBook4"));

        game.Press("NextPage");
        Assert.Equal("Page 6", Caption(game));
        Assert.Equal("", Input(game).Text);
        // Filling the input with a page is not an edit: nothing is written for page 5.
        Assert.False(_store.HasKey("NoteBook5"));
        game.Type(Input(game), "check the ledger");

        game.Press("PreviousPage");
        Assert.Equal("Page 5", Caption(game));
        Assert.Equal("Pavel lied about the train", Input(game).Text);
        Assert.Equal("check the ledger", _store.GetString("NoteBook5"));

        game.Press("NextPage");
        // The page index is stored as well as the text, so the new game opens at index 5,
        // captioned "Page 6".
        var restarted = Open(_store);
        Assert.Equal("Page 6", Caption(restarted));
        Assert.Equal("check the ledger", Input(restarted).Text);
        restarted.Press("PreviousPage");
        Assert.Equal("Pavel lied about the train", Input(restarted).Text);
    }

    [Fact]
    public void KeystrokesQueuedBeforeATurnStayOnTheirPage()
    {
        var game = Open(_store);
        game.Type(Input(game), "Lena");
        // One frame's input: the turn is handled, then the text the field held before the turn arrives.
        var input = Input(game);
        var next = game.FindButton("NextPage")!;
        // Both actions wait in the queue and run in this order within the one Step below, so the
        // text arrives when the index has already moved to 1.
        game.Runtime.Post(() => next.Click());
        game.Runtime.Post(() => input.Text = "Lena Orlova");
        game.Step();

        // The late text is credited to the page it was typed on. Storing it under the current
        // index would put it on page 2 and lose the end of the name on page 1.
        Assert.Equal("Lena Orlova", _store.GetString("NoteBook0"));
        Assert.False(_store.HasKey("NoteBook1"));
        Assert.Equal("", Input(game).Text);
        Assert.Equal("Page 2", Caption(game));

        // The next keystroke on the new page belongs to it: the player sees the turned page a frame later.
        game.Step();
        game.Type(Input(game), "x");
        Assert.Equal("x", _store.GetString("NoteBook1"));
    }

    [Fact]
    public void CloseHidesTheScreenAndReopeningShowsTheOpenPage()
    {
        var game = Open(_store);
        game.Press("NextPage");
        game.Type(Input(game), "motive: money");
        game.Press("CloseNotebook");
        Assert.False(Screen(game).IsShownSelf);
        Screen(game).Show();
        // Checked without a Step in between: showing the screen fills in the caption and the text
        // by itself.
        Assert.Equal("Page 2", Caption(game));
        Assert.Equal("motive: money", Input(game).Text);
    }
}
