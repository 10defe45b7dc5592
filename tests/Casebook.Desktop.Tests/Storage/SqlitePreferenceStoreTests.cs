/*
 * Exercises the SQLite-backed preference store against real files: typed values that survive
 * reopening, flushing, damaged or foreign files, and writes blocked by another connection. The
 * tests go through Open, which uses the same temporary folder and log each time, so opening again
 * after a dispose plays the part of a restart. The damage tests first put a bad file in place with
 * MakeDamagedFile, then look at the folder's names and the log to see what the store did. Pooled
 * connections are shared by the whole process and are cleared where a file is about to be
 * replaced.
 */
using Casebook.Desktop.Platform;
using Casebook.Engine.Services;
using Microsoft.Data.Sqlite;

namespace Casebook.Desktop.Tests.Storage;

public class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _folder.Dispose();

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(_folder.Path, _log);

    private string DbPath => _folder.File(SqlitePreferenceStore.FileName);

    [Fact]
    public void AbsentKeysReadAsTheirDefaults()
    {
        using var store = Open();
        // An absent key gives 0 or the empty string unless the caller names a default, and reading
        // it does not create it.
        Assert.Equal(0, store.GetInt("Node12"));
        Assert.Equal(1, store.GetInt("LastSceneIndex", 1));
        Assert.Equal("", store.GetString("NoteBook0"));
        Assert.False(store.HasKey("Clues"));
        Assert.True(File.Exists(DbPath));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void IntegersRoundTripAtOnceAndAfterReopening(int value)
    {
        // The block disposes the store before it is opened again, so the second read has to come
        // from disk.
        using (var store = Open())
        {
            store.SetInt("Clues", value);
            // The default 99 is none of the tested values, so a lost write cannot pass for a
            // stored one.
            Assert.Equal(value, store.GetInt("Clues", 99));
        }
        using var reopened = Open();
        Assert.Equal(value, reopened.GetInt("Clues", 99));
    }

    /// <summary>
    /// An empty string must come back as stored, not as "absent". The row with SQL in both key and
    /// value must be treated as plain data; "Other" still being there shows that the table was left
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("NoteBook3", "")]
    [InlineData("NoteBook3", "The widow lied about the train.\nCheck the ticket.")]
    [InlineData("NoteBook3", "Ünïcödé — 中文 — ✓ 🔍")]
    [InlineData("it's'; DROP TABLE prefs; --", "x'); DELETE FROM prefs; --")]
    public void StringsRoundTripAtOnceAndAfterReopening(string key, string value)
    {
        using (var store = Open())
        {
            store.SetString(key, value);
            store.SetString("Other", "kept");
            Assert.Equal(value, store.GetString(key, "absent"));
        }
        using var reopened = Open();
        Assert.Equal(value, reopened.GetString(key, "absent"));
        Assert.Equal("kept", reopened.GetString("Other"));
    }

    [Fact]
    public void KeysAreCaseSensitive()
    {
        using (var store = Open())
        {
            store.SetInt("Node1", 1);
            store.SetInt("node1", 2);
            store.SetString("Tutorial", "a");
            // A third spelling finds neither of the two stored keys.
            Assert.Equal(0, store.GetInt("NODE1"));
        }
        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("Node1"));
        Assert.Equal(2, reopened.GetInt("node1"));
        Assert.False(reopened.HasKey("tutorial"));
    }

    [Fact]
    public void TheLastWriteDecidesAKeysType()
    {
        using (var store = Open())
        {
            store.SetInt("Mixed", 5);
            store.SetString("Mixed", "five");
            // A key holds one value of one type. Read as the other type it counts as absent and
            // gives the default, here -1, rather than a conversion or the earlier 5.
            Assert.Equal(-1, store.GetInt("Mixed", -1));
            Assert.Equal("five", store.GetString("Mixed"));
            store.SetString("Flipped", "x");
            store.SetInt("Flipped", 7);
        }
        using var reopened = Open();
        Assert.Equal(-1, reopened.GetInt("Mixed", -1));
        Assert.Equal("five", reopened.GetString("Mixed"));
        Assert.Equal(7, reopened.GetInt("Flipped"));
        Assert.Equal("", reopened.GetString("Flipped"));
    }

    [Fact]
    public void FlushCheckpointsEveryWriteIntoTheMainFile()
    {
        using var store = Open();
        store.SetInt("Node12", 1);
        store.SetString("NoteBook0", "flushed");
        // The store stays open while the file is copied below, so the values can have reached the
        // main file through this call and not through closing.
        store.Flush();

        // The main file alone, without its log, already holds the values.
        using var copy = new TempFolder();
        File.Copy(DbPath, copy.File(SqlitePreferenceStore.FileName));
        using var fromCopy = SqlitePreferenceStore.Open(copy.Path, new MemoryLog());
        Assert.Equal(1, fromCopy.GetInt("Node12"));
        Assert.Equal("flushed", fromCopy.GetString("NoteBook0"));
    }

    [Fact]
    public void AnEmptyFileIsTakenAsANewStore()
    {
        // SQLite takes a file of zero bytes as an empty database, so this must not be treated as
        // damage.
        File.WriteAllBytes(DbPath, []);
        using var store = Open();
        store.SetInt("Clues", 3);
        // The -wal and -shm files may exist while the store is open and are left out; any
        // moved-aside copy would show up here.
        Assert.Equal([SqlitePreferenceStore.FileName], _folder.Names().Where(n => !n.EndsWith("-wal") && !n.EndsWith("-shm")));
        Assert.DoesNotContain(_log.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// These names are the cases of the switch in MakeDamagedFile; a name without a case there
    /// would leave no file for the test to read.
    /// </summary>
    public static TheoryData<string> Damages => new() { "garbage bytes", "foreign database", "damaged pages", "foreign table layout" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedOrForeignFileIsMovedAsideAndAFreshStoreStarts(string damage)
    {
        MakeDamagedFile(damage);
        // Written after the damaged file, since making it may open and close a database at this
        // path. The leftovers must move along with their database, because SQLite would otherwise
        // look at them when it opens the new file of the same name.
        File.WriteAllText(DbPath + "-wal", "stale log");
        File.WriteAllText(DbPath + "-journal", "stale journal");
        // Taken before the store opens, so the later comparison shows that the moved file was not
        // altered by the attempt.
        var original = File.ReadAllBytes(DbPath);

        using (var store = Open())
        {
            Assert.False(store.HasKey("Node3"));
            store.SetInt("Node3", 1);
        }

        var moved = _folder.Names().Where(n => n.StartsWith("casebook-damaged-")).ToArray();
        // The side files carry their suffix after ".db", so only the database itself ends that
        // way.
        var movedDb = Assert.Single(moved, n => n.EndsWith(".db"));
        Assert.Matches(@"^casebook-damaged-\d{8}-\d{6}\.db$", movedDb);
        Assert.Equal("stale log", File.ReadAllText(_folder.File(movedDb + "-wal")));
        Assert.Equal("stale journal", File.ReadAllText(_folder.File(movedDb + "-journal")));
        Assert.DoesNotContain(_folder.Names(), n => n.EndsWith(".opening"));
        Assert.Equal(original, File.ReadAllBytes(_folder.File(movedDb)));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("moved aside") && l.Message.Contains(movedDb));

        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("Node3"));
        // Still the one error from the first opening: the fresh store is accepted when it is
        // opened again.
        Assert.Single(_log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void DamageFoundTwiceKeepsBothCopies()
    {
        MakeDamagedFile("garbage bytes");
        Open().Dispose();
        // Pooled connections keep the file open after Dispose, and the next line overwrites it.
        SqliteConnection.ClearAllPools();
        MakeDamagedFile("garbage bytes");
        Open().Dispose();
        // Both openings can fall within the same second, and the names only carry seconds, so the
        // second copy needs a name of its own.
        Assert.Equal(2, _folder.Names().Count(n => n.StartsWith("casebook-damaged-") && n.EndsWith(".db")));
    }

    [Fact]
    public void AWriteBlockedByAnotherCopyIsKeptVisibleAndSavedLater()
    {
        using var store = Open();
        store.SetInt("Clues", 1);

        // Without pooling, disposing this connection really closes the file.
        using (var other = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            other.Open();
            using var hold = other.CreateCommand();
            // Holds the write lock the way a second running copy would, so the store's next write
            // cannot get through.
            hold.CommandText = "BEGIN EXCLUSIVE";
            hold.ExecuteNonQuery();

            store.SetInt("Clues", 5);

            // The new value is readable at once although it is not on disk, which is what
            // UnsavedCount reports.
            Assert.Equal(5, store.GetInt("Clues"));
            Assert.Equal(1, store.UnsavedCount);
            Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"Clues\""));
            // Releases the lock without changing anything in the database.
            hold.CommandText = "ROLLBACK";
            hold.ExecuteNonQuery();
        }

        // The next write that succeeds also carries the waiting one: Clues = 5 is saved along with
        // Node0, and the count returns to 0.
        store.SetInt("Node0", 1);
        Assert.Equal(0, store.UnsavedCount);
        // Closed here so that the reopened store reads from disk. The using declaration disposes
        // it a second time at the end of the test, so Dispose has to bear being called twice.
        store.Dispose();
        using var reopened = Open();
        Assert.Equal(5, reopened.GetInt("Clues"));
        Assert.Equal(1, reopened.GetInt("Node0"));
    }

    /// <summary>
    /// Leaves a file at DbPath that the store must reject, each case at a different depth: not a
    /// database at all, a sound database with other tables, a prefs table with the wrong columns,
    /// and the store's own file with ruined pages.
    /// </summary>
    private void MakeDamagedFile(string damage)
    {
        switch (damage)
        {
            case "garbage bytes":
                var bytes = new byte[8192];
                // The fixed seed gives the same bytes on each call, so a failure can be repeated.
                new Random(3).NextBytes(bytes);
                File.WriteAllBytes(DbPath, bytes);
                break;
            case "foreign database":
                RawSql("CREATE TABLE invoices (id INTEGER PRIMARY KEY, total REAL); INSERT INTO invoices VALUES (1, 9.5);");
                break;
            case "foreign table layout":
                RawSql("CREATE TABLE prefs (name TEXT, number INTEGER); PRAGMA application_id = 1131627115;");
                break;
            case "damaged pages":
                // 400 notes of 200 characters make about 80,000 characters, enough to spread the
                // table over many pages; the assertion below requires more than 12,288 bytes.
                using (var store = Open())
                    for (var i = 0; i < 400; i++) store.SetString("NoteBook" + i, new string('n', 200));
                SqliteConnection.ClearAllPools();
                var file = File.ReadAllBytes(DbPath);
                Assert.True(file.Length > 3 * 4096);
                // Keep the header, scribble over the pages of the table.
                for (var i = 4096; i < file.Length; i += 7) file[i] = 0xA5;
                File.WriteAllBytes(DbPath, file);
                break;
        }
        // Lets go of pooled handles before the caller reads the file and the store tries to move
        // it.
        SqliteConnection.ClearAllPools();
    }

    private void RawSql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
