/*
 * Builds the deduction panel directly on the case layer.
 */
namespace Casebook.Scenes;

public static partial class CaseLayer
{
    static partial void AddDeductionPanel(Screens screens) => DeductionPanelScreen.Build(screens.Layer);
}
