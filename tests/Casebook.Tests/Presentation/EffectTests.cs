/*
 * Checks the timed and show-triggered presentation components: slideshow, cinematic, fade,
 * flicker, strobe, shake, the small show and hide helpers, a dated notice and an element counter.
 * Each scenario builds its elements in the GameDriver.Fixture callback, which assigns the captured
 * locals that the rest of the test then uses. Apart from the counter's, the hosts under test are
 * built hidden, because Show starts a component's work and Hide cancels what is still pending.
 * Time moves through Advance, in seconds, or Step, in frames, and the frame arithmetic counts 60
 * frames to a second.
 */
using System.Numerics;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Investigation;
using Casebook.Presentation;
using Casebook.Workbench;

namespace Casebook.Tests.Presentation;

public class EffectTests
{
    // ---- slideshow --------------------------------------------------------------------------------

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NextOnTheLastPageHidesTheSlideshowAndMayBringBackTheMenu(bool showMenuAfter)
    {
        // Three pages take two Next calls to reach the last one, and the third call hides the
        // slideshow itself. The menu is built hidden, so it can end up shown only if the slideshow
        // brought it back.
        Element show = null!, menu = null!;
        var pages = new List<Element>();
        GameDriver.Fixture(root =>
        {
            menu = root.CreateChild("Menu", shown: false);
            root.CreateChild("MainMenu").Add(new MainMenu { Menu = menu });
            show = root.CreateChild("Show", shown: false);
            for (var i = 0; i < 3; i++) pages.Add(show.CreateChild("Page" + i));
            // The slideshow is handed its pages but no menu, so the menu can be reached only
            // through the MainMenu component added above.
            show.Add(new Slideshow { ShowMainMenuAfter = showMenuAfter, Pages = pages });
        }, FakeServices.Recording());
        var slideshow = show.Get<Slideshow>()!;

        // The pages were built shown, so hiding all but the first is the work of Show.
        show.Show();
        Assert.Equal([true, false, false], pages.Select(p => p.IsShownSelf));
        slideshow.Next();
        slideshow.Next();
        Assert.Equal([false, false, true], pages.Select(p => p.IsShownSelf));
        Assert.True(show.IsShownSelf);

        slideshow.Next();
        Assert.False(show.IsShownSelf);
        Assert.Equal(showMenuAfter, menu.IsShownSelf);
    }

    // ---- cinematic --------------------------------------------------------------------------------

    [Fact]
    public void ACinematicOfThreeScenesSwitchesTwiceAndStopsOnTheThirdTick()
    {
        // With time = 1 the scenes switch at 1 and 2 seconds. The tick at 3 seconds only moves
        // index to 3, the scene count, and ends the timer, so the last scene stays shown.
        Element film = null!;
        var scenes = new List<Element>();
        var stage = GameDriver.Fixture(root =>
        {
            film = root.CreateChild("Film", shown: false);
            for (var i = 0; i < 3; i++) scenes.Add(film.CreateChild("Scene" + i, shown: i == 0));
            film.Add(new Cinematic { time = 1, scenes = scenes });
        }, FakeServices.Recording());
        var cinematic = film.Get<Cinematic>()!;
        bool[] Shown() => scenes.Select(s => s.IsShownSelf).ToArray();

        film.Show();
        // 0.95 s stops just short of the first switch and 0.1 s more crosses it. The whole seconds
        // after that keep the checks 0.05 s past each tick, at 1.05, 2.05 and 3.05 s.
        stage.Advance(0.95);
        Assert.Equal([true, false, false], Shown());
        stage.Advance(0.1);
        Assert.Equal([false, true, false], Shown());
        stage.Advance(1);
        Assert.Equal([false, false, true], Shown());
        Assert.Equal(2, cinematic.index);
        stage.Advance(1);
        Assert.Equal(3, cinematic.index);
        Assert.False(cinematic.IsPendingAny());
        Assert.Equal([false, false, true], Shown());
    }

    // ---- fade -------------------------------------------------------------------------------------

    [Theory]
    [InlineData(false, true, 0.05f)] // only a text: ends below 0.05
    [InlineData(true, false, 0.1f)] // an image: ends below twice the speed
    public void AFadeEndsAtItsThreshold(bool withImage, bool withText, float threshold)
    {
        // Each row creates either the image or the text, so the fade must also cope with the other
        // one being null.
        Element fadeElement = null!;
        Image? image = null;
        Label? text = null;
        var stage = GameDriver.Fixture(root =>
        {
            fadeElement = root.CreateChild("Fade", shown: false);
            if (withImage) image = fadeElement.CreateChild("Image", shown: false).Add(new Image { Color = new Rgba(0.2f, 0.3f, 0.4f) });
            if (withText) text = fadeElement.CreateChild("Text", shown: false).Add(new Label { Text = "Three days later" });
            fadeElement.Add(new FadeOut { i1 = image, text = text, speed = 0.05f });
        }, FakeServices.Recording());

        fadeElement.Show();
        float Alpha() => image?.Alpha ?? text!.Alpha;
        Assert.Equal(1, Alpha());
        // The graphic was built hidden, so being visible here means that the fade revealed it.
        Assert.True((image?.Element ?? text!.Element).IsVisible);
        stage.Advance(0.45);
        Assert.Equal(1, Alpha()); // the first step waits half a second

        // Stepping frame by frame keeps in last the alpha from just before the final step. The cap
        // of 600 frames, ten seconds, ends the loop if the fade never hides its element.
        var last = Alpha();
        for (var frame = 0; frame < 600 && fadeElement.IsShownSelf; frame++)
        {
            last = Alpha();
            stage.Step(1);
        }
        Assert.False(fadeElement.IsShownSelf);
        // The final alpha lies below the threshold and the one a frame earlier does not, so the
        // fade ended on the first value to cross it, neither early nor late.
        Assert.True(Alpha() < threshold);
        Assert.True(last >= threshold);
        // Only alpha may change: the tint given at build has to survive the fade.
        if (image != null) Assert.Equal((0.2f, 0.3f, 0.4f), (image.Color.R, image.Color.G, image.Color.B));
    }

    /// <summary>
    /// Opacity 0.8 less one speed step of 0.1 gives 0.7 within Show itself, without the half-second
    /// wait, and the next step, due within 0.041 s, gives 0.6. Showing again returns to 0.8 before
    /// stepping, hence 0.7 and not 0.5.
    /// </summary>
    [Fact]
    public void AnInstantFadeStepsAtOnceAndShowingAgainStartsFromOpacity()
    {
        Element fadeElement = null!;
        Image image = null!;
        var stage = GameDriver.Fixture(root =>
        {
            fadeElement = root.CreateChild("Fade", shown: false);
            image = fadeElement.CreateChild("Image").Add(new Image());
            fadeElement.Add(new FadeOut { instantFade = true, i2 = image, opacity = 0.8f, speed = 0.1f });
        }, FakeServices.Recording());

        fadeElement.Show();
        Assert.Equal(0.7f, image.Alpha, 4);
        stage.Advance(0.041);
        Assert.Equal(0.6f, image.Alpha, 4);

        fadeElement.Hide();
        stage.Advance(1);
        Assert.Equal(0.6f, image.Alpha, 4); // hiding cancelled the fade
        fadeElement.Show();
        Assert.Equal(0.7f, image.Alpha, 4);
    }

    // ---- flicker ----------------------------------------------------------------------------------

    [Theory]
    [InlineData(false, false, 1f, 1f, 1f, 1f, 1f, 1f)]
    [InlineData(true, false, 1f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(false, true, 0f, 0f, 1f, 0.5f, 0.5f, 1f)]
    [InlineData(true, true, 1f, 0f, 0f, 1f, 0f, 0f)]
    public void TheFlickerColoursFollowTheScheme(bool red, bool blue, float br, float bg, float bb, float hr, float hg, float hb)
    {
        // The last row equals the second because red wins when both flags are set. With neither
        // flag both colours are white, and blue alone gives a paler highlight than background.
        var flicker = new FlickerBackground { red = red, blue = blue };
        Assert.Equal(new Rgba(br, bg, bb), flicker.BackgroundColour);
        Assert.Equal(new Rgba(hr, hg, hb), flicker.HighlightColour);
    }

    /// <summary>
    /// Runs 1800 frames, 30 seconds, and treats each one as either a flicker or a fade frame,
    /// depending on whether the background's alpha rose. The fixed seed makes the random gaps
    /// repeat from run to run.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5, 1.4)]
    [InlineData(false, 0.05, 0.95)]
    public void RandomFlickersComeAtRandomGapsAndSlowOnesFadeOnOddFramesOnly(bool slow, double minGap, double maxGap)
    {
        Element lamp = null!;
        Image background = null!, highlight = null!;
        var stage = GameDriver.Fixture(root =>
        {
            lamp = root.CreateChild("Lamp", shown: false);
            background = lamp.CreateChild("Background").Add(new Image { Color = new Rgba(0.1f, 0.1f, 0.1f) });
            highlight = lamp.CreateChild("Highlight").Add(new Image());
            lamp.Add(new FlickerBackground { background = background, highlight = highlight, random = true, slow = slow });
        }, new Services { Random = new SeededRandom(7) });

        lamp.Show();
        stage.Step(1);
        // By the end of frame 1 the dark grey has become white and alpha has gone from 0 to -0.03.
        // Alpha is not clamped at zero, so it keeps falling below it until a flicker.
        Assert.Equal(Rgba.White.WithAlpha(-0.03f), background.Color); // frame 1 is odd: it fades either way

        var flickers = new List<double>();
        for (var i = 0; i < 60 * 30; i++)
        {
            var before = background.Alpha;
            stage.Step(1);
            var frame = stage.Runtime.Clock.FrameCount;
            var after = background.Alpha;
            // Fading only lowers alpha, so a rise marks a flicker. The margin of 0.01 keeps
            // rounding from counting as one.
            if (after > before + 0.01f)
            {
                flickers.Add(stage.Runtime.Clock.Time);
                Assert.Equal(after, highlight.Alpha);
                continue;
            }
            // A fade step leaves the highlight 0.03 below the background. A flicker sets both to
            // the same alpha, say a, and the next step then gives a - 0.03 for the background and
            // a - 0.06 for the highlight.
            if (!slow || frame % 2 == 1) Assert.Equal(after - 0.03f, highlight.Alpha, 4);
            // A slow lamp holds its alpha on even frames, so it loses 0.03 every second frame,
            // half the usual rate.
            if (slow && frame % 2 == 0) Assert.Equal(before, after);
            else Assert.Equal(before - 0.03f, after, 4);
        }

        // The first flicker comes after a fixed half second, and only the later gaps are random.
        // The fractions of 60 allow for a flicker that has to wait for the next frame, and 1e-6
        // for rounding.
        Assert.InRange(flickers[0], 0.5 - 1e-6, 0.5 + 2.0 / 60);
        var gaps = flickers.Zip(flickers.Skip(1), (a, b) => b - a).ToArray();
        // Even if each gap were the longest slow one, about 1.4 s, the 29.5 s after the first
        // flicker would hold some 20 of them, so more than ten is a loose demand.
        Assert.True(gaps.Length > 10);
        Assert.All(gaps, g => Assert.InRange(g, minGap - 1e-6, maxGap + 1.5 / 60));
        // Both ranges are 0.9 s wide, so the spread must exceed 0.3 s. A constant gap could pass
        // the range check above but not this one.
        Assert.True(gaps.Max() - gaps.Min() > (maxGap - minGap) / 3, "the gaps should vary");

        // The next flicker is already scheduled at this point, and hiding must cancel it.
        lamp.Hide();
        Assert.False(lamp.Get<FlickerBackground>()!.IsPendingAny());
    }

    /// <summary>
    /// Without random the gap is a constant 3.41 s: 0.5, then 3.91, then 7.32. The next flicker
    /// would fall at 10.73 s, past the 8 s run here, hence exactly three. No highlight is set, so
    /// the background must also work alone.
    /// </summary>
    [Fact]
    public void ASteadyFlickerComesEvery341Hundredths()
    {
        Element lamp = null!;
        Image background = null!;
        var stage = GameDriver.Fixture(root =>
        {
            lamp = root.CreateChild("Lamp", shown: false);
            background = lamp.CreateChild("Background").Add(new Image());
            lamp.Add(new FlickerBackground { background = background });
        }, FakeServices.Recording());
        lamp.Show();
        var flickers = new List<double>();
        for (var i = 0; i < 60 * 8; i++)
        {
            var before = background.Alpha;
            stage.Step(1);
            if (background.Alpha > before) flickers.Add(stage.Runtime.Clock.Time);
        }
        Assert.Equal(3, flickers.Count);
        // A precision of 1 compares values rounded to one decimal, which absorbs the delay until
        // the next frame.
        Assert.Equal(0.5, flickers[0], 1);
        Assert.Equal(3.91, flickers[1], 1);
        Assert.Equal(7.32, flickers[2], 1);
    }

    // ---- strobe -----------------------------------------------------------------------------------

    [Fact]
    public void AStrobeOfZeroHidesItsImageAtTheFirstStepAndStops()
    {
        // Zero strobes still take one step: the flash is shown at 0.1 s, hidden by 0.15 s, and
        // Count has gone to -1. After that the image must stay hidden with nothing left pending.
        Element strobe = null!, flash = null!;
        var stage = GameDriver.Fixture(root =>
        {
            strobe = root.CreateChild("Strobe", shown: false);
            flash = strobe.CreateChild("Flash");
            strobe.Add(new StrobeImage { Strobes = 0, ChildImageToFlicker = flash });
        }, FakeServices.Recording());
        var component = strobe.Get<StrobeImage>()!;

        strobe.Show();
        stage.Advance(0.1);
        Assert.True(flash.IsShownSelf);
        stage.Advance(0.05);
        Assert.False(flash.IsShownSelf);
        Assert.Equal(-1, component.Count);
        stage.Advance(0.2);
        Assert.False(component.IsPendingAny());
        Assert.False(flash.IsShownSelf);
    }

    /// <summary>
    /// Three strobes switch the flash on and off three times, which makes the six toggles, and end
    /// dark with Count at -1. Each time it goes dark, the current count serves as the index into
    /// SoundEffect.
    /// </summary>
    [Fact]
    public void AStrobeBlinksItsCountAndPlaysTheSoundsCountingDown()
    {
        Element strobe = null!, flash = null!;
        var sounds = new List<Element>();
        var stage = GameDriver.Fixture(root =>
        {
            strobe = root.CreateChild("Strobe", shown: false);
            flash = strobe.CreateChild("Flash", shown: false);
            for (var i = 0; i < 3; i++)
            {
                var sound = strobe.CreateChild("Thunder" + i);
                sound.Add(new SoundSource { Clip = "sfx/thunder" });
                sounds.Add(sound);
            }
            strobe.Add(new StrobeImage { Strobes = 3, Speed = 0.1f, ChildImageToFlicker = flash, SoundEffect = sounds });
        }, FakeServices.Recording());

        strobe.Show();
        // The thunder elements were built shown, so Show has to hide them; otherwise revealing one
        // later would change nothing.
        Assert.All(sounds, s => Assert.False(s.IsShownSelf));
        var dark = new List<int>();
        var toggles = 0;
        var wasShown = flash.IsShownSelf;
        for (var i = 0; i < 120; i++)
        {
            // A revealed sound stays shown, so this snapshot is needed to tell one that appeared
            // in this frame from earlier ones. FindIndex gives -1 when the flash goes dark and no
            // new sound appears.
            var soundsBefore = sounds.Select(s => s.IsShownSelf).ToArray();
            stage.Step(1);
            if (flash.IsShownSelf != wasShown) toggles++;
            if (wasShown && !flash.IsShownSelf) dark.Add(sounds.FindIndex(s => s.IsShownSelf && !soundsBefore[sounds.IndexOf(s)]));
            wasShown = flash.IsShownSelf;
        }
        // Sound 0 never plays: the count runs from 3 down to 1 and index 3 has no sound.
        Assert.Equal([-1, 2, 1], dark);
        Assert.Equal([false, true, true], sounds.Select(s => s.IsShownSelf));
        Assert.Equal(6, toggles);
        Assert.Equal(-1, strobe.Get<StrobeImage>()!.Count);
        Assert.False(flash.IsShownSelf);
    }

    // ---- shake ------------------------------------------------------------------------------------

    /// <summary>A hidden box at (100, 200) with a decaying shake of intensity 5.</summary>
    private static (GameDriver Stage, Element Box, Shake Shake) DecayingShake()
    {
        Element box = null!;
        var stage = GameDriver.Fixture(root =>
        {
            box = root.CreateChild("Box", shown: false).Place(100, 200, 10, 10);
            box.Add(new Shake { Intensity = 5, Decay = true });
        }, FakeServices.Recording());
        return (stage, box, box.Get<Shake>()!);
    }

    /// <summary>
    /// Intensity is used up at frame 35, so 40 steps are enough to end the shake. Showing the box
    /// again must restore the 5 set at build, or the box would stay still.
    /// </summary>
    [Fact]
    public void ADecayedShakeShakesAgainWhenShownAgain()
    {
        var (stage, box, shake) = DecayingShake();
        box.Show();
        stage.Step(40);
        Assert.Equal(0, shake.Intensity);

        box.Hide();
        box.Show();
        Assert.Equal(5, shake.Intensity);
        var rest = box.LocalPosition;
        stage.Step(3);
        Assert.NotEqual(rest, box.LocalPosition);
    }

    /// <summary>
    /// Intensity goes from 5 to 0 in five drops, each on a frame divisible by 7: 7, 14, 21, 28 and
    /// 35. Position holds the resting place, and the offsets are measured from it.
    /// </summary>
    [Fact]
    public void ADecayingShakeStopsAfterFiveDecaysWithinOneUnitOfRest()
    {
        var (stage, box, shake) = DecayingShake();
        box.Show();
        Assert.Equal(new Vector3(100, 200, 0), shake.Position);

        var decays = 0;
        Vector3 last = box.LocalPosition;
        var maxOffset = 0f;
        while (shake.Intensity > 0)
        {
            var before = shake.Intensity;
            stage.Step(1);
            var offset = box.LocalPosition - shake.Position;
            maxOffset = Math.Max(maxOffset, Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)));
            // The limit on each axis is the intensity read before the step, because the same step
            // may lower it.
            Assert.True(Math.Abs(offset.X) <= before && Math.Abs(offset.Y) <= before);
            if (shake.Intensity < before)
            {
                decays++;
                Assert.Equal(0, stage.Runtime.Clock.FrameCount % 7);
            }
            last = box.LocalPosition;
        }
        Assert.Equal(5, decays);
        Assert.Equal(35, stage.Runtime.Clock.FrameCount);
        // The offset exceeds 1 at some point but is at most 1 at the end, so the jolts must shrink
        // as the intensity falls.
        Assert.True(maxOffset > 1);
        var rest = last - shake.Position;
        Assert.True(Math.Abs(rest.X) <= 1 && Math.Abs(rest.Y) <= 1);
        stage.Step(20);
        Assert.Equal(last, box.LocalPosition); // left where the last jolt put it
    }

    // ---- small show and hide helpers ---------------------------------------------------------------

    [Fact]
    public void ShowAfterTimeRestartsItsObjectLaterUnlessHiddenFirst()
    {
        // Showing the host hides the target at once and brings it back a second later. The
        // target's sound starts whenever the target becomes shown, so a second voice proves a real
        // restart.
        Element host = null!, target = null!;
        var stage = GameDriver.Fixture(root =>
        {
            host = root.CreateChild("Host", shown: false);
            target = root.CreateChild("Target");
            target.Add(new SoundSource { Clip = "sfx/correct" });
            host.Add(new ShowAfterTime { ObjectToShow = target, Time = 1 });
        }, FakeServices.Recording());
        host.Show();
        Assert.False(target.IsShownSelf);
        stage.Advance(0.98);
        Assert.False(target.IsShownSelf);
        stage.Advance(0.05);
        Assert.True(target.IsShownSelf);
        Assert.Equal(2, stage.Audio.Voices.Count); // once at build, once when brought back

        // The second Show hides the target again and begins a new wait, which the Hide right after
        // it must cancel.
        host.Hide();
        host.Show();
        host.Hide();
        stage.Advance(2);
        Assert.False(target.IsShownSelf);
    }

    /// <summary>
    /// The host carries three helpers that act at different moments: Hide when the host is shown,
    /// ShowOnDisable and HideOnDisable when it is hidden. The checks on both sides of host.Hide
    /// tell them apart.
    /// </summary>
    [Fact]
    public void ChainedShowHideAndFrontHelpersActOnTheirObjects()
    {
        Element host = null!, next = null!, other = null!, companion = null!, front = null!, parent = null!;
        var stage = GameDriver.Fixture(root =>
        {
            host = root.CreateChild("Host", shown: false);
            next = root.CreateChild("Next", shown: false);
            next.Add(new SoundSource { Clip = "sfx/ui-click" });
            other = root.CreateChild("Other");
            companion = root.CreateChild("Companion");
            host.Add(new ShowOnDisable { ObjectToShow = next });
            host.Add(new Hide { ObjectToHide = other });
            host.Add(new HideOnDisable { ObjectToHide = companion });
            parent = root.CreateChild("Parent");
            front = parent.CreateChild("Front", shown: false);
            front.Add(new LastSiblingOnEnable());
            parent.CreateChild("A");
            parent.CreateChild("B");
        }, FakeServices.Recording());

        host.Show();
        Assert.False(other.IsShownSelf);
        Assert.True(companion.IsShownSelf);
        Assert.False(next.IsShownSelf);
        host.Hide();
        Assert.True(next.IsShownSelf);
        Assert.False(companion.IsShownSelf);
        // Next was built hidden, so its sound did not start at build; the only voice comes from
        // host.Hide revealing it.
        Assert.Single(stage.Audio.Voices);

        // Hidden elements keep their place among their siblings. The front element is first of
        // three, index 0, and showing it moves it behind A and B to index 2.
        Assert.Equal(0, front.SiblingIndex);
        front.Show();
        Assert.Equal(2, front.SiblingIndex);
    }

    // ---- dated notice -----------------------------------------------------------------------------

    [Theory]
    [InlineData("2020-04-30", true)]
    [InlineData("2020-01-01", true)]
    [InlineData("2019-03-10", true)]
    [InlineData("2019-11-20", false)]
    [InlineData("2020-05-01", false)]
    [InlineData("2021-02-01", false)]
    [InlineData("2026-03-01", false)]
    public void TheDatedNoticeShowsOnlyUntilAprilTwentyTwentyAndOnlyOnce(string date, bool shows)
    {
        // The rows do not describe a single cut-off day: 2019-03-10 shows the notice but
        // 2019-11-20 does not. They fit a year up to 2020 together with a month up to April, which
        // is also why 2021-02-01 fails.
        Element host = null!, notice = null!;
        var prefs = new MemoryPreferenceStore();
        var services = new Services
        {
            Preferences = prefs,
            Date = new DateSource(() => DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture)),
        };
        GameDriver.Fixture(root =>
        {
            host = root.CreateChild("Host", shown: false);
            notice = host.CreateChild("Notice", shown: false);
            host.Add(new DisplayUpdate { Update = notice });
        }, services);

        host.Show();
        Assert.Equal(shows, notice.IsShownSelf);
        Assert.Equal(shows ? 1 : 0, prefs.GetInt("CoronaUpdate"));

        // Clearing the notice's own flag makes a second display detectable. For the dates that
        // showed it, the stored 1 is what keeps it hidden this time.
        notice.Hide();
        host.Hide();
        host.Show();
        Assert.False(notice.IsShownSelf);
    }

    /// <summary>
    /// The callback creates three elements, A, A1 and B, so the 4 includes one that the fixture
    /// supplies. Two steps leave a single log line, so the count is not repeated every frame.
    /// </summary>
    [Fact]
    public void CountObjsLogsTheNumberOfElementsHiddenOnesToo()
    {
        var stage = GameDriver.Fixture(root =>
        {
            root.CreateChild("A", shown: false).CreateChild("A1");
            root.CreateChild("B").Add(new CountObjs());
        }, FakeServices.Recording());
        stage.Step(2);
        Assert.Equal(["4"], stage.Log.Lines.Select(l => l.Message));
    }
}
