using Casebook.Engine.Elements;

namespace Casebook.Scenes;

/// <summary>
/// Screens that every city map offers beside its nodes (the notebook, the practice room, the links...).
/// Each map scene builds every registered screen, hidden, and gives it a control on the map; a tool marked
/// <see cref="Tool.AlsoInCase"/> gets a control on the case screens too. A screen closes itself with its own control.
/// </summary>
public static class MapTools
{
    /// <param name="Caption">The caption of the control that opens the screen.</param>
    /// <param name="Build">Builds the screen under the given scene root and returns it, hidden.</param>
    /// <param name="AlsoInCase">Also reachable from every case screen.</param>
    public sealed record Tool(string Caption, Func<Element, Element> Build, bool AlsoInCase = false);

    private static readonly List<Tool> _tools = new();

    public static IReadOnlyList<Tool> All => _tools;

    /// <summary>Registers a screen once; registering the same caption again replaces it.</summary>
    public static void Register(Tool tool)
    {
        _tools.RemoveAll(t => t.Caption == tool.Caption);
        _tools.Add(tool);
    }
}
