using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Investigation;

/// <summary>Shows the title of the selected node's case whenever its element comes into view.</summary>
public sealed class CaseIntroTitle : Behaviour
{
    public Label? Title;
    public bool Capitals;

    protected override void OnShown()
    {
        if (Title == null || NodeTable.Find(NodeSelection.selection) is not { Kind: NodeKind.Case } row) return;
        Title.Text = Capitals ? row.Caption.ToUpperInvariant() : row.Caption;
    }
}
