using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Casebook.Engine;
using Casebook.Engine.Services;

namespace Casebook.Utilities;

/// <summary>
/// Keeps typed values out of plain sight: scalars go into the preference store under a scrambled key with a
/// scrambled text; dates, objects and arrays go into ".preffile" files in the data folder, named by a scrambled
/// form of the key. The scrambling is a fixed shift of the 16-bit code units, not encryption.
/// Keys that repeat one another (a, aa) are stretched to the same length and so share one entry.
/// </summary>
public static class EncryptPrefs
{
    // Fixed for every build: data written with other values cannot be read back.
    internal static readonly int offset1 = 7;
    internal static readonly int offset2 = 13;
    internal static readonly int offset3 = 5;
    private const int KeyOddLowering = 3;
    private const int DataEvenExtra = 11;
    private const int DataOddExtra = 17;
    private const int FileKeyShift = 2;

    private const int KeyLength = 51;
    private const int FileKeyLength = 31;
    public const string FileExtension = ".preffile";

    // A scrambled text can hold code units a text store cannot keep (lone surrogates); those are written as
    // this marker and four hex digits, and the marker itself the same way.
    private const char StoreEscape = '\uFFFE';

    // A file name stays under the common 255-byte limit with room for the extension.
    private const int MaxHexNameLength = 200;

    private static IPreferenceStore? _prefs;
    private static string? _dataFolder;

    /// <summary>Gives the store its preference store and data folder (the game does this once at start-up).</summary>
    public static void Bind(IPreferenceStore preferences, string dataFolder)
    {
        _prefs = preferences;
        _dataFolder = dataFolder;
    }

    public static void Bind(Engine.Services.Services services) => Bind(services.Preferences, services.DataFolder);

    private static IPreferenceStore Prefs =>
        _prefs ?? throw new InvalidOperationException("The scrambled store has no preference store yet.");

    private static string DataFolder =>
        _dataFolder ?? throw new InvalidOperationException("The scrambled store has no data folder yet.");

    // ---- scalars in the preference store ---------------------------------------------------------

    public static void SaveBool(string prefName, bool data) => SaveText(prefName, data ? "true" : "false");
    public static bool GetBool(string prefName) => ReadText(prefName) == "true";

    public static void SaveInt(string prefName, int data) => SaveText(prefName, data.ToString(CultureInfo.CurrentCulture));

    public static int GetInt(string prefName)
    {
        var text = ReadText(prefName);
        return text.Length == 0 ? 0 : int.Parse(text, NumberStyles.Integer, CultureInfo.CurrentCulture);
    }

    public static void IncrementInt(string prefName) => SaveInt(prefName, GetInt(prefName) + 1);

    public static void SaveFloat(string prefName, float data) => SaveText(prefName, data.ToString(CultureInfo.CurrentCulture));

    public static float GetFloat(string prefName)
    {
        var text = ReadText(prefName);
        return text.Length == 0 ? 0f : float.Parse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture);
    }

    public static void SaveDouble(string prefName, double data) => SaveText(prefName, data.ToString(CultureInfo.CurrentCulture));

    public static double GetDouble(string prefName)
    {
        var text = ReadText(prefName);
        return text.Length == 0 ? 0d : double.Parse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture);
    }

    public static void SaveString(string prefName, string data) => SaveText(prefName, data ?? "");
    public static string GetString(string prefName) => ReadText(prefName);

    public static void SaveVector3(string prefName, Vector3 data) => SaveText(prefName, VectorText(data));

    public static Vector3 GetVector3(string prefName)
    {
        var text = ReadText(prefName);
        return text.Length == 0 ? Vector3.Zero : ParseVector(text);
    }

    /// <summary>"(1.5000000, -2.0000000, 0.2500000)": seven decimals, a point, no group separators.</summary>
    internal static string VectorText(Vector3 v)
    {
        var c = CultureInfo.InvariantCulture;
        return $"({v.X.ToString("F7", c)}, {v.Y.ToString("F7", c)}, {v.Z.ToString("F7", c)})";
    }

    internal static Vector3 ParseVector(string text)
    {
        var pieces = text.Split(',');
        if (pieces.Length < 3) throw new FormatException("A stored vector needs three components.");
        float Component(string piece)
        {
            var kept = new StringBuilder();
            foreach (var ch in piece)
                if (ch is >= '0' and <= '9' or '-' or '.' or ' ') kept.Append(ch);
            return float.Parse(kept.ToString().Trim(' '), NumberStyles.Float, CultureInfo.InvariantCulture);
        }
        return new Vector3(Component(pieces[0]), Component(pieces[1]), Component(pieces[2]));
    }

    private static void SaveText(string prefName, string text)
    {
        Prefs.SetString(ToStoreText(EncryptKey(prefName)), ToStoreText(EncryptData(text)));
        Prefs.Flush();
    }

    private static string ReadText(string prefName)
    {
        var stored = Prefs.GetString(ToStoreText(EncryptKey(prefName)), "");
        return string.IsNullOrEmpty(stored) ? "" : DecryptData(FromStoreText(stored));
    }

    // ---- files in the data folder ----------------------------------------------------------------

    public static void SaveDateTime(string prefName, DateTime date) => WriteFile(prefName, w => JsonSerializer.Serialize(w, date, StoreJson.Options));

    public static DateTime GetDateTime(string prefName) =>
        ReadFile(prefName, e => e.Deserialize<DateTime>(StoreJson.Options), DateTime.MinValue);

    public static void SaveObject(string prefName, object? data) => WriteFile(prefName, w => StoreJson.WriteTagged(w, data));

    /// <summary>The stored object: a known kind comes back typed, any other as its JSON tree; null when none is stored.</summary>
    public static object? GetObject(string prefName) => ReadFile(prefName, StoreJson.ReadTagged, null);

    /// <summary>The stored object read as the caller's own type.</summary>
    public static T? GetObject<T>(string prefName) => ReadFile(prefName, e =>
    {
        var tagged = StoreJson.ReadTagged(e);
        return tagged switch
        {
            null => default,
            T t => t,
            JsonElement json => json.Deserialize<T>(StoreJson.Options),
            _ => throw new InvalidDataException($"The stored object is not a {typeof(T).Name}."),
        };
    }, default);

    public static void SaveBoolArray(string prefName, bool[] bools) => SaveArray(prefName, new ArrayHelper(bools));
    public static void SaveDoubleArray(string prefName, double[] doubles) => SaveArray(prefName, new ArrayHelper(doubles));
    public static void SaveFloatArray(string prefName, float[] floats) => SaveArray(prefName, new ArrayHelper(floats));
    public static void SaveIntArray(string prefName, int[] ints) => SaveArray(prefName, new ArrayHelper(ints));
    public static void SaveObjectArray(string prefName, object?[] objects) => SaveArray(prefName, new ArrayHelper(objects));
    public static void SaveStringArray(string prefName, string?[] strings) => SaveArray(prefName, new ArrayHelper(strings));
    public static void SaveDateTimeArray(string prefName, DateTime[] times) => SaveArray(prefName, new ArrayHelper(times));
    public static void SaveVector3Array(string prefName, Vector3[] vectors3) => SaveArray(prefName, new ArrayHelper(vectors3));

    public static bool[]? GetBoolArray(string prefName) => ReadArray(prefName)?.GetBools();
    public static double[]? GetDoubleArray(string prefName) => ReadArray(prefName)?.GetDoubles();
    public static float[]? GetFloatArray(string prefName) => ReadArray(prefName)?.GetFloats();
    public static int[]? GetIntArray(string prefName) => ReadArray(prefName)?.GetInts();
    public static object?[]? GetObjectsArray(string prefName) => ReadArray(prefName)?.GetObjects();
    public static string?[]? GetStringArray(string prefName) => ReadArray(prefName)?.GetStrings();
    public static DateTime[]? GetDateTimeArray(string prefName) => ReadArray(prefName)?.GetTimes();
    public static Vector3[]? GetVector3Array(string prefName) => ReadArray(prefName)?.GetVectors3();

    private static void SaveArray(string prefName, ArrayHelper helper) =>
        WriteFile(prefName, w => JsonSerializer.Serialize(w, helper, StoreJson.Options));

    private static ArrayHelper? ReadArray(string prefName) =>
        ReadFile(prefName, e => e.Deserialize<ArrayHelper>(StoreJson.Options)
            ?? throw new InvalidDataException("The stored file holds no array record."), null);

    /// <summary>The file of a key: always inside the data folder, whatever the key holds.</summary>
    internal static string PathOf(string prefName) => Path.Combine(DataFolder, FileName(EncryptFileKey(prefName)) + FileExtension);

    /// <summary>
    /// A scrambled file key as a name every file system takes: its code units as lower-case hex (no separators,
    /// dots, reserved names or case clashes), or the hash of them for a key too long for a file name.
    /// </summary>
    internal static string FileName(string scrambledKey)
    {
        var hex = new StringBuilder(scrambledKey.Length * 4);
        foreach (var unit in scrambledKey) hex.Append(((int)unit).ToString("x4", CultureInfo.InvariantCulture));
        if (hex.Length <= MaxHexNameLength) return hex.ToString();
        var bytes = new byte[scrambledKey.Length * 2];
        for (var i = 0; i < scrambledKey.Length; i++)
        {
            bytes[2 * i] = (byte)(scrambledKey[i] >> 8);
            bytes[2 * i + 1] = (byte)scrambledKey[i];
        }
        return "h" + Convert.ToHexStringLower(SHA256.HashData(bytes));
    }

    private static void WriteFile(string prefName, Action<Utf8JsonWriter> write)
    {
        var path = PathOf(prefName);
        Directory.CreateDirectory(DataFolder);
        // Written beside the file and moved over it, so a crash mid-write never leaves half a file.
        var temp = path + ".tmp";
        using (var stream = File.Create(temp))
        using (var writer = new Utf8JsonWriter(stream))
        {
            write(writer);
        }
        File.Move(temp, path, overwrite: true);
    }

    private static T ReadFile<T>(string prefName, Func<JsonElement, T> read, T missing)
    {
        var path = PathOf(prefName);
        if (!File.Exists(path)) return missing;
        using var stream = File.OpenRead(path);
        using var doc = JsonDocument.Parse(stream);
        return read(doc.RootElement);
    }

    // ---- the scramblers --------------------------------------------------------------------------

    /// <summary>The preference key: stretched to 51 units when shorter, then shifted by position.</summary>
    internal static string EncryptKey(string key)
    {
        var units = Stretch(key, KeyLength);
        for (var i = 0; i < units.Length; i++)
            units[i] = (char)(units[i] + (i % 2 == 0 ? i + offset1 : i + offset3 - KeyOddLowering));
        return new string(units);
    }

    internal static string EncryptData(string data)
    {
        var units = data.ToCharArray();
        for (var i = 0; i < units.Length; i++) units[i] = (char)(units[i] + DataShift(i));
        return new string(units);
    }

    internal static string DecryptData(string data)
    {
        var units = data.ToCharArray();
        for (var i = 0; i < units.Length; i++) units[i] = (char)(units[i] - DataShift(i));
        return new string(units);
    }

    /// <summary>The file name stem: stretched to 31 units when shorter, even positions first, then nudged.</summary>
    internal static string EncryptFileKey(string key)
    {
        var units = Stretch(key, FileKeyLength);
        var reordered = new char[units.Length];
        var n = 0;
        for (var i = 0; i < units.Length; i += 2) reordered[n++] = units[i];
        for (var i = 1; i < units.Length; i += 2) reordered[n++] = units[i];
        for (var i = 0; i < reordered.Length; i++)
            reordered[i] = (char)(reordered[i] + (i % 2 == 0 ? FileKeyShift : -FileKeyShift));
        return new string(reordered);
    }

    private static int DataShift(int i) => i % 2 == 0 ? i + offset3 + DataEvenExtra : i + offset2 + DataOddExtra;

    private static char[] Stretch(string key, int length)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length == 0) throw new ArgumentException("A key cannot be empty.", nameof(key));
        if (key.Length >= length) return key.ToCharArray();
        var units = new char[length];
        for (var i = 0; i < length; i++) units[i] = key[i % key.Length];
        return units;
    }

    internal static string ToStoreText(string scrambled)
    {
        if (!scrambled.Any(NeedsEscape)) return scrambled;
        var sb = new StringBuilder(scrambled.Length + 8);
        foreach (var unit in scrambled)
        {
            if (NeedsEscape(unit)) sb.Append(StoreEscape).Append(((int)unit).ToString("x4", CultureInfo.InvariantCulture));
            else sb.Append(unit);
        }
        return sb.ToString();
    }

    internal static string FromStoreText(string stored)
    {
        if (stored.IndexOf(StoreEscape) < 0) return stored;
        var sb = new StringBuilder(stored.Length);
        for (var i = 0; i < stored.Length; i++)
        {
            if (stored[i] == StoreEscape && i + 4 < stored.Length
                && int.TryParse(stored.AsSpan(i + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var unit))
            {
                sb.Append((char)unit);
                i += 4;
            }
            else sb.Append(stored[i]);
        }
        return sb.ToString();
    }

    private static bool NeedsEscape(char unit) => char.IsSurrogate(unit) || unit == StoreEscape;
}
