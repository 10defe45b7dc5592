using Casebook.Deduction;
using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Scenes;

namespace Casebook.Tests.Deduction;

public class NotebookTests
{
    private readonly MemoryPreferenceStore _store = new();

    /// <summary>A running game with the notebook screen open, over the given store.</summary>
    private sealed class Game
    {
        public readonly Runtime Runtime;
        public readonly Element Screen;

        public Game(IPreferenceStore store)
        {
            Runtime = new Runtime(new Services { Preferences = store });
            Element? screen = null;
            Runtime.Scenes.Register(1, "Map", root => screen = NotebookScreen.Build(root));
            Runtime.Scenes.LoadNow(1);
            Screen = screen!;
            Runtime.RunFrame();
            Assert.False(Screen.IsShownSelf);
            Screen.Show();
            Runtime.RunFrame();
        }

        public TextInput Input => Screen.Find("PageText")!.Get<TextInput>()!;
        public string Caption => Screen.Find("PageNumber")!.Get<Label>()!.Text;
        public void Press(string name) => Assert.True(Screen.Find(name)!.Get<Button>()!.Click());

        /// <summary>Types on the page as drawn: a player sees a turned page a frame later, then types on it.</summary>
        public void Type(string text)
        {
            Runtime.RunFrame();
            Input.Type(text);
            Runtime.RunFrame();
        }
    }

    [Fact]
    public void FreshInstallationOpensOnPageOneEmpty()
    {
        var game = new Game(_store);
        Assert.Equal("Page 1", game.Caption);
        Assert.Equal("", game.Input.Text);
        Assert.False(_store.HasKey(Notebook.PageKey(0)));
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
        _store.SetInt(Notebook.IndexKey, from);
        var game = new Game(_store);
        game.Press(control);
        Assert.Equal(to, _store.GetInt(Notebook.IndexKey));
        Assert.Equal("Page " + (to + 1), game.Caption);
    }

    [Fact]
    public void StoredPageOutsideTheBookIsShownAsItIs()
    {
        _store.SetInt(Notebook.IndexKey, 45);
        _store.SetString("NoteBook45", "stray");
        var game = new Game(_store);
        Assert.Equal("Page 46", game.Caption);
        Assert.Equal("stray", game.Input.Text);
    }

    [Fact]
    public void NotesStayOnTheirPageAndSurviveARestart()
    {
        _store.SetInt(Notebook.IndexKey, 4);
        var game = new Game(_store);
        game.Type("Pavel lied about the train");
        Assert.Equal("Pavel lied about the train", _store.GetString("NoteBook4"));

        game.Press("NextPage");
        Assert.Equal("Page 6", game.Caption);
        Assert.Equal("", game.Input.Text);
        // Filling the input with a page is not an edit: nothing is written for page 5.
        Assert.False(_store.HasKey("NoteBook5"));
        game.Type("check the ledger");

        game.Press("PreviousPage");
        Assert.Equal("Page 5", game.Caption);
        Assert.Equal("Pavel lied about the train", game.Input.Text);
        Assert.Equal("check the ledger", _store.GetString("NoteBook5"));

        game.Press("NextPage");
        var restarted = new Game(_store);
        Assert.Equal("Page 6", restarted.Caption);
        Assert.Equal("check the ledger", restarted.Input.Text);
        restarted.Press("PreviousPage");
        Assert.Equal("Pavel lied about the train", restarted.Input.Text);
    }

    [Fact]
    public void KeystrokesQueuedBeforeATurnStayOnTheirPage()
    {
        var game = new Game(_store);
        game.Type("Lena");
        // One frame's input: the turn is handled, then the text the field held before the turn arrives.
        var input = game.Input;
        game.Runtime.Post(() => game.Press("NextPage"));
        game.Runtime.Post(() => input.Text = "Lena Orlova");
        game.Runtime.RunFrame();

        Assert.Equal("Lena Orlova", _store.GetString("NoteBook0"));
        Assert.False(_store.HasKey("NoteBook1"));
        Assert.Equal("", game.Input.Text);
        Assert.Equal("Page 2", game.Caption);

        // The next keystroke on the new page belongs to it.
        game.Type("x");
        Assert.Equal("x", _store.GetString("NoteBook1"));
    }

    [Fact]
    public void CloseHidesTheScreenAndReopeningShowsTheOpenPage()
    {
        var game = new Game(_store);
        game.Press("NextPage");
        game.Type("motive: money");
        game.Press("CloseNotebook");
        Assert.False(game.Screen.IsShownSelf);
        game.Screen.Show();
        Assert.Equal("Page 2", game.Caption);
        Assert.Equal("motive: money", game.Input.Text);
    }
}
