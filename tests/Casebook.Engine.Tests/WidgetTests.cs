using System.Numerics;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Engine.Tests;

public class WidgetTests
{
    private readonly EngineStage _stage = new();

    [Fact]
    public void ForcedLayoutStacksShownChildrenAndFitsItsHeight()
    {
        Element column = null!;
        Label text = null!;
        _stage.Load(root =>
        {
            column = root.CreateChild("Column").Place(10, 10, 300, 50);
            column.Add(new VerticalLayout { Spacing = 10, Padding = 5 });
            column.CreateChild("A").Place(0, 0, 50, 40);
            column.CreateChild("Gone", shown: false).Place(0, 0, 50, 999);
            text = column.CreateChild("Text").Place(0, 0, 50, 10).Add(new Label { Text = "two words", FontSize = 20, AutoHeight = true });
            // Starts with no height, so the 30 px checked below can come only from its own layout,
            // which has to be done before the outer column is added up.
            var inner = column.CreateChild("Inner").Place(0, 0, 50, 0);
            inner.Add(new VerticalLayout { Spacing = 0 });
            inner.CreateChild("I1").Place(0, 0, 10, 15);
            inner.CreateChild("I2").Place(0, 0, 10, 15);
        });
        var layout = column.Get<VerticalLayout>()!;

        // Lays out within the call, so the sizes can be read without running a frame.
        layout.ForceLayout();

        Assert.Equal(new Vector3(5, 5, 0), column.Find("A")!.LocalPosition);
        // The column's width of 300 less the padding of 5 on both sides; the child's own 50 is
        // replaced.
        Assert.Equal(290, column.Find("A")!.Size.X);
        Assert.Equal(55, text.Element.LocalPosition.Y);       // 5 + 40 + 10: the hidden child takes no room
        Assert.Equal(29, text.Element.Size.Y);                // one line of 20 px text, plus 4
        // 5 + 40 + 10 + 29 + 10: the text's fitted height counts here, not the 10 it was placed
        // with.
        Assert.Equal(94, column.Find("Inner")!.LocalPosition.Y);
        Assert.Equal(30, column.Find("Inner")!.Size.Y);       // nested layout fitted to its two children
        Assert.Equal(5 + 40 + 10 + 29 + 10 + 30 + 5, column.Size.Y);

        // A change made later is picked up by the end-of-frame pass, before drawing.
        text.Text = new string('w', 60);
        _stage.Runtime.RunFrame();
        // At 10 px a glyph, 29 fit on a line, so 60 take three lines: 3 × 25 + 4 = 79.
        Assert.Equal(79, text.Element.Size.Y);                // 600 px of text wrapped at 290: three lines
    }

    [Fact]
    public void ScrollViewStaysInsideItsContent()
    {
        Element content = null!;
        ScrollView view = null!;
        _stage.Load(root =>
        {
            var frame = root.CreateChild("View").Place(0, 0, 200, 100);
            content = frame.CreateChild("Content").Place(0, 0, 200, 400);
            view = frame.Add(new ScrollView { Content = content });
        });

        view.ScrollBy(250);
        Assert.Equal(250, view.Offset);
        Assert.Equal(-250, content.LocalPosition.Y);
        view.ScrollBy(1000);
        // The furthest offset is content height less view height, 400 - 100 = 300.
        Assert.Equal(300, view.Offset);
        view.ScrollBy(-1000);
        Assert.Equal(0, view.Offset);

        // The content shrinks late in a frame (in a timer, after the view's own step): still clamped before drawing.
        var probe = _stage.Probe(_stage.Root, "p");
        view.ScrollTo(300);
        probe.After(0, () => content.Size = new Vector2(200, 150));
        _stage.Runtime.RunFrame();
        // The shrunken content leaves 150 - 100 = 50 to scroll.
        Assert.Equal(50, view.Offset);
        Assert.Equal(-50, content.LocalPosition.Y);

        content.Size = new Vector2(200, 60);
        _stage.Runtime.RunFrame();
        // Content shorter than the view would give 60 - 100 = -40; the offset stops at 0 instead.
        Assert.Equal(0, view.Offset);
    }

    /// <summary>
    /// Letters and digits means the plain Latin ones, so é and ß go. Decimal turns a comma into a
    /// point, keeps the first point and allows a minus only at the start. Without a restriction
    /// control characters still go, except that multiline input keeps the line feed.
    /// </summary>
    [Theory]
    [InlineData(InputRestriction.LettersAndDigits, false, "Ab c-1é!ß_9", "Abc19")]
    [InlineData(InputRestriction.Decimal, false, "-1,5.3", "-1.53")]
    [InlineData(InputRestriction.Decimal, false, "1-2 a3", "123")]
    [InlineData(InputRestriction.Decimal, false, "--.5", "-.5")]
    [InlineData(InputRestriction.None, false, "line\none\ttab\u0007", "lineonetab")]
    [InlineData(InputRestriction.None, true, "line\r\ntwo", "line\ntwo")]
    public void TextInputKeepsOnlyWhatItsRestrictionAllows(InputRestriction restriction, bool multiline, string typed, string kept)
    {
        var input = new TextInput { Restriction = restriction, Multiline = multiline };
        Assert.Equal(kept, input.Filter(typed));
    }

    [Fact]
    public void TextInputNeverCutsACharacterInTwoAtItsLimit()
    {
        var input = new TextInput { MaxLength = 3 };
        // The magnifier takes two UTF-16 units and would need 4 in all. It is dropped whole, and
        // the c after it is not pulled forward although it would fit.
        Assert.Equal("ab", input.Filter("ab\U0001F50Dc"));
        Assert.Equal("ab\U0001F50D", new TextInput { MaxLength = 4 }.Filter("ab\U0001F50Dc"));
        Assert.Equal("𝐀-𝐁", new TextInput().Filter("𝐀-𝐁"));
        // These letters lie outside the plain Latin range and the hyphen is no letter, so nothing
        // is left.
        Assert.Equal("", new TextInput { Restriction = InputRestriction.LettersAndDigits }.Filter("𝐀-𝐁"));
    }

    [Fact]
    public void TypingReachesOnlyAVisibleInteractableInputAndRaisesItsEvents()
    {
        TextInput input = null!;
        _stage.Load(root => input = root.CreateChild("Field").Add(new TextInput { Restriction = InputRestriction.Decimal }));
        var changes = new List<string>();
        var ended = new List<string>();
        input.OnValueChanged(changes.Add);
        input.OnEndEdit(ended.Add);

        input.Type("1");
        input.Type("x");          // filtered away: no change, no event
        // The comma is turned into a point before it is added, and the event carries the whole
        // text, not just the new part.
        input.Type(",5");
        input.EndEdit();
        input.Interactable = false;
        input.Type("9");
        // Made interactable again so that being hidden is the one reason left for the last input
        // to be ignored.
        input.Interactable = true;
        input.Element.Hide();
        input.Type("9");

        Assert.Equal("1.5", input.Text);
        Assert.Equal(["1", "1.5"], changes);
        Assert.Equal(["1.5"], ended);
    }
}
