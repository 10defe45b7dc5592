using System.Globalization;
using Casebook.Engine.Services;
using Microsoft.Data.Sqlite;

namespace Casebook.Desktop.Platform;

/// <summary>
/// The player's progress in one SQLite file, <c>casebook.db</c>, in the data folder.
///
/// Guarantee: every write is its own transaction in WAL mode with synchronous=FULL, so when SetInt or SetString
/// returns, the value is on disk: a crash, a kill or a power cut afterwards cannot lose it or tear the file.
/// <see cref="Flush"/> also checkpoints the log into the main file.
///
/// Every value is read into memory when the store opens, so reads never touch the disk and never fail. A key
/// holds an integer or a string, whichever was written last; reading it as the other type gives the default.
///
/// Two copies of the game on one data folder: WAL lets one write while the other reads, and a writer waits at
/// most about a second for the other's lock (a commit takes milliseconds, so the wait is short in practice).
/// A write that still cannot get the lock is kept, retried before the next write and on Flush and Dispose, and
/// reported in the log; it is never dropped quietly.
///
/// A damaged file, or a database that is not the game's, is moved aside with its companion files under a dated
/// name (never deleted), the log says where, and a fresh store starts.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "casebook.db";

    // Marks the file as ours ("CsBk"), so a foreign database is told apart from an empty new one.
    private const int ApplicationId = 0x4373426B;
    private const int SchemaVersion = 1;
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    private readonly object _gate = new();
    private readonly string _path;
    private readonly ILog _log;
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    // Writes the file has not taken yet (it was locked or failing), oldest first; one entry per key.
    private readonly List<KeyValuePair<string, object>> _unsaved = new();
    private readonly SqliteConnection _connection;
    private SqliteCommand _upsert = null!;
    private bool _reportedUnsaved;
    private bool _disposed;

    private SqlitePreferenceStore(string path, ILog log, SqliteConnection connection)
    {
        _path = path;
        _log = log;
        _connection = connection;
        PrepareCommands();
        LoadValues();
    }

    /// <summary>Where the store lives.</summary>
    public string DatabasePath => _path;

    /// <summary>Writes that are kept in memory because the file could not take them yet.</summary>
    public int UnsavedCount
    {
        get { lock (_gate) return _unsaved.Count; }
    }

    /// <summary>Opens (or creates) the store in the data folder; a damaged or foreign file is moved aside first.</summary>
    public static SqlitePreferenceStore Open(string dataFolder, ILog log) => Open(dataFolder, log, writeTimeoutSeconds: 1);

    internal static SqlitePreferenceStore Open(string dataFolder, ILog log, int writeTimeoutSeconds)
    {
        Directory.CreateDirectory(dataFolder);
        var path = Path.Combine(dataFolder, FileName);

        // SQLite tidies away a log or journal it cannot use while it opens a file; keep copies until we know
        // the file is sound, so a damaged one goes aside with its companions as they were.
        var copies = CopyCompanions(path);
        SqliteConnection? connection;
        try
        {
            connection = TryOpenVerified(path, out var problem);
            if (connection == null)
            {
                var movedTo = MoveAside(path, copies);
                log.Error($"The saved progress file {path} could not be used ({problem}). It was moved aside to " +
                          $"{movedTo} and a fresh store was started.");
                connection = TryOpenVerified(path, out problem)
                    ?? throw new InvalidOperationException($"A fresh preference store at {path} could not be created: {problem}");
            }
        }
        finally
        {
            foreach (var copy in copies.Values) File.Delete(copy);
        }

        // The frame thread must not stall for long behind another copy of the game.
        connection.DefaultTimeout = writeTimeoutSeconds;
        Execute(connection, "PRAGMA busy_timeout = 250");
        return new SqlitePreferenceStore(path, log, connection);
    }

    // ---- reads ------------------------------------------------------------------------------------

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.ContainsKey(key);
    }

    // ---- writes -----------------------------------------------------------------------------------

    public void SetInt(string key, int value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value ?? "");

    /// <summary>Saves anything still unsaved and checkpoints the log into the main file.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            ThrowIfDisposed();
            SaveUnsaved();
            try
            {
                using var checkpoint = _connection.CreateCommand();
                checkpoint.CommandText = "PRAGMA wal_checkpoint(FULL)";
                using var reader = checkpoint.ExecuteReader();
                // A busy checkpoint (the other copy is reading) leaves the commits in the log, where they are
                // durable already; the next checkpoint moves them.
                if (reader.Read() && reader.GetInt32(0) != 0)
                    _log.Info("Preference store: checkpoint postponed, the file is in use by another copy of the game.");
            }
            catch (SqliteException e)
            {
                _log.Warning($"Preference store: checkpoint failed ({e.Message}); every saved value is still in the log file.");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            SaveUnsaved();
            if (_unsaved.Count > 0)
                _log.Error($"Preference store: {_unsaved.Count} value(s) could not be saved before closing: " +
                           string.Join(", ", _unsaved.Select(u => u.Key)) + ".");
            _upsert.Dispose();
            _connection.Dispose();
            _disposed = true;
        }
    }

    private void Write(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ThrowIfDisposed();
            _values[key] = value;
            // Keep the order of writes: an older unsaved value must not land after this one.
            SaveUnsaved();
            if (_unsaved.Count > 0 || !TrySave(key, value))
            {
                _unsaved.RemoveAll(u => u.Key == key);
                _unsaved.Add(new(key, value));
            }
        }
    }

    private void SaveUnsaved()
    {
        while (_unsaved.Count > 0)
        {
            var (key, value) = _unsaved[0];
            if (!TrySave(key, value)) return;
            _unsaved.RemoveAt(0);
        }
        if (_reportedUnsaved)
        {
            _reportedUnsaved = false;
            _log.Info("Preference store: the values kept in memory are saved now.");
        }
    }

    private bool TrySave(string key, object value)
    {
        try
        {
            _upsert.Parameters["$key"].Value = key;
            _upsert.Parameters["$value"].Value = value;
            _upsert.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException e)
        {
            if (!_reportedUnsaved)
            {
                _reportedUnsaved = true;
                var why = IsBusy(e) ? "the file is locked by another copy of the game" : e.Message;
                _log.Warning($"Preference store: \"{key}\" could not be saved yet ({why}); it is kept and saved again with the next write.");
            }
            return false;
        }
    }

    private static bool IsBusy(SqliteException e) => e.SqliteErrorCode is 5 or 6; // SQLITE_BUSY, SQLITE_LOCKED

    // ---- opening ----------------------------------------------------------------------------------

    private void PrepareCommands()
    {
        _upsert = _connection.CreateCommand();
        _upsert.CommandText = "INSERT INTO prefs (key, value) VALUES ($key, $value) " +
                              "ON CONFLICT (key) DO UPDATE SET value = excluded.value";
        _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        _upsert.Prepare();
    }

    private void LoadValues()
    {
        using var select = _connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM prefs";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            switch (reader.GetValue(1))
            {
                case long l when l is >= int.MinValue and <= int.MaxValue:
                    _values[key] = (int)l;
                    break;
                case string s:
                    _values[key] = s;
                    break;
                default:
                    _log.Warning($"Preference store: \"{key}\" holds a value the game does not read; it reads as absent.");
                    break;
            }
        }
    }

    /// <summary>Opens the file and checks that it is sound and ours (or new); null with the reason otherwise.</summary>
    private static SqliteConnection? TryOpenVerified(string path, out string problem)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Unpooled, so closing really closes the file and a damaged one can be moved.
            Pooling = false,
            // Opening may wait a little longer for the other copy of the game: it is not a frame.
            DefaultTimeout = 5,
        }.ToString());
        try
        {
            connection.Open();
            problem = CheckFile(connection);
            if (problem.Length == 0)
            {
                Execute(connection, "PRAGMA journal_mode = WAL");
                Execute(connection, "PRAGMA synchronous = FULL");
                CreateSchemaIfNew(connection);
                return connection;
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is 11 or 26) // SQLITE_CORRUPT, SQLITE_NOTADB
        {
            problem = e.Message;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        connection.Dispose();
        return null;
    }

    /// <summary>"" when the file is sound and is the game's store or an empty new database.</summary>
    private static string CheckFile(SqliteConnection connection)
    {
        var check = Scalar(connection, "PRAGMA quick_check") as string;
        if (check != "ok") return $"integrity check: {check}";

        var applicationId = Convert.ToInt32(Scalar(connection, "PRAGMA application_id"), CultureInfo.InvariantCulture);
        var objects = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema"), CultureInfo.InvariantCulture);
        if (applicationId == 0 && objects == 0) return "";
        if (applicationId != ApplicationId) return "it is not this game's database";

        var columns = new List<string>();
        using (var info = connection.CreateCommand())
        {
            info.CommandText = "SELECT name FROM pragma_table_info('prefs') ORDER BY cid";
            using var reader = info.ExecuteReader();
            while (reader.Read()) columns.Add(reader.GetString(0));
        }
        return columns.SequenceEqual(["key", "value"]) ? "" : "its table of values is not the game's";
    }

    private static void CreateSchemaIfNew(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        // No declared type on value: SQLite keeps integers as integers and text as text.
        Execute(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT NOT NULL PRIMARY KEY, value NOT NULL) WITHOUT ROWID", transaction);
        if (Convert.ToInt32(Scalar(connection, "PRAGMA application_id", transaction), CultureInfo.InvariantCulture) == 0)
        {
            Execute(connection, $"PRAGMA application_id = {ApplicationId}", transaction);
            Execute(connection, $"PRAGMA user_version = {SchemaVersion}", transaction);
        }
        transaction.Commit();
    }

    private static Dictionary<string, string> CopyCompanions(string path)
    {
        var copies = new Dictionary<string, string>();
        foreach (var suffix in CompanionSuffixes)
        {
            if (!File.Exists(path + suffix)) continue;
            var copy = path + suffix + ".opening";
            File.Copy(path + suffix, copy, overwrite: true);
            copies[suffix] = copy;
        }
        return copies;
    }

    /// <summary>
    /// Renames the file and its companions (as they were before opening) to a dated name beside it; returns the
    /// new name of the file.
    /// </summary>
    private static string MoveAside(string path, Dictionary<string, string> companionCopies)
    {
        SqliteConnection.ClearAllPools();
        var folder = Path.GetDirectoryName(path)!;
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var stem = Path.Combine(folder, $"casebook-damaged-{stamp}");
        var target = stem + ".db";
        for (var n = 2; File.Exists(target) || CompanionSuffixes.Any(s => File.Exists(target + s)); n++)
            target = $"{stem}-{n}.db";

        if (File.Exists(path)) File.Move(path, target);
        foreach (var suffix in CompanionSuffixes)
        {
            if (companionCopies.Remove(suffix, out var copy))
            {
                File.Move(copy, target + suffix);
                // What SQLite left of it belongs to the damaged file too; the fresh store must not pick it up.
                if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix + ".after-open");
            }
            else if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
            }
        }
        return target;
    }

    private static object? Scalar(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
