using Microsoft.Xna.Framework.Input;

namespace Casebook.Desktop;

/// <summary>Key names as scripts and button shortcuts write them ("Enter", "Escape", "F11", "A", "7").</summary>
public static class KeyNames
{
    private static readonly Dictionary<string, Keys> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Backspace"] = Keys.Back, ["Return"] = Keys.Enter, ["Esc"] = Keys.Escape, ["Del"] = Keys.Delete,
        ["Ctrl"] = Keys.LeftControl, ["Shift"] = Keys.LeftShift, ["Alt"] = Keys.LeftAlt,
        ["PgUp"] = Keys.PageUp, ["PgDn"] = Keys.PageDown,
    };

    public static Keys? Find(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        name = name.Trim();
        if (Aliases.TryGetValue(name, out var alias)) return alias;
        if (name.Length == 1 && char.IsAsciiDigit(name[0])) return Keys.D0 + (name[0] - '0');
        if (name.Length == 1 && char.IsAsciiLetter(name[0])) return Keys.A + (char.ToUpperInvariant(name[0]) - 'A');
        if (name.All(char.IsAsciiDigit)) return null; // "13" is not a key name, whatever the enum says
        return Enum.TryParse<Keys>(name, ignoreCase: true, out var key) && key != Keys.None ? key : null;
    }
}
