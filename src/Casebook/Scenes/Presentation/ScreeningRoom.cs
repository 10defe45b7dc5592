using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>
/// The screening room of every map: a short noir reel made of the cut-scene effects. Night falls over the city
/// (fade in, a sequence of stills, a flickering desk lamp), a storm breaks (lightning, thunder, the frame
/// shaking), and the reel ends on the harbour.
/// </summary>
public static class ScreeningRoom
{
    public const string Caption = "Screening room";

    public static readonly string[] NightStills = ["fx/still/street", "fx/still/office", "fx/still/stairwell"];

    /// <summary>How long each night still holds; the title fades off the first one a second before it moves on.</summary>
    public const float StillSeconds = 3.5f;

    public static Element Build(Element root)
    {
        var screen = Ui.Layer(root, "ScreeningRoom", shown: false);
        screen.BlocksPointer = true;
        Ui.Fill(screen, "ScreenBlack", 0, 0, 1280, 720, Rgba.Black);
        screen.Add(new SetMusicIndex { Index = 15 });
        screen.Add(new SetMusicIndex { Index = 6, SetOnDisable = true });

        var reel = Ui.Layer(screen, "Reel");
        var pages = new List<Element> { NightFalls(reel), Storm(reel), Harbour(reel) };
        var slideshow = reel.Add(new Slideshow { Pages = pages });

        var endCard = Ui.Panel(screen, "ReelEnd", 440, 260, 400, 200, shown: false);
        Ui.Text(endCard, "ReelEndTitle", 0, 24, 400, 50, "End of reel", 34, TextAlign.Centre, Ui.Brass, FontStyle.Title);
        Ui.Button(endCard, "ReelAgain", 40, 108, 150, 52, "Play again", reel.Restart);
        Ui.Button(endCard, "ReelEndClose", 210, 108, 150, 52, "Leave", screen.Hide);
        endCard.Add(new LastSiblingOnEnable());
        reel.Add(new ShowOnDisable { ObjectToShow = endCard });
        reel.Add(new Hide { ObjectToHide = endCard });
        // Opening the room always starts the reel from the top (a frame later, so it plays from a clean start).
        screen.Add(new Hide { ObjectToHide = endCard });
        screen.Add(new ShowAfterTime { ObjectToShow = reel, Time = 0 });

        var next = Ui.Button(screen, "ReelNext", 1010, 652, 120, 44, "Next scene", slideshow.Next, size: 18);
        reel.Add(new Projector { Reel = slideshow, NextControl = next.Element, PageSeconds = [3 * StillSeconds, 5.5, 6] });
        // Past the last page there is nothing to skip to.
        reel.Add(new HideOnDisable { ObjectToHide = next.Element });
        var close = Ui.Button(screen, "ReelClose", 1140, 652, 120, 44, "Close", screen.Hide, size: 18);
        close.Shortcut = "Escape";
        return screen;
    }

    private static Element NightFalls(Element reel)
    {
        var page = Ui.Layer(reel, "NightFalls");
        var stills = new List<Element>();
        for (var i = 0; i < NightStills.Length; i++)
        {
            var still = Ui.Layer(page, "NightStill" + i, shown: i == 0);
            Ui.Fill(still, "Picture", 0, 0, 1280, 720, Rgba.White, NightStills[i]);
            stills.Add(still);
        }
        // The slideshow puts the first still back each time the page plays; the cinematic then moves on by itself.
        page.Add(new Slideshow { Pages = stills });
        page.Add(new Cinematic { time = StillSeconds, scenes = stills });

        // The desk lamp in the office flickers on its failing wire.
        var office = stills[1];
        var glow = Ui.Fill(office, "LampGlow", 700, 120, 520, 520, Rgba.White, "fx/glow");
        var bulb = Ui.Fill(office, "LampBulb", 930, 318, 60, 60, Rgba.White, "fx/bulb");
        office.Add(new FlickerBackground { background = glow, highlight = bulb, random = true });

        var caption = Ui.Text(page, "NightCaption", 60, 610, 1160, 60, "Moscow, 3:10 a.m. The rain has not stopped for a week.",
            26, TextAlign.Left, Ui.Ink, FontStyle.Italic);
        var cover = Ui.Fill(page, "FadeFromBlack", 0, 0, 1280, 720, Rgba.Black);
        var title = Ui.Text(page, "ReelTitle", 0, 300, 1280, 90, "THE SCREENING ROOM", 64, TextAlign.Centre, Ui.Brass, FontStyle.Title);
        var fade = Ui.Layer(page, "Fades");
        fade.Add(new FadeOut { i2 = cover, text = title, speed = 0.025f });
        // What a fade leaves at a trace of alpha goes with it, so nothing invisible sits over the stills.
        fade.Add(new HideOnDisable { ObjectToHide = cover.Element });
        fade.Add(new HideOnDisable { ObjectToHide = title.Element });
        // A fade hides itself when done: bring it back each time the reel plays.
        page.Add(new ShowAfterTime { ObjectToShow = fade, Time = 0 });
        var captionCue = Ui.Layer(page, "NightCaptionCue");
        captionCue.Add(new ShowAfterTime { ObjectToShow = caption.Element, Time = 2f });
        return page;
    }

    private static Element Storm(Element reel)
    {
        var page = Ui.Layer(reel, "Storm", shown: false);
        var frame = Ui.Group(page, "StormFrame", -20, -20, 1320, 760);
        Ui.Fill(frame, "Picture", 0, 0, 1320, 760, Rgba.White, "fx/still/alley");
        frame.Add(new Shake { Intensity = 9, Decay = true });

        var flash = Ui.Fill(page, "Lightning", 0, 0, 1280, 720, Rgba.White, "fx/lightning").Element;
        var sounds = new List<Element>();
        for (var i = 0; i < 5; i++)
        {
            var sound = page.CreateChild("Thunder" + i, shown: false);
            sound.Add(new SoundSource { Clip = i % 2 == 0 ? "sfx/thunder" : "sfx/strobe" });
            sounds.Add(sound);
        }
        page.Add(new StrobeImage { Strobes = 4, Speed = 0.12f, ChildImageToFlicker = flash, SoundEffect = sounds });

        var caption = Ui.Text(page, "StormCaption", 60, 610, 1160, 60, "Then the sky split open over the river.",
            26, TextAlign.Left, Ui.Ink, FontStyle.Italic);
        page.Add(new ShowAfterTime { ObjectToShow = caption.Element, Time = 1.5f });
        return page;
    }

    private static Element Harbour(Element reel)
    {
        var page = Ui.Layer(reel, "Harbour", shown: false);
        Ui.Fill(page, "Picture", 0, 0, 1280, 720, Rgba.White, "fx/still/harbour");
        var caption = Ui.Text(page, "HarbourCaption", 60, 610, 1160, 60, "By morning, the harbour kept its secrets.",
            26, TextAlign.Left, Ui.Ink, FontStyle.Italic);
        var fade = Ui.Layer(page, "HarbourFade");
        fade.Add(new FadeOut { text = caption, opacity = 1, speed = 0.01f });
        fade.Add(new HideOnDisable { ObjectToHide = caption.Element });
        page.Add(new ShowAfterTime { ObjectToShow = fade, Time = 0 });
        return page;
    }
}
