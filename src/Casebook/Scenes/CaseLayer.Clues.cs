/*
 * Builds the case's hint list and adds a Hints control that shows it above its siblings.
 */
using Casebook.Hints;

namespace Casebook.Scenes;

public static partial class CaseLayer
{
    static partial void AddClues(Screens screens)
    {
        var list = HintScreens.BuildCaseHintList(screens.Layer).Element;
        screens.AddSceneMenuControl("Hints", () =>
        {
            list.Show();
            list.SetAsLastSibling();
        });
    }
}
