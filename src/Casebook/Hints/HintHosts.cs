using Casebook.Deduction;
using Casebook.Investigation;

namespace Casebook.Hints;

/// <summary>What the hint screens read from screens that other subsystems own.</summary>
public static class HintHosts
{
    /// <summary>The deduction panel is up: a video earned now reveals its hint.</summary>
    public static bool DeductionPanelShown => DeductionPanel.instance is { IsActive: true };

    /// <summary>The running case's hints, as the case start handed them to the scene menu.</summary>
    public static IReadOnlyList<string>? CaseHints => MainMenu.instance?.Scenes?.Clues;

    /// <summary>The node picked on the map, whose case is running.</summary>
    public static int SelectedNode => NodeSelection.selection;
}
