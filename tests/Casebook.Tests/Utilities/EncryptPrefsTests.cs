// Array reads return null for a missing file; these tests compare them to known arrays directly.
#pragma warning disable CS8604, CS8631

using System.Numerics;
using System.Text;
using System.Text.Json;
using Casebook.Engine.Services;
using Casebook.Utilities;

namespace Casebook.Tests.Utilities;

/// <summary>
/// EncryptPrefs is bound statically, so the store and folder are shared by everything that calls
/// it. xUnit creates a new instance of this class for each test and runs the tests of one class in
/// turn, so the constructor's Bind gives each test an empty store and a folder of its own. Tests in
/// another class that bind EncryptPrefs at the same time would disturb these.
/// </summary>
public sealed class EncryptPrefsTests : IDisposable
{
    private readonly MemoryPreferenceStore _prefs = new();
    /// <summary>
    /// The random part keeps files from one test, or from an interrupted run, out of the next.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "casebook-prefs-" + Guid.NewGuid().ToString("N"));

    public EncryptPrefsTests() => EncryptPrefs.Bind(_prefs, _folder);

    public void Dispose()
    {
        // Directory.Delete throws for a missing folder, and a test may end without one having been
        // created.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ScalarsRoundTripUnderScrambledKeysAndFlushEachSave()
    {
        EncryptPrefs.SaveBool("sound", true);
        EncryptPrefs.SaveInt("score", -42);
        EncryptPrefs.SaveFloat("ratio", 0.1f);
        EncryptPrefs.SaveDouble("precise", 1.0 / 3);
        EncryptPrefs.SaveString("name", "Inspector Oskel — дело №7");
        // Incrementing a key that was never saved counts from 0, so two calls give 2.
        EncryptPrefs.IncrementInt("visits");
        EncryptPrefs.IncrementInt("visits");

        Assert.True(EncryptPrefs.GetBool("sound"));
        Assert.Equal(-42, EncryptPrefs.GetInt("score"));
        Assert.Equal(0.1f, EncryptPrefs.GetFloat("ratio"));
        Assert.Equal(1.0 / 3, EncryptPrefs.GetDouble("precise"));
        Assert.Equal("Inspector Oskel — дело №7", EncryptPrefs.GetString("name"));
        Assert.Equal(2, EncryptPrefs.GetInt("visits"));
        // Five saves and two increments make seven flushes: one for each write, with none added by
        // the reads.
        Assert.Equal(7, _prefs.FlushCount);

        // The plain key must not reach the store. The number is kept as the scrambled form of its
        // text "-42", under the scrambled key, and the last assertion rules out a scrambling that
        // changes nothing.
        Assert.False(_prefs.HasKey("score"));
        Assert.True(_prefs.HasKey(EncryptPrefs.EncryptKey("score")));
        Assert.Equal(EncryptPrefs.EncryptData("-42"), _prefs.GetString(EncryptPrefs.EncryptKey("score")));
        Assert.NotEqual("-42", EncryptPrefs.EncryptData("-42"));
    }

    [Fact]
    public void MissingEntriesReadAsDefaults()
    {
        Assert.False(EncryptPrefs.GetBool("never"));
        Assert.Equal(0, EncryptPrefs.GetInt("never"));
        Assert.Equal(0f, EncryptPrefs.GetFloat("never"));
        Assert.Equal(0d, EncryptPrefs.GetDouble("never"));
        Assert.Equal("", EncryptPrefs.GetString("never"));
        Assert.Equal(Vector3.Zero, EncryptPrefs.GetVector3("never"));
        Assert.Equal(new DateTime(1, 1, 1, 0, 0, 0), EncryptPrefs.GetDateTime("never"));
        // Objects and arrays read as null when missing, not as an empty array, so callers have to
        // check before use.
        Assert.Null(EncryptPrefs.GetObject("never"));
        Assert.Null(EncryptPrefs.GetIntArray("never"));
        Assert.Null(EncryptPrefs.GetObjectsArray("never"));

        // A saved empty text or false reads the same as a missing entry, so the value alone does
        // not tell the two apart.
        EncryptPrefs.SaveString("blank", "");
        EncryptPrefs.SaveBool("off", false);
        Assert.Equal("", EncryptPrefs.GetString("blank"));
        Assert.False(EncryptPrefs.GetBool("off"));
    }

    [Theory]
    [InlineData("a", "aa")]
    [InlineData("ab", "abab")]
    [InlineData("xyz", "xyzxyz")]
    public void KeysThatRepeatOneAnotherShareAnEntry(string one, string other)
    {
        // A short key is repeated until it reaches a fixed length, so "ab" and "abab" both become
        // "ababab…" and meet in one entry. The scalar is written under one key and the array under
        // the other, which shows the same sharing for store keys and file keys. Adding "!" changes
        // the repeated pattern and so separates them.
        EncryptPrefs.SaveInt(one, 5);
        Assert.Equal(5, EncryptPrefs.GetInt(other));
        EncryptPrefs.SaveIntArray(other, [1, 2]);
        Assert.Equal([1, 2], EncryptPrefs.GetIntArray(one));
        Assert.NotEqual(EncryptPrefs.EncryptKey(one), EncryptPrefs.EncryptKey(one + "!"));
    }

    [Fact]
    public void KeysAreStretchedUpTo50And30UnitsAndKeptAsTheyAreFrom51And31()
    {
        // Fifty units are one short of the stretched length, so only the first unit, 'A', is
        // added. The 51-unit key k50 + 'A' is therefore the same key, while k50 + "!" differs in
        // its last unit. From 51 units on the length is kept, so 52 stay 52.
        var k50 = string.Concat(Enumerable.Range(0, 50).Select(i => (char)('A' + i % 26)));
        Assert.Equal(51, EncryptPrefs.EncryptKey(k50).Length);
        Assert.Equal(EncryptPrefs.EncryptKey(k50), EncryptPrefs.EncryptKey(k50 + k50[0]));
        Assert.Equal(51, EncryptPrefs.EncryptKey(k50 + "!").Length);
        Assert.NotEqual(EncryptPrefs.EncryptKey(k50), EncryptPrefs.EncryptKey(k50 + "!"));
        Assert.Equal(52, EncryptPrefs.EncryptKey(k50 + "!?").Length);

        // File keys follow the same rule with a shorter limit: 30 units are stretched to 31, and
        // 32 stay 32.
        var k30 = k50[..30];
        Assert.Equal(31, EncryptPrefs.EncryptFileKey(k30).Length);
        Assert.Equal(EncryptPrefs.EncryptFileKey(k30), EncryptPrefs.EncryptFileKey(k30 + k30[0]));
        Assert.NotEqual(EncryptPrefs.EncryptFileKey(k30), EncryptPrefs.EncryptFileKey(k30 + "!"));
        Assert.Equal(32, EncryptPrefs.EncryptFileKey(k30 + "!?").Length);
    }

    [Fact]
    public void TheFileKeyTakesEvenPositionsFirstThenNudgesThemApart()
    {
        // 31 distinct units, so the reordering can be read off the result.
        var key = string.Concat(Enumerable.Range(0, 31).Select(i => (char)(0x100 + i)));
        var scrambled = EncryptPrefs.EncryptFileKey(key);
        // Gives 0, 2, … 30 and then 1, 3, … 29: sixteen even positions followed by fifteen odd
        // ones, so output place 16 holds key[1].
        var order = Enumerable.Range(0, 31).Where(i => i % 2 == 0).Concat(Enumerable.Range(0, 31).Where(i => i % 2 == 1)).ToArray();
        // The amount is measured from the first unit instead of being written here, so the test
        // fixes the pattern and not the constant.
        var shift = scrambled[0] - key[order[0]];
        Assert.NotEqual(0, shift);
        // The sign follows the place in the output, not in the key: place 1 holds key[2], an even
        // position, yet is lowered by the shift.
        for (var i = 0; i < 31; i++)
            Assert.Equal(key[order[i]] + (i % 2 == 0 ? shift : -shift), scrambled[i]);
    }

    [Fact]
    public void EmptyKeysAndUnreadableTextsAreReportedToTheCaller()
    {
        // An empty key is refused on writing and on reading alike, unlike a missing key, which
        // reads as a default.
        Assert.Throws<ArgumentException>(() => EncryptPrefs.SaveInt("", 1));
        Assert.Throws<ArgumentException>(() => EncryptPrefs.GetObject(""));

        // An entry that exists but cannot be parsed throws instead of falling back to the default,
        // so damage is not mistaken for a missing value. "(1, 2)" fails because a vector needs
        // three numbers.
        EncryptPrefs.SaveString("notanumber", "twelve");
        Assert.Throws<FormatException>(() => EncryptPrefs.GetInt("notanumber"));
        EncryptPrefs.SaveString("shortvector", "(1, 2)");
        Assert.Throws<FormatException>(() => EncryptPrefs.GetVector3("shortvector"));

        EncryptPrefs.SaveIntArray("broken", [1]);
        // Written past EncryptPrefs, straight to the file it reads. ThrowsAny is needed because
        // the JSON reader throws a type derived from JsonException, which Throws would not accept.
        File.WriteAllText(EncryptPrefs.PathOf("broken"), "not json at all");
        Assert.ThrowsAny<JsonException>(() => EncryptPrefs.GetIntArray("broken"));
        Assert.True(File.Exists(EncryptPrefs.PathOf("broken"))); // nothing is deleted
    }

    [Theory]
    [InlineData("")]
    [InlineData("plain text")]
    [InlineData("\u0000\u0001\uFFFF\uFFFE\uFFF0")]
    [InlineData("\uD83D\uDD0D magnifier")]
    public void UnscramblingReversesScramblingAcrossTheWrap(string text)
    {
        // One unit goes in and one comes out, so the length holds. The cases put units at both
        // ends of the 16-bit range, where shifting has to wrap, and a surrogate pair, whose halves
        // are shifted as separate units.
        var scrambled = EncryptPrefs.EncryptData(text);
        Assert.Equal(text.Length, scrambled.Length);
        Assert.Equal(text, EncryptPrefs.DecryptData(scrambled));
        // An empty text has no unit to change, so it is left out of this check.
        if (text.Length > 0) Assert.NotEqual(text, scrambled);
    }

    [Fact]
    public void ScrambledTextsSurviveAStoreThatKeepsOnlyWellFormedText()
    {
        // A store that writes UTF-8 (as the game's database does) turns lone surrogates into U+FFFD.
        var utf8 = new Utf8PreferenceStore();
        // Replaces the store bound by the constructor; _prefs takes no part in this test from here
        // on.
        EncryptPrefs.Bind(utf8, _folder);
        // U+D7F0 lies just below the surrogate range, which starts at U+D800, so a small shift can
        // turn it into a lone surrogate. The emoji is a valid pair that shifting can break.
        var risky = "\uD83D\uDD0D emoji, \uFFFE marker, \uD7F0 near the surrogates " + new string('x', 60);
        EncryptPrefs.SaveString("note", risky);
        // Keys are stored as text too, so a damaged key would lose its entry even if the value
        // survived.
        EncryptPrefs.SaveString(new string('\uD7F0', 3), "key near the surrogates");
        Assert.Equal(risky, EncryptPrefs.GetString("note"));
        Assert.Equal("key near the surrogates", EncryptPrefs.GetString(new string('\uD7F0', 3)));
        // Ordinary text is stored exactly as scrambled.
        EncryptPrefs.SaveString("plain", "hello");
        // Whatever protects the risky texts must leave the stored form of ordinary ones unchanged.
        Assert.Equal(EncryptPrefs.EncryptData("hello"), utf8.GetString(EncryptPrefs.EncryptKey("plain")));
    }

    [Fact]
    public void VectorsKeepSevenDecimals()
    {
        EncryptPrefs.SaveVector3("spot", new Vector3(1.5f, -2f, 0.25f));
        // Pins the exact stored text: parentheses, a point as the decimal mark and seven decimals
        // even for round numbers. A change of format would show here before it made saved vectors
        // unreadable.
        Assert.Equal(EncryptPrefs.EncryptData("(1.5000000, -2.0000000, 0.2500000)"), _prefs.GetString(EncryptPrefs.EncryptKey("spot")));
        Assert.Equal(new Vector3(1.5f, -2f, 0.25f), EncryptPrefs.GetVector3("spot"));

        EncryptPrefs.SaveVector3("fine", new Vector3(1.123456789f, 0, -1234567.5f));
        var back = EncryptPrefs.GetVector3("fine");
        // Compared to six decimals because the value is rounded when written, whereas -1234567.5
        // fits a float exactly and must come back unchanged.
        Assert.Equal(1.1234568f, back.X, 6);
        Assert.Equal(-1234567.5f, back.Z);

        // Reading is looser than writing: labels and stray spaces are skipped, and a fourth part
        // after the three numbers is ignored.
        EncryptPrefs.SaveString("typed", "x=1.25, y = -3 ,z:0.5, extra");
        Assert.Equal(new Vector3(1.25f, -3f, 0.5f), EncryptPrefs.GetVector3("typed"));
    }

    [Fact]
    public void FilesRoundTripEveryArrayDatesAndObjects()
    {
        // DateTime equality compares ticks only, so the assertions below do not check that the UTC
        // kind survives.
        var when = new DateTime(2004, 11, 5, 23, 40, 12, DateTimeKind.Utc);
        EncryptPrefs.SaveDateTime("when", when);
        EncryptPrefs.SaveBoolArray("bools", [true, false, true]);
        // NaN and the infinities have no JSON number form, and System.Text.Json refuses them by
        // default, so these values show that the files handle them specially. Assert.Equal can
        // match NaN here because double.Equals treats two NaNs as equal.
        EncryptPrefs.SaveDoubleArray("doubles", [0.1, double.MaxValue, double.NaN]);
        EncryptPrefs.SaveFloatArray("floats", [1.5f, float.NegativeInfinity]);
        EncryptPrefs.SaveIntArray("ints", [int.MinValue, 0, 7]);
        // The null must stay distinct from the empty text beside it.
        EncryptPrefs.SaveStringArray("strings", ["Morozov", "", null]);
        EncryptPrefs.SaveDateTimeArray("times", [when, DateTime.MinValue]);
        EncryptPrefs.SaveVector3Array("vectors", [new Vector3(1, 2, 3), new Vector3(-0.5f, 0, 9)]);
        // A mixed array has to keep the kind of each element, including null, a typed array and a
        // nested object array.
        EncryptPrefs.SaveObjectArray("objects", [3, "three", 3.5, true, null, new[] { 1, 2 }, new Vector3(1, 1, 1), new object?[] { "nested" }]);
        EncryptPrefs.SaveObject("object", new[] { "a", "b" });
        EncryptPrefs.SaveObject("custom", new Clue { Title = "Ticket stub", Weight = 2 });

        Assert.Equal(when, EncryptPrefs.GetDateTime("when"));
        Assert.Equal([true, false, true], EncryptPrefs.GetBoolArray("bools"));
        Assert.Equal([0.1, double.MaxValue, double.NaN], EncryptPrefs.GetDoubleArray("doubles"));
        Assert.Equal([1.5f, float.NegativeInfinity], EncryptPrefs.GetFloatArray("floats"));
        Assert.Equal([int.MinValue, 0, 7], EncryptPrefs.GetIntArray("ints"));
        Assert.Equal(["Morozov", "", null], EncryptPrefs.GetStringArray("strings"));
        Assert.Equal([when, DateTime.MinValue], EncryptPrefs.GetDateTimeArray("times"));
        Assert.Equal([new Vector3(1, 2, 3), new Vector3(-0.5f, 0, 9)], EncryptPrefs.GetVector3Array("vectors"));
        var objects = EncryptPrefs.GetObjectsArray("objects")!;
        Assert.Equal(3, objects[0]);
        Assert.Equal("three", objects[1]);
        Assert.Equal(3.5, objects[2]);
        Assert.Equal(true, objects[3]);
        Assert.Null(objects[4]);
        // The casts are part of the check: an array returned as another type, such as object[] in
        // place of int[], would throw.
        Assert.Equal([1, 2], (int[])objects[5]!);
        Assert.Equal(new Vector3(1, 1, 1), objects[6]);
        Assert.Equal(["nested"], (object?[])objects[7]!);
        Assert.Equal(["a", "b"], (string[])EncryptPrefs.GetObject("object")!);

        // The file does not record the class, so an untyped read can only return the raw JSON. The
        // generic read gets the type from its caller.
        Assert.IsType<JsonElement>(EncryptPrefs.GetObject("custom"));
        var clue = EncryptPrefs.GetObject<Clue>("custom")!;
        Assert.Equal(("Ticket stub", 2), (clue.Title, clue.Weight));

        // An array read of the wrong kind finds no array; scalars and files are separate names.
        Assert.Null(EncryptPrefs.GetStringArray("ints"));
        EncryptPrefs.SaveInt("ints", 9);
        Assert.Equal([int.MinValue, 0, 7], EncryptPrefs.GetIntArray("ints"));
        Assert.Equal(9, EncryptPrefs.GetInt("ints"));

        // Saving again replaces the longer array completely, and no temporary file may remain
        // after any of the saves above.
        EncryptPrefs.SaveIntArray("ints", [1]);
        Assert.Equal([1], EncryptPrefs.GetIntArray("ints"));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    [Fact]
    public void TheFileHoldsJsonAndNeverNamesATypeToCreate()
    {
        EncryptPrefs.SaveObject("custom", new Clue { Title = "x" });
        var text = File.ReadAllText(EncryptPrefs.PathOf("custom"));
        Assert.DoesNotContain("Clue", text);
        // The "json" kind marks a value stored by its content alone, which is why the class name
        // does not appear.
        Assert.StartsWith("{\"kind\":\"json\"", text);

        // The kind names a type here instead of a known form. The read must reject it with a
        // JsonException and not build anything from it.
        File.WriteAllText(EncryptPrefs.PathOf("custom"), "{\"kind\":\"System.IO.FileInfo\",\"value\":\"/etc/passwd\"}");
        Assert.Throws<JsonException>(() => EncryptPrefs.GetObject("custom"));
    }

    [Theory]
    [InlineData("../../outside")]
    [InlineData("a/b\\c:d*e?f\"g<h>i|j")]
    [InlineData("CON")]
    [InlineData("..")]
    [InlineData("\u0000\u0001/\u0002")]
    public void FileNamesStayInsideTheDataFolderWhateverTheKey(string key)
    {
        var path = EncryptPrefs.PathOf(key);
        // The parent must be the data folder itself, not merely somewhere below it, so separators
        // and ".." in a key cannot add or climb a level.
        Assert.Equal(Path.GetFullPath(_folder), Path.GetDirectoryName(Path.GetFullPath(path)));
        var name = Path.GetFileNameWithoutExtension(path);
        // Lower-case hex digits cannot form a separator, a dot or the device name CON, and they do
        // not depend on whether the file system respects case.
        Assert.Matches("^[0-9a-f]+$", name);
        Assert.EndsWith(".preffile", path);

        EncryptPrefs.SaveStringArray(key, ["kept"]);
        Assert.Equal(["kept"], EncryptPrefs.GetStringArray(key));
        // The folder belongs to this test alone, so one save must leave exactly one file.
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void LongKeysGetShortDistinctFileNames()
    {
        // The keys are 301 units long and differ only in the last, so a name made by cutting the
        // key short would give both the same file.
        var a = new string('k', 300) + "a";
        var b = new string('k', 300) + "b";
        var nameA = Path.GetFileName(EncryptPrefs.PathOf(a));
        Assert.True(nameA.Length < 100);
        Assert.NotEqual(nameA, Path.GetFileName(EncryptPrefs.PathOf(b)));
        // Reading both back after both writes shows that the second did not overwrite the first.
        EncryptPrefs.SaveIntArray(a, [1]);
        EncryptPrefs.SaveIntArray(b, [2]);
        Assert.Equal([1], EncryptPrefs.GetIntArray(a));
        Assert.Equal([2], EncryptPrefs.GetIntArray(b));
    }

    /// <summary>
    /// The public setters and the parameterless constructor let System.Text.Json create and fill it
    /// in GetObject&lt;Clue&gt;.
    /// </summary>
    public sealed class Clue
    {
        public string Title { get; set; } = "";
        public int Weight { get; set; }
    }

    /// <summary>
    /// Keeps values as UTF-8 bytes, so text that is not well formed comes back changed, which
    /// MemoryPreferenceStore would not reveal.
    /// </summary>
    private sealed class Utf8PreferenceStore : IPreferenceStore
    {
        private readonly Dictionary<string, byte[]> _values = new();
        private static byte[] Encode(string s) => Encoding.UTF8.GetBytes(s);
        private static string Decode(byte[] b) => Encoding.UTF8.GetString(b);
        /// <summary>
        /// Keys take the same trip through UTF-8, so two keys that differ only in lone surrogates
        /// fall together into one entry.
        /// </summary>
        private static string Key(string k) => Decode(Encode(k));

        /// <summary>
        /// The integer members store nothing, so this store suits only tests whose values travel as
        /// text.
        /// </summary>
        public int GetInt(string key, int defaultValue = 0) => defaultValue;
        public void SetInt(string key, int value) { }
        public string GetString(string key, string defaultValue = "") => _values.TryGetValue(Key(key), out var v) ? Decode(v) : defaultValue;
        public void SetString(string key, string value) => _values[Key(key)] = Encode(value);
        public bool HasKey(string key) => _values.ContainsKey(Key(key));
        public void Flush() { }
    }
}
