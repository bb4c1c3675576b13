/*
 * Tests that SqlitePreferenceStore keeps preferences in save.db across reopening, process kills,
 * damage and a full disk. A test writes through one store, commits, then opens another on the same
 * folder, or on a snapshot of it, and compares what it reads. Query goes round the store with
 * plain SQL to see or plant raw rows. The stores of one test share one Notices, so an assertion on
 * it covers every opening in that test.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Pexlo.Engine.Tests.Store;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so folder and notices
    /// start empty every time.
    /// </summary>
    readonly TempFolder folder = new();
    readonly Notices notices = new();

    SqlitePreferenceStore Open(string? path = null, long limit = SqlitePreferenceStore.DefaultLimitBytes) =>
        new(path ?? folder.Path, notices, limit);

    /// <summary>
    /// Returns the first column of each row as text. Pooling is off so that disposing the
    /// connection really closes the file, which the store and the folder's removal need to have to
    /// themselves.
    /// </summary>
    string[] Query(string sql, string? path = null)
    {
        using var connection = new SqliteConnection($"Data Source={path ?? folder.File("save.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(reader.GetString(0));
        return [.. rows];
    }

    [Fact]
    public void ValuesSurviveAReopenInTheirOwnTypes()
    {
        using (var store = Open())
        {
            store.SetInt("coins", 1250);
            store.SetFloat("volume", 0.75f);
            store.SetString("name", "Pip");
            store.Commit();
        }

        using (var store = Open())
            Assert.Equal((1250, 0.75f, "Pip"), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name")));
        // The typeof check shows that each value is stored in its own SQLite type and not as text.
        Assert.Equal(["coins integer", "name text", "volume real"], Query("SELECT key || ' ' || typeof(value) FROM prefs ORDER BY key"));
        Assert.Empty(notices.Waiting);
    }

    /// <summary>
    /// Nothing is converted: the text '12' is not read as an int, nor the integer 7 as a float.
    /// 8589934592 is 2 to the power 33, too large for an int.
    /// </summary>
    [Theory]
    [InlineData("7", "int", "7")]
    [InlineData("2.5", "float", "2.5")]
    [InlineData("'hi'", "string", "hi")]
    [InlineData("'abc'", "int", "default")]
    [InlineData("'12'", "int", "default")]
    [InlineData("2.5", "int", "default")]
    [InlineData("8589934592", "int", "default")]
    [InlineData("7", "float", "default")]
    [InlineData("42", "string", "default")]
    [InlineData("x'00ff'", "string", "default")]
    [InlineData("NULL", "int", "default")]
    public void AValueOfAnotherTypeOrThatDoesNotFitReadsAsTheDefault(string stored, string asked, string expected)
    {
        // Opening the store once creates the file and its prefs table, so that the next line can
        // insert a raw value, including kinds such as a blob or NULL that the store's setters do
        // not offer.
        Open().Dispose();
        Query($"INSERT INTO prefs VALUES('key', {stored}) RETURNING key");

        using var store = Open();
        var read = asked switch
        {
            "int" => store.GetInt("key", -1).ToString(CultureInfo.InvariantCulture),
            "float" => store.GetFloat("key", -1).ToString(CultureInfo.InvariantCulture),
            _ => store.GetString("key", "default"),
        };
        // The numeric reads use -1 as their default, which is turned into the word the rows
        // expect.
        Assert.Equal(expected, read == "-1" ? "default" : read);
    }

    [Fact]
    public void DeletionsLandAtTheCommitInTheOrderTheyWereMade()
    {
        using (var store = Open())
        {
            foreach (var key in new[] { "a", "b", "c" }) store.SetInt(key, 1);
            store.Commit();
            store.DeleteKey("a");
            store.Commit();
        }
        using (var store = Open())
        {
            Assert.Equal((false, true), (store.HasKey("a"), store.HasKey("b")));
            // The new key is set after DeleteAll in the same commit, so it would vanish too if the
            // deletion were applied last.
            store.DeleteAll();
            store.SetInt("d", 4);
            store.Commit();
        }
        Assert.Equal(["d"], Query("SELECT key FROM prefs"));
    }

    [Fact]
    public void AKillLosesOnlyTheFrameInProgress()
    {
        using var store = Open();
        store.SetInt("coins", 100);
        store.SetInt("level", 5);
        store.Commit();
        store.SetInt("coins", 40);
        store.SetString("bought", "hat");
        store.Commit();
        store.SetInt("coins", 0);
        store.SetInt("level", 6);

        // The snapshot is taken while the first store is still open, with its third frame set but
        // not committed, so the copy must hold the second: 40 coins, the hat, and level still 5
        // from the first.
        using var after = Open(folder.Snapshot("killed"));
        Assert.Equal((40, "hat", 5), (after.GetInt("coins"), after.GetString("bought"), after.GetInt("level")));
    }

    [Fact]
    public void AKillDuringACommitLeavesAWholeFrameBehind()
    {
        using var store = Open();
        // Lists each state a reader may find, starting with the empty one from before the first
        // commit.
        var frames = new List<(int, string)> { (0, "") };
        for (int frame = 1; frame <= 6; frame++)
        {
            // Each frame spends coins on something: both must land, or neither.
            store.SetInt("coins", 1000 - frame);
            // The text grows by 700 characters a frame, to 4,200 in the sixth, so that cuts also
            // fall inside a commit.
            store.SetString("bought", $"hat {frame}" + new string('!', frame * 700));
            store.Commit();
            frames.Add((1000 - frame, store.GetString("bought")));
        }
        var log = new FileInfo(folder.File("save.db-wal")).Length;

        int last = frames.Count - 1;
        // Shortens the log by 1,000 bytes at a time, as if the kill had come earlier and earlier,
        // and opens a separate copy for each length.
        for (long cut = log; cut >= 0; cut -= 1000)
        {
            using var after = Open(folder.Snapshot($"cut-{cut}", (int)cut));
            // A torn frame, such as one frame's coins beside another's hat, is not in the list and
            // gives -1. A shorter log must also never show a later frame than a longer one did.
            int found = frames.IndexOf((after.GetInt("coins"), after.GetString("bought")));
            Assert.True(found >= 0 && found <= last, $"cut at {cut} of {log} bytes left a frame that never was");
            last = found;
        }
        // The shortest log no longer holds even the first commit, so only the empty state is left.
        Assert.Equal(0, last);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("scribbled")]
    public void ADamagedSaveIsSetAsideAndTheCopyFromTheLastStartRestored(string damage)
    {
        using (var store = Open())
        {
            // Enough rows to take the file past 8,192 bytes, which the scribbled case needs, as it
            // overwrites the second 4,096 bytes and leaves the start of the file intact.
            for (int i = 0; i < 300; i++) store.SetString($"room/{i}", $"sofa {i}");
            store.SetInt("coins", 100);
            store.Commit();
        }
        // This second start copies the save while it holds 100 coins; the 150 committed afterwards
        // is not in the copy, so the restore must give 100.
        using (var store = Open())
        {
            store.SetInt("coins", 150);
            store.Commit();
        }
        var save = File.ReadAllBytes(folder.File("save.db"));
        var damaged = damage switch
        {
            "garbage" => System.Text.Encoding.ASCII.GetBytes(new string('#', save.Length)),
            "truncated" => save[..(save.Length / 2)],
            _ => [.. save[..4096], .. Enumerable.Repeat((byte)0x5A, 4096), .. save[8192..]],
        };
        File.WriteAllBytes(folder.File("save.db"), damaged);

        using (var store = Open())
        {
            Assert.Equal((100, "sofa 299"), (store.GetInt("coins"), store.GetString("room/299")));
            Assert.True(store.IsSaving);
        }
        Assert.Equal(damaged, File.ReadAllBytes(folder.File("save.damaged.db")));
        Assert.Equal(["save-restored"], notices.Waiting.Select(n => n.Id));
    }

    [Fact]
    public void ADamagedSaveWithNoCopyStartsAfreshAndKeepsTheDamagedFile()
    {
        Open().Dispose();
        // Without the backup there is nothing to restore from, so the store has to begin empty.
        File.Delete(folder.File("save.backup.db"));
        File.WriteAllText(folder.File("save.db"), "not a save at all");

        using (var store = Open())
        {
            Assert.False(store.HasKey("coins"));
            store.SetInt("coins", 5);
            store.Commit();
        }
        using (var store = Open()) Assert.Equal(5, store.GetInt("coins"));
        Assert.Equal("not a save at all", File.ReadAllText(folder.File("save.damaged.db")));
        Assert.Equal(["save-lost"], notices.Waiting.Select(n => n.Id));
    }

    [Fact]
    public void AFullDiskIsToldOnceAndPlayGoesOnInMemory()
    {
        // Two diary entries of 30,000 characters leave about 5,500 of the 65,536 bytes for all
        // else, so the first commit fits and the second does not.
        using (var store = Open(limit: 64 * 1024))
        {
            for (int frame = 1; frame <= 4; frame++)
            {
                store.SetInt("coins", frame);
                store.SetString($"diary/{frame}", new string('x', 30_000));
                store.Commit();
            }
            Assert.False(store.IsSaving);
            Assert.Equal(4, store.GetInt("coins"));
        }

        // Several commits come after the disk is full, yet only one notice may wait.
        var notice = Assert.Single(notices.Waiting);
        Assert.Contains("disk is full", notice.Message, StringComparison.Ordinal);
        using var reopened = Open();
        // The frame that did not fit is left out whole: the coins on disk stay at 1, not 2,
        // although memory went on to 4.
        Assert.Equal((1, false), (reopened.GetInt("coins"), reopened.HasKey("diary/2")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenLeavesTheStoreInMemory()
    {
        File.WriteAllText(folder.File("in-the-way"), "");

        // A plain file stands where a parent folder would have to be, so the data folder cannot be
        // created.
        using var store = Open(Path.Combine(folder.File("in-the-way"), "data"));
        store.SetInt("coins", 5);
        store.Commit();

        Assert.Equal((5, false), (store.GetInt("coins"), store.IsSaving));
        Assert.Equal(["save-unavailable"], notices.Waiting.Select(n => n.Id));
    }

    public void Dispose() => folder.Dispose();
}
