using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

/// <summary>
/// Which button a shortcut key presses: the topmost one the player could also reach with the pointer. Elements are
/// drawn in tree order, so a later button lies above an earlier one, and a later element that blocks the pointer
/// over a button (a tutorial's shade, a modal card) puts that button out of reach of its key too.
/// </summary>
public static class Shortcuts
{
    public static Button? Topmost(Element root, Func<string, bool> isKey)
    {
        Button? found = null;
        Visit(root, isKey, ref found);
        return found;
    }

    private static void Visit(Element e, Func<string, bool> isKey, ref Button? found)
    {
        if (!e.IsVisible) return;
        if (found != null && e.BlocksPointer && !IsWithin(e, found.Element) && e.CanvasRect.Contains(found.Element.CanvasRect.Centre))
            found = null;
        var b = e.Get<Button>();
        if (b is { IsActive: true, Interactable: true, Shortcut: { } name } && isKey(name)) found = b;
        var children = e.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], isKey, ref found);
    }

    private static bool IsWithin(Element e, Element ancestor)
    {
        for (var p = e; p != null; p = p.Parent)
            if (ReferenceEquals(p, ancestor)) return true;
        return false;
    }
}
