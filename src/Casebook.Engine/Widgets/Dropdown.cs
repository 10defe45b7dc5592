using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

/// <summary>A drop-down list of options with a selected index.</summary>
public sealed class Dropdown : Behaviour
{
    private readonly List<string> _options = new();
    private readonly List<Action<int>> _changed = new();
    private int _value;

    public IReadOnlyList<string> Options => _options;
    public bool Interactable { get; set; } = true;
    public float FontSize { get; set; } = 20;

    /// <summary>The size its text is drawn at: grown by the player's text size as far as a line fits its height.</summary>
    public float DrawnSize() => TextSizing.OneLine(FontSize, Runtime.TextScale, Element.Size.Y);

    /// <summary>Bumped by <see cref="RefreshShownValue"/> and option changes, so the front end redraws.</summary>
    public int Version { get; private set; }

    public int Value
    {
        get => _value;
        set
        {
            var v = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
            if (v == _value) return;
            _value = v;
            Version++;
            foreach (var l in _changed.ToArray()) l(v);
        }
    }

    public string SelectedText => _value >= 0 && _value < _options.Count ? _options[_value] : "";

    public void ClearOptions()
    {
        _options.Clear();
        Version++;
    }

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        Version++;
    }

    public void SetValueWithoutNotify(int value)
    {
        _value = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        Version++;
    }

    /// <summary>Redraws the shown caption from the selected option.</summary>
    public void RefreshShownValue() => Version++;

    public void OnValueChanged(Action<int> listener) => _changed.Add(listener);

    /// <summary>The player picks an option.</summary>
    public bool Choose(int index)
    {
        if (!IsActive || !Interactable || index < 0 || index >= _options.Count) return false;
        Value = index;
        return true;
    }
}
