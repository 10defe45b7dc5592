namespace Casebook.Engine.Services;

/// <summary>
/// The persistent key-value store of integers and strings. Keys are case-sensitive. A write is visible to
/// every later read at once; <see cref="Flush"/> makes every write so far durable.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void Flush();
}
