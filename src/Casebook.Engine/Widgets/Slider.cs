using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

public enum SliderDirection { LeftToRight, BottomToTop }

/// <summary>A slider: a value between a minimum and a maximum, dragged by the player when it accepts input.</summary>
public sealed class Slider : Behaviour
{
    private float _value;
    private readonly List<Action<float>> _changed = new();

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public Rgba FillColor { get; set; } = new(0.78f, 0.62f, 0.33f);

    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
            if (v == _value) return;
            _value = v;
            foreach (var l in _changed.ToArray()) l(v);
        }
    }

    public void SetValueWithoutNotify(float value) =>
        _value = Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float Normalized => MaxValue == MinValue ? 0 : (_value - MinValue) / (MaxValue - MinValue);

    public void OnValueChanged(Action<float> listener) => _changed.Add(listener);

    /// <summary>The player drags the handle: ignored when the slider accepts no input.</summary>
    public void DragTo(float value)
    {
        if (IsActive && Interactable) Value = value;
    }
}
