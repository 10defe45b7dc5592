/*
 * Lays out the loading screen under the given root: a full-size city picture, the game's title and
 * a turning wheel. Build only creates elements and attaches behaviours; choosing a picture,
 * loading and turning the wheel are left to those behaviours.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Loading;
using Casebook.Presentation;

namespace Casebook.Scenes;

/// <summary>Build index 0: the loading screen, which continues to the city the player travelled to last.</summary>
public static class StartScene
{
    public const int BuildIndex = 0;

    /// <summary>The loading pictures, drawn by the front end: rain-streaked city views.</summary>
    public static readonly string[] LoadingPictures = ["loading/0", "loading/1", "loading/2", "loading/3"];

    /// <summary>
    /// Later elements are drawn over earlier ones, so the picture comes first, then the shade, then
    /// the text. The shade spans 250 to 420, which covers both the title and the subtitle, ending
    /// at 390.
    /// </summary>
    public static void Build(Element root)
    {
        var screen = Ui.Layer(root, "LoadingScreen");
        var picture = Ui.Fill(screen, "LoadingPicture", 0, 0, 1280, 720, Rgba.White, LoadingPictures[0]);
        screen.Add(new RandomLoadingImage { allSprites = [.. LoadingPictures], loadingPic = picture });
        screen.Add(new LoadingScreen());

        Ui.Fill(screen, "TitleShade", 0, 250, 1280, 170, new Rgba(0, 0, 0, 0.55f));
        Ui.Text(screen, "Title", 0, 262, 1280, 90, "CASEBOOK", 72, TextAlign.Centre, Ui.Ink, FontStyle.Title);
        Ui.Text(screen, "Subtitle", 0, 350, 1280, 40, "Thirty cases. Four cities. One notebook.", 24, TextAlign.Centre, Ui.InkDim);

        var wheel = Ui.Group(screen, "LoadingWheel", 1172, 612, 64, 64);
        wheel.Add(new Image { Color = Ui.Brass, Picture = "ui/wheel" });
        wheel.Add(new LoadingWheelConstantRotation());
        Ui.Text(screen, "LoadingCaption", 900, 628, 260, 32, "Loading…", 22, TextAlign.Right, Ui.InkDim);
    }
}
