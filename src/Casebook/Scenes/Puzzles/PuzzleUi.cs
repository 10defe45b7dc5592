using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>
/// The parts every puzzle screen is made of: a dark page with a title, one line of instructions and a place
/// for the hint control; sound objects, messages, labelled sliders, toggles and drop-downs.
/// </summary>
public static class PuzzleUi
{
    /// <summary>Where the "Hints" control of a puzzle page goes: top right, beside the title.</summary>
    public const float HintX = 1000, HintY = 18;

    public static Element Page(Element parent, string name, string title, string instructions, bool shown = true)
    {
        var page = Ui.Modal(parent, name, shown, Ui.Night);
        Ui.Fill(page, name + "Vignette", 0, 0, 1280, 720, Rgba.White, "puzzle/vignette");
        Ui.Text(page, name + "Title", 40, 18, 900, 48, title, 36, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Text(page, name + "Instructions", 40, 70, 1200, 56, instructions, 19, TextAlign.TopLeft, Ui.InkDim);
        return page;
    }

    /// <summary>A hidden sound object: showing (or restarting) it plays the clip from the start.</summary>
    public static Element Sound(Element parent, string name, string clip)
    {
        var e = parent.CreateChild(name, shown: false);
        e.Add(new SoundSource { Clip = clip, PlayOnShow = true });
        e.Add(new HideWhenPlayed());
        return e;
    }

    /// <summary>Plays a clip each time the element comes into view (a message, an open shackle, a solved page).</summary>
    public static void SoundOnShow(Element e, string clip) => e.Add(new SoundSource { Clip = clip, PlayOnShow = true });

    /// <summary>A hidden one-line message that goes away by itself.</summary>
    public static Element Message(Element parent, string name, float x, float y, float w, float h, string text,
        Rgba? color = null, string? clip = "sfx/wrong")
    {
        var e = Ui.Panel(parent, name, x, y, w, h, shown: false, color: new Rgba(0.08f, 0.05f, 0.05f, 0.94f));
        e.BlocksPointer = false;
        Ui.Text(e, name + "Text", 14, 0, w - 28, h, text, 21, TextAlign.Centre, color ?? Ui.Blood, FontStyle.Bold);
        e.Add(new HideAfterTime { Seconds = 3.5f });
        if (clip != null) SoundOnShow(e, clip);
        return e;
    }

    public static Slider Slider(Element parent, string name, float x, float y, float w, float min = 0, float max = 1,
        float value = 0, bool shown = true)
    {
        var e = Ui.Group(parent, name, x, y, w, 30, shown);
        return e.Add(new Slider { MinValue = min, MaxValue = max, Value = value });
    }

    public static Label Caption(Element parent, string name, float x, float y, float w, string text, float size = 19) =>
        Ui.Text(parent, name, x, y, w, 28, text, size, TextAlign.Left, Ui.Ink);

    public static Toggle Toggle(Element parent, string name, float x, float y, float w, float h, string caption, float size = 19)
    {
        var e = Ui.Group(parent, name, x, y, w, h);
        var toggle = e.Add(new Toggle());
        Ui.Text(e, name + "Caption", 34, 0, w - 34, h, caption, size, TextAlign.Left, Ui.Ink);
        return toggle;
    }

    public static Dropdown Dropdown(Element parent, string name, float x, float y, float w, float h = 40)
    {
        var e = Ui.Group(parent, name, x, y, w, h);
        return e.Add(new Dropdown { FontSize = 22 });
    }

    /// <summary>Marks the chosen one of a row of buttons with the accent colour.</summary>
    public static void Highlight(IReadOnlyList<Button> buttons, int chosen)
    {
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Color = i == chosen ? new Rgba(0.45f, 0.34f, 0.16f, 0.98f) : Ui.ButtonColor;
    }
}
