/*
 * Checks how labels respond to the player's text size and whether TextCheck reports text that
 * cannot be read. Text builds a label in a fixed box. Tests load a scene, set TextScale where
 * growth matters, and compare the drawn size or layout with figures worked out from the measurer.
 * A caption grows no further than its box allows, while a paragraph with AutoHeight grows fully
 * and its layout makes room. The Screens table pairs small scenes with the fault expected of each.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Engine.Tests;

/// <summary>
/// The player's text size and the text check, with the fixed-width measurer: each glyph half its size wide, each
/// line 1.25 times its size high.
/// </summary>
public class TextSizeTests
{
    private readonly EngineStage _stage = new();

    private static Label Text(Element parent, string name, float x, float y, float w, float h, string text, float size = 20) =>
        parent.CreateChild(name).Place(x, y, w, h).Add(new Label { Text = text, FontSize = size });

    // Box width and height, then the size drawn at 150 %: a 10-letter caption at 20 px is 100 px wide and 25 px high.
    [Theory]
    [InlineData(200, 40, 30)]  // room for all of it
    [InlineData(130, 40, 26)]  // as wide as 26 px lets it be
    [InlineData(90, 40, 20)]   // already too wide at its own size: it stays there
    [InlineData(200, 30, 24)]  // as high as one line of 24 px
    [InlineData(110, 200, 22)] // a tall box: still one line, as wide as 22 px lets it be
    public void ACaptionGrowsAsFarAsItsBoxHolds(float width, float height, float expected)
    {
        Label caption = null!;
        _stage.Load(root => caption = Text(root, "Caption", 0, 0, width, height, "Ten letter"));
        _stage.Runtime.TextScale = 1.5f;

        // The target is 20 × 1.5 = 30 px, lowered to what fits on one line but not below the
        // label's own 20 px. Ten glyphs of half the size give width / 5, and one line gives height
        // / 1.25: a 130 by 40 box allows 26 by width and 32 by height, so 26 wins.
        Assert.Equal(expected, caption.DrawnSize(_stage.Runtime.Services.TextMeasurer));
    }

    [Fact]
    public void AParagraphTakesTheWholeGrowthAndTheLayoutReflowsIt()
    {
        Element column = null!;
        Label first = null!, second = null!;
        _stage.Load(root =>
        {
            column = root.CreateChild("Column").Place(0, 0, 200, 10);
            column.Add(new VerticalLayout { Spacing = 0 });
            first = Text(column, "First", 0, 0, 200, 10, new string('a', 15));
            // This is what makes the label a paragraph here: its height follows its text, so the
            // box height of 10 does not hold it back.
            first.AutoHeight = true;
            second = Text(column, "Second", 0, 0, 200, 10, "b");
            second.AutoHeight = true;
        });
        _stage.Runtime.RunFrame();
        Assert.Equal(29, first.Element.Size.Y); // one line of 150 px, plus 4

        _stage.Runtime.TextScale = 1.5f;
        _stage.Runtime.RunFrame();

        Assert.Equal(30, first.DrawnSize(_stage.Runtime.Services.TextMeasurer));
        // At 30 px a glyph is 15 px wide, so 15 of them need 225 px in a column of 200. Two lines
        // of 37.5 px plus 4 make 79.
        Assert.Equal(2 * 37.5f + 4, first.Element.Size.Y, 0.6f); // 225 px of text wraps onto two lines
        // With no spacing, the second paragraph starts exactly where the grown first one ends.
        Assert.Equal(first.Element.Size.Y, second.Element.LocalPosition.Y);
        Assert.Empty(TextCheck.Find(_stage.Root, _stage.Runtime.Services.TextMeasurer));
    }

    [Fact]
    public void ARowOfControlsKeepsItsCaptionsEven()
    {
        Label roomy = null!, tight = null!;
        _stage.Load(root =>
        {
            var row = root.CreateChild("Row").Place(0, 0, 400, 50);
            // Works across the row: the captions sit inside separate buttons, yet the tightest one
            // sets the size for both.
            row.Add(new EvenTextSize());
            var a = row.CreateChild("A").Place(0, 0, 200, 50);
            a.Add(new Button());
            roomy = Text(a, "ACaption", 0, 0, 200, 50, "Map");
            var b = row.CreateChild("B").Place(200, 0, 110, 50);
            b.Add(new Button());
            tight = Text(b, "BCaption", 0, 0, 110, 50, "Ten letter");
        });
        _stage.Runtime.TextScale = 1.5f;
        _stage.Runtime.RunFrame();
        var measurer = _stage.Runtime.Services.TextMeasurer;

        // Ten glyphs in 110 px allow 110 / 5 = 22 px.
        Assert.Equal(22, tight.DrawnSize(measurer));
        Assert.Equal(22, roomy.DrawnSize(measurer)); // could take 30 alone
    }

    /// <summary>
    /// Each row holds a name for the failure message, a scene and the fault it must give, with null
    /// for none. Widths follow from 10 px a glyph at size 20: the unwrapped 18-letter caption
    /// reaches 180 px and so runs into its neighbour at 120.
    /// </summary>
    public static TheoryData<string, Action<Element>, TextFault?> Screens => new()
    {
        { "two captions apart", root => { Text(root, "A", 0, 0, 200, 30, "left"); Text(root, "B", 300, 0, 200, 30, "right"); }, null },
        { "two captions on top of each other", root => { Text(root, "A", 0, 0, 200, 30, "left"); Text(root, "B", 20, 10, 200, 30, "right"); }, TextFault.Overlap },
        { "a long caption running into its neighbour", root => { Text(root, "A", 0, 0, 100, 30, "a caption too long").Wrap = false; Text(root, "B", 120, 0, 100, 30, "next"); }, TextFault.Overlap },
        { "off the right of the screen", root => Text(root, "A", 1200, 0, 200, 30, "gone to the right"), TextFault.Clipped },
        { "cut by a view that does not scroll", root =>
            {
                var view = root.CreateChild("View").Place(0, 0, 300, 20);
                view.ClipsChildren = true;
                // Two lines need 50 px, but the view shows 20 and has no way to scroll to the
                // rest.
                Text(view, "A", 0, 0, 300, 40, "two\nlines");
            }, TextFault.Clipped },
        { "below the fold of a scrolling view", root =>
            {
                var view = root.CreateChild("View").Place(0, 0, 300, 100);
                var content = view.CreateChild("Content").Place(0, 0, 300, 400);
                view.Add(new ScrollView { Content = content });
                // The view is 100 px high, so this label crosses its lower edge and the next lies
                // wholly below it. Neither is a fault, as scrolling brings them into view.
                Text(content, "A", 0, 80, 300, 30, "half in view");
                Text(content, "B", 0, 300, 300, 30, "scrolled away");
            }, null },
        { "spilling out of its panel", root =>
            {
                var panel = root.CreateChild("Panel").Place(100, 100, 150, 60);
                panel.BlocksPointer = true;
                panel.Add(new Image { Color = Rgba.Black });
                // Twenty glyphs take 200 px starting at 10, which passes the panel's width of 150.
                Text(panel, "A", 10, 10, 200, 30, "wider than the panel");
            }, TextFault.OutsidePanel },
        { "under a card drawn over it", root =>
            {
                Text(root, "Under", 0, 0, 300, 30, "a pin's caption");
                // Created after the caption, so it is drawn on top. The covered caption must not
                // count as overlapping the card's own text.
                var card = root.CreateChild("Card").Place(0, 0, 400, 100);
                card.Add(new Image { Color = Rgba.Black });
                Text(card, "Over", 10, 10, 300, 30, "the card's own text");
            }, null },
        { "beneath a screen laid over it", root =>
            {
                Text(root, "A", 0, 0, 200, 30, "left");
                Text(root, "B", 20, 10, 200, 30, "right");
                // Covers the two labels, which overlap just as in the second row; text beneath
                // such a screen is not reported.
                var modal = root.CreateChild("Modal").Place(0, 0, 1280, 720);
                modal.BlocksPointer = true;
                Text(modal, "C", 600, 300, 200, 30, "on top");
            }, null },
        { "too small to read", root => Text(root, "A", 0, 0, 200, 30, "fine print", 12), TextFault.TooSmall },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheCheckFindsTextAPlayerCouldNotRead(string screen, Action<Element> build, TextFault? expected)
    {
        _stage.Load(build);
        _stage.Runtime.RunFrame();

        // Distinct, because one kind of fault may be reported for more than one label and the
        // table names just the kind.
        var faults = TextCheck.Find(_stage.Root, _stage.Runtime.Services.TextMeasurer).Select(p => p.Fault).Distinct().ToList();

        // Passing needs either no fault or exactly the expected one, so an extra kind of fault
        // also fails.
        if (expected == null) Assert.True(faults.Count == 0, screen + ": " + string.Join(", ", faults));
        else Assert.True(faults.SequenceEqual([expected.Value]), screen + ": " + string.Join(", ", faults));
    }
}
