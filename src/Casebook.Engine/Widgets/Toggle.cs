using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

/// <summary>An on/off control with a change event; its caption is the first label in its subtree.</summary>
public sealed class Toggle : Behaviour
{
    private bool _isOn;
    private readonly List<Action<bool>> _changed = new();

    public bool Interactable { get; set; } = true;
    public string Caption => Element.GetInChildren<Label>()?.Text ?? "";

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            foreach (var l in _changed.ToArray()) l(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => _isOn = value;
    public void OnValueChanged(Action<bool> listener) => _changed.Add(listener);

    /// <summary>The player clicks it.</summary>
    public bool Click()
    {
        if (!IsActive || !Interactable) return false;
        IsOn = !IsOn;
        return true;
    }
}
