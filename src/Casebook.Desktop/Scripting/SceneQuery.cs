using System.Text.Json;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using EngineButton = Casebook.Engine.Widgets.Button;
using EngineLabel = Casebook.Engine.Widgets.Label;

namespace Casebook.Desktop.Scripting;

/// <summary>What a player can see of the scene: visible texts, controls by caption or name, and a JSON dump.</summary>
public static class SceneQuery
{
    /// <summary>Every visible text: labels (button captions among them), text fields and drop-down captions.</summary>
    public static List<string> VisibleTexts(Element? root)
    {
        var texts = new List<string>();
        Visit(root, e =>
        {
            foreach (var b in e.Behaviours)
                switch (b)
                {
                    case EngineLabel { Enabled: true } l when l.Text.Length > 0: texts.Add(l.Text); break;
                    case TextInput { Enabled: true } t when t.Text.Length > 0: texts.Add(t.Text); break;
                    case Dropdown { Enabled: true } d when d.SelectedText.Length > 0: texts.Add(d.SelectedText); break;
                }
        });
        return texts;
    }

    public static bool AnyTextContains(Element? root, string text) =>
        VisibleTexts(root).Any(t => t.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The visible, interactable button or toggle captioned exactly so (the topmost if several), else the only
    /// one whose caption contains the text. Null when there is none, or several that merely contain it.
    /// </summary>
    public static Element? FindControl(Element? root, string caption, out string? problem)
    {
        var exact = new List<Element>();
        var partial = new List<Element>();
        Visit(root, e =>
        {
            string? text = null;
            if (e.Get<EngineButton>() is { IsActive: true, Interactable: true } b) text = b.Caption;
            else if (e.Get<Toggle>() is { IsActive: true, Interactable: true } t) text = t.Caption;
            if (text == null) return;
            if (text == caption) exact.Add(e);
            else if (text.Contains(caption, StringComparison.Ordinal)) partial.Add(e);
        });
        problem = null;
        if (exact.Count > 0) return exact[^1];
        if (partial.Count == 1) return partial[0];
        problem = partial.Count > 1
            ? $"{partial.Count} visible controls have a caption containing \"{caption}\""
            : $"no visible, enabled button or toggle is captioned \"{caption}\"";
        return null;
    }

    /// <summary>The topmost visible element with the name.</summary>
    public static Element? FindVisible(Element? root, string name)
    {
        Element? found = null;
        Visit(root, e =>
        {
            if (e.Name == name) found = e;
        });
        return found;
    }

    public static void Visit(Element? e, Action<Element> visit)
    {
        if (e == null || !e.IsVisible) return;
        visit(e);
        var children = e.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], visit);
    }

    /// <summary>The visible tree as JSON: name, kinds, text and design-canvas rectangle of each element.</summary>
    public static void Dump(Element? root, Stream into)
    {
        using var w = new Utf8JsonWriter(into, new JsonWriterOptions { Indented = true });
        if (root == null || !root.IsVisible) w.WriteNullValue();
        else Write(w, root);
    }

    private static void Write(Utf8JsonWriter w, Element e)
    {
        w.WriteStartObject();
        w.WriteString("name", e.Name);
        w.WriteString("kind", string.Join(",", e.Behaviours.Select(b => b.GetType().Name)));
        var text = e.Get<EngineLabel>()?.Text ?? e.Get<TextInput>()?.Text ?? e.Get<Dropdown>()?.SelectedText
            ?? e.Get<EngineButton>()?.Caption ?? e.Get<Toggle>()?.Caption;
        if (text != null) w.WriteString("text", text);
        var r = e.CanvasRect;
        w.WriteStartArray("rect");
        w.WriteNumberValue(r.X); w.WriteNumberValue(r.Y); w.WriteNumberValue(r.Width); w.WriteNumberValue(r.Height);
        w.WriteEndArray();
        if (e.Get<EngineButton>() is { } b) w.WriteBoolean("interactable", b.Interactable);
        if (e.Get<Toggle>() is { } t) w.WriteBoolean("on", t.IsOn);
        var shown = e.Children.Where(c => c.IsVisible).ToList();
        if (shown.Count > 0)
        {
            w.WriteStartArray("children");
            foreach (var c in shown) Write(w, c);
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }
}
