using Casebook.Engine.Elements;

namespace Casebook.Cases;

/// <summary>
/// Dialogue objects that do not belong to a case (the cut-scenes): their builders register here by the object's
/// name on the dialogue holder, and every map that offers the node builds the object. A cut-scene node is offered
/// once its object is registered.
/// </summary>
public static class DialogueObjects
{
    private static readonly Dictionary<string, Func<Element, Element>> _builders = new(StringComparer.Ordinal);

    // The written cut-scenes are there before any map asks.
    static DialogueObjects() => CutScenes.RegisterAll();

    /// <summary>Registers the builder of a named object; it builds the object under the holder and returns it, hidden.</summary>
    public static void Register(string name, Func<Element, Element> build) => _builders[name] = build;

    public static Func<Element, Element>? Find(string? name) =>
        name != null && _builders.TryGetValue(name, out var build) ? build : null;
}
