using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

/// <summary>A pressable control. Its caption is the first label in its subtree.</summary>
public sealed class Button : Behaviour
{
    private readonly List<Action> _clicked = new();

    public bool Interactable { get; set; } = true;
    public Rgba Color { get; set; } = new(0.16f, 0.15f, 0.14f, 0.96f);

    /// <summary>Keyboard key that presses the button while it is visible (for example "Escape").</summary>
    public string? Shortcut { get; set; }

    public string Caption => Element.GetInChildren<Label>()?.Text ?? "";

    public void OnClick(Action listener) => _clicked.Add(listener);
    public void RemoveAllListeners() => _clicked.Clear();

    /// <summary>Presses the button as the player would: only when it is visible and interactable.</summary>
    public bool Click()
    {
        if (!IsActive || !Interactable) return false;
        foreach (var l in _clicked.ToArray()) l();
        return true;
    }
}
