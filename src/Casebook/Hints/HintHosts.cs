namespace Casebook.Hints;

/// <summary>
/// What the hint screens read from screens that other subsystems own: whether the deduction panel is up,
/// the running case's hints and the selected node.
/// </summary>
public static class HintHosts
{
    // Wired to the deduction panel, the scene menu and the map once those screens are in the game.
    public static Func<bool> DeductionPanelProbe = () => false;
    public static Func<IReadOnlyList<string>?> CaseHintsProbe = () => null;
    public static Func<int> SelectedNodeProbe = () => -1;

    public static bool DeductionPanelShown => DeductionPanelProbe();
    public static IReadOnlyList<string>? CaseHints => CaseHintsProbe();
    public static int SelectedNode => SelectedNodeProbe();
}
