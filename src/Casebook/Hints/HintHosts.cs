using Casebook.Investigation;

namespace Casebook.Hints;

/// <summary>
/// What the hint screens read from screens that other subsystems own: whether the deduction panel is up,
/// the running case's hints and the selected node.
/// </summary>
public static class HintHosts
{
    // Wired to the deduction panel once it is in the game.
    public static Func<bool> DeductionPanelProbe = () => false;

    public static bool DeductionPanelShown => DeductionPanelProbe();

    /// <summary>The running case's hints, as the case start handed them to the scene menu.</summary>
    public static IReadOnlyList<string>? CaseHints => MainMenu.instance?.Scenes?.Clues;

    /// <summary>The node picked on the map, whose case is running.</summary>
    public static int SelectedNode => NodeSelection.selection;
}
