using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace Casebook.Desktop.Rendering;

/// <summary>
/// A widget that can say what its drawing depends on: everything its render reads, added to the frame's hash.
/// A widget in the window that does not implement it is drawn afresh every frame.
/// </summary>
public interface IDrawnState
{
    void AddDrawnState(ref DrawnStateHash hash);
}

/// <summary>
/// A 64-bit hash of everything the window's widgets would draw. Two frames with the same hash draw the same
/// picture, so the second can show the first again instead of drawing it.
/// </summary>
public struct DrawnStateHash
{
    private ulong _h;

    /// <summary>A widget was met whose drawing is not described: the frame has to be drawn.</summary>
    public bool Unknown;

    public readonly ulong Value => _h;

    public void Add(ulong v)
    {
        _h = (_h ^ v) * 0x9E3779B97F4A7C15UL;
        _h ^= _h >> 31;
    }

    public void Add(int v) => Add((ulong)(uint)v);
    public void Add(bool v) => Add(v ? 1UL : 2UL);
    public void Add(float v) => Add((ulong)BitConverter.SingleToUInt32Bits(v));
    public void Add(Color c) => Add((ulong)c.PackedValue);
    public void Add(Point p) => Add(((ulong)(uint)p.X << 32) | (uint)p.Y);
    public void Add(Thickness t) => Add(((ulong)(ushort)t.Left << 48) | ((ulong)(ushort)t.Top << 32) | ((ulong)(ushort)t.Right << 16) | (ushort)t.Bottom);

    public void Add(Rectangle r)
    {
        Add(r.Location);
        Add(r.Size);
    }

    /// <summary>Text by its contents (a string rebuilt with the same words draws the same).</summary>
    public void Add(string? s) => Add(s == null ? 0 : s.GetHashCode());

    /// <summary>An object by identity: a new font, picture layout or brush draws differently.</summary>
    public void AddRef(object? o) => Add(o == null ? 0 : RuntimeHelpers.GetHashCode(o));
}

public static class DrawnState
{
    /// <summary>The hash of the desktop's widgets at this moment, laid out as they will be drawn.</summary>
    public static DrawnStateHash Of(MyraDesktop desktop, Point windowSize)
    {
        var hash = new DrawnStateHash();
        hash.Add(windowSize);
        // A drop-down's open list (or any other pop-up) is Myra's own: drawn every frame while it is open.
        if (desktop.ContextMenu != null || desktop.Widgets.Count != 1) hash.Unknown = true;
        AddChildren(ref hash, desktop.Widgets);
        return hash;
    }

    /// <summary>A container's children, in drawing order.</summary>
    public static void AddChildren(ref DrawnStateHash hash, System.Collections.ObjectModel.ObservableCollection<Widget> widgets)
    {
        hash.Add(widgets.Count);
        for (var i = 0; i < widgets.Count; i++) AddWidget(ref hash, widgets[i]);
    }

    /// <summary>What every widget's drawing depends on (place, look for the pointer and focus), then its own state.</summary>
    public static void AddWidget(ref DrawnStateHash hash, Widget w)
    {
        hash.AddRef(w);
        hash.Add(w.Visible);
        if (!w.Visible) return;
        // Where it is drawn: the rectangle it was arranged in (Bounds alone is its size at the origin) and any offset.
        hash.Add(w.ContainerBounds);
        hash.Add(w.Bounds);
        hash.Add(w.Left);
        hash.Add(w.Top);
        hash.Add(w.Opacity);
        hash.Add(w.Enabled);
        hash.Add(w.ClipToBounds);
        hash.Add(w.IsMouseInside);
        hash.Add(w.IsKeyboardFocused);
        if (w is IDrawnState s) s.AddDrawnState(ref hash);
        else hash.Unknown = true;
    }
}
