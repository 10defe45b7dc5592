/*
 * Carries one array between the typed array methods of EncryptPrefs and a JSON file. A public
 * constructor fills one field and leaves the rest null, so asking for another element type than
 * the one saved gives null, not an error. The field names are the JSON property names, so a
 * renamed field no longer finds its stored data.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Casebook.Utilities;

/// <summary>The record an array file of <see cref="EncryptPrefs"/> holds: one array, in the field of its element type.</summary>
public sealed class ArrayHelper
{
    public bool[]? bools;
    public double[]? doubles;
    public float[]? floats;
    public int[]? ints;

    /// <summary>
    /// Tags each element with its kind; plain object elements would come back as JsonElement.
    /// </summary>
    [JsonConverter(typeof(TaggedObjectArrayConverter))]
    public object?[]? objects;

    public string?[]? strings;
    public DateTime[]? times;
    public Vector3[]? vectors3;

    /// <summary>
    /// The deserializer starts from this empty record, then sets the fields.
    /// </summary>
    [JsonConstructor]
    private ArrayHelper() { }

    public ArrayHelper(bool[] b) => bools = b;
    public ArrayHelper(double[] d) => doubles = d;
    public ArrayHelper(float[] f) => floats = f;
    public ArrayHelper(int[] i) => ints = i;
    public ArrayHelper(object?[] o) => objects = o;
    public ArrayHelper(string?[] s) => strings = s;
    public ArrayHelper(DateTime[] t) => times = t;
    public ArrayHelper(Vector3[] v) => vectors3 = v;

    public bool[]? GetBools() => bools;
    public double[]? GetDoubles() => doubles;
    public float[]? GetFloats() => floats;
    public int[]? GetInts() => ints;
    public object?[]? GetObjects() => objects;
    public string?[]? GetStrings() => strings;
    public DateTime[]? GetTimes() => times;
    public Vector3[]? GetVectors3() => vectors3;
}
