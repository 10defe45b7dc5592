using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Switches to Volkov's track when its element appears.</summary>
public sealed class ChangeToVolkovMusic : Behaviour
{
    protected override void OnShown() => Music.instance?.SetMusic_Volkov();
}
