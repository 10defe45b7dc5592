/*
 * Looks up the button's caption among the running case's scene names and passes the matching list
 * position to SceneMenu, which opens the scene; an unmatched caption does nothing.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Investigation;

/// <summary>A connected-scene button of the detail panel: enters the scene named by its caption.</summary>
public sealed class InvestigateButton : Behaviour
{
    public Label? Pointer;

    public void MoveToNewScene()
    {
        var menu = SceneMenu.instance;
        var name = Pointer?.Text;
        if (menu == null || name == null) return;

        // Conversations are tried first, so they win a shared name; EnterScene indexes this same
        // list.
        var dialogs = menu.DialogScenes ?? [];
        for (var i = 0; i < dialogs.Count; i++)
            if (dialogs[i].SceneName == name)
            {
                menu.EnterScene(i);
                return;
            }

        var places = menu.InvestigationScenes ?? [];
        for (var i = 0; i < places.Count; i++)
            if (places[i].SceneName == name)
            {
                menu.EnterInvestigation(i);
                return;
            }
    }
}
