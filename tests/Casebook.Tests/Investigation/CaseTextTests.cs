/*
 * Checks how case text becomes what the player reads, from the parsing of single lines to the
 * finished panel. The first test calls Parse directly, and the second builds a column of elements
 * and walks it for speaker names. The other two start a fixture case on the Moscow map, press its
 * entries and measure the detail panel or read the marks. They run a frame after each press before
 * looking at sizes or marks.
 */
using Casebook.Cases;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Investigation;
using Casebook.Scenes;
using Casebook.Workbench;
using static Casebook.Interface.CaseText;

namespace Casebook.Tests.Investigation;

/// <summary>How the case screens set out what the player reads: speakers, actions, the detail panel's size, marks.</summary>
public sealed class CaseTextTests
{
    /// <summary>
    /// A colon alone does not make speech: the rows with a date, a handwriting note and a sports
    /// page all contain one and stay narration with their text whole. An action loses its
    /// asterisks, but a lone asterisk encloses nothing and is kept as narration.
    /// </summary>
    [Theory]
    [InlineData("Nina: At ten past seven.", LineKind.Speech, "Nina", "At ten past seven.")]
    [InlineData("Captain Sorokina: A pharmacist.", LineKind.Speech, "Captain Sorokina", "A pharmacist.")]
    [InlineData("*She twists her apron*", LineKind.Action, null, "She twists her apron")]
    [InlineData("3 October: till short 40,000 roubles.", LineKind.Narration, null, "3 October: till short 40,000 roubles.")]
    [InlineData("In Belov's hand: \"...all of it by Monday\"", LineKind.Narration, null, "In Belov's hand: \"...all of it by Monday\"")]
    [InlineData("Folded open at the sports page: \"postponed\"", LineKind.Narration, null, "Folded open at the sports page: \"postponed\"")]
    [InlineData("Start with her. Then the room.", LineKind.Narration, null, "Start with her. Then the room.")]
    [InlineData("*", LineKind.Narration, null, "*")]
    public void LinesAreReadAsSpeechActionOrNarration(string line, LineKind kind, string? speaker, string text)
    {
        var parsed = Assert.Single(Parse(line));
        Assert.Equal(new Line(kind, text, speaker), parsed);
    }

    [Fact]
    public void TheSpeakerIsNamedOnlyWhenTheSpeakerChanges()
    {
        var play = GameDriver.At(1);
        var column = play.Root.CreateChild("Column").Place(0, 0, 600, 100);
        column.Add(new VerticalLayout());
        Build(column, "L", "Nina: One.\n*She stops*\nNina: Two.\nMarkin: Three.\nThe room is cold.\n\nNina: Four.");

        var names = new List<string>();
        column.Walk(e =>
        {
            if (e.Name == "Speaker") names.Add(e.Get<Label>()!.Text);
        });
        // The action line does not reset the speaker, so Nina's second line has no name; after
        // Markin she is named again. Names are shown in capitals.
        Assert.Equal(["NINA", "MARKIN", "NINA"], names);
        // Six lines of text give six children: the blank line adds none.
        Assert.Equal(6, column.Children.Count);
    }

    [Fact]
    public void TheDetailPanelFitsShortTextsAndScrollsLongOnes()
    {
        var play = GameDriver.At(1);
        // Thirty sentences of 51 characters with 29 spaces between them make 1559 characters, far
        // more than the panel can show at once.
        var longText = string.Join(" ", Enumerable.Repeat("The snow began at nine and nobody came to the door.", 30));
        var room = FixtureScenes.Place("Room", [],
            new Inquiry(7, "Desk", "A desk.", -1, null),
            new Inquiry(8, "Ledger", longText, -1, null));
        // The conversation requires entry 7, so examining the desk opens it and the panel shows
        // its heading. Entry 8 opens nothing, which is why the heading is gone for the ledger.
        var talk = FixtureScenes.Conversation("Talk", [7], (0, "a"));
        play.StartFixture([talk], [room]);
        play.Press("Room");
        var panel = InquiryPanel.instance!;
        var body = panel.AnswerScroll!;

        play.Press("Desk");
        play.Step();
        Assert.True(panel.Element.Size.Y < 300, $"a short entry leaves a tall panel: {panel.Element.Size.Y}");
        Assert.True(panel.ConnectedHeading!.IsVisible, "the heading goes with the scene this visit opened");
        Assert.Equal(0, body.MaxOffset);

        play.Press("Ledger");
        play.Step();
        // The panel stops growing at 510 and the remaining text goes into the scroll offset; its
        // lower edge must also stay within the 720 high canvas.
        Assert.Equal(510, panel.Element.Size.Y);
        Assert.True(body.MaxOffset > 0, "a long entry scrolls inside the panel");
        Assert.False(panel.ConnectedHeading.IsShownSelf, "nothing opened: no heading");
        Assert.True(panel.Element.CanvasPosition.Y + panel.Element.Size.Y <= 720);
    }

    [Fact]
    public void EntriesShowWhichWereExaminedAndWhichIsOpen()
    {
        var play = GameDriver.At(1);
        var room = FixtureScenes.Place("Room", [],
            new Inquiry(7, "Desk", "A desk.", -1, null),
            new Inquiry(8, "Door", "A door.", -1, null));
        play.StartFixture([FixtureScenes.Conversation("Talk", [])], [room]);
        play.Press("Room");
        var marks = play.Find("InvestigationMenu").Get<EntryMarks>()!;

        play.Press("Door");
        play.Step();
        // Only the slots of the two entries are compared, in the order in which the place lists
        // them, so Door is the second value in each pair.
        Assert.Equal([false, true], marks.Examined.Take(2).Select(e => e!.IsShownSelf).ToArray());
        Assert.Equal([false, true], marks.Current.Take(2).Select(e => e!.IsShownSelf).ToArray());

        play.Press("ClosePanel");
        play.Step();
        // Closing the panel clears the mark of the open entry, while the examined mark stays.
        Assert.False(marks.Current[1]!.IsShownSelf);
        Assert.True(marks.Examined[1]!.IsShownSelf, "the visit stays marked in the case");
    }
}
