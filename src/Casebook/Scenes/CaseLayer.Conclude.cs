/*
 * Builds the verdict screen and adds a Conclude control that shows it.
 */
namespace Casebook.Scenes;

public static partial class CaseLayer
{
    static partial void AddConcludeMenu(Screens screens)
    {
        var verdict = ConcludeScreen.Build(screens.Layer, screens.Root);
        screens.AddSceneMenuControl("Conclude", verdict.Element.Show);
    }
}
