/*
 * Checks that saved preferences survive restarts, kills, damage and failed writes, using real
 * SQLite files in a temporary folder. Play stands for one run of the game: it opens the save,
 * keeps the values found as the last-good copy, hands them to the test, and writes what is left
 * when it ends. Tests chain several runs and may damage or edit the files with Sql between or
 * during them. The notices list gathers what the player would be told over all runs of a test, so
 * its exact contents also show that nothing was reported twice.
 */
using Microsoft.Data.Sqlite;

namespace Vantorra.Engine.Tests.Storage;

public sealed class SaveFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("vantorra-").FullName;
    private readonly List<string> notices = [];

    /// <summary>
    /// The apostrophe puts a quote into every path, so a path pasted unescaped into SQL would fail.
    /// The folder itself does not exist until a run or a test creates it.
    /// </summary>
    private string Folder => Path.Combine(root, "player's files");

    private string SavePath => Path.Combine(Folder, "save.db");

    [Fact]
    public void Every_kind_of_value_and_a_deletion_survive_a_restart()
    {
        Play(prefs => prefs.SetInt("gone", 1));
        Play(prefs =>
        {
            prefs.DeleteKey("gone");
            // The key must be stored as plain data, since pasted into a statement it would end the
            // string and drop the table.
            prefs.SetInt("'; DROP TABLE prefs; --", -7);
            prefs.SetLong("long", long.MinValue);
            prefs.SetFloat("float", 0.4f);
            // A float without a fraction and the text "12" below must both come back as the type
            // they were set with, not as integers.
            prefs.SetFloat("whole float", 2);
            prefs.SetBool("bool", true);
            prefs.SetString("text", "12");
            prefs.SetBytes("bytes", [0, 255]);
        });

        Play(prefs =>
        {
            Assert.False(prefs.HasKey("gone"));
            Assert.Equal((-7, long.MinValue, true), (prefs.GetInt("'; DROP TABLE prefs; --"), prefs.GetLong("long"), prefs.GetBool("bool")));
            Assert.Equal((0.4f, 2f, "12"), (prefs.GetFloat("float"), prefs.GetFloat("whole float"), prefs.GetString("text")));
            Assert.Equal([0, 255], prefs.GetBytes("bytes"));
        });
        Assert.Empty(notices);
    }

    [Fact]
    public void A_game_that_is_killed_leaves_whole_frames_only()
    {
        string killed = Directory.CreateDirectory(Path.Combine(root, "killed")).FullName;
        Play(prefs =>
        {
            prefs.SetInt("coins", 100);
            Runtime.Current.Frame(0.02f);
            prefs.SetInt("coins", 0);
            // The files are copied while the save is open, after one frame with 100 and before the
            // next could store 0. The pattern also takes the side files that SQLite names after
            // the database, without which the copy could lack committed data.
            foreach (string file in Directory.GetFiles(Folder, "save.db*"))
                File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
        });

        using var save = new SaveFolder(killed, notices.Add);
        Assert.Equal(100L, save.Loaded["coins"]);
    }

    [Fact]
    public void A_second_copy_of_the_game_is_turned_away()
    {
        Play(_ => Assert.Throws<SaveInUseException>(() => new SaveFolder(Folder, notices.Add)));
        // The refused attempt must not disturb the run that holds the save, and the save must be
        // free again once that run ends.
        Play(_ => Assert.Empty(notices));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(5000)]
    public void A_damaged_save_is_kept_aside_and_the_last_good_copy_is_used(int bytesLeft)
    {
        Play(prefs => prefs.SetInt("coins", 1));
        // This run keeps 1 as the last-good copy on starting and only then sets 2, so a restore
        // gives 1.
        Play(prefs => prefs.SetInt("coins", 2));
        // Zero bytes leave an empty file, 60 cut into SQLite's 100-byte header, and 5000 keep the
        // header but lose later content. The save must be at least 5000 bytes long, or the slice
        // throws.
        byte[] damaged = File.ReadAllBytes(SavePath)[..bytesLeft];
        // The second round shows that a later damaged file gets the next number and does not
        // overwrite the first.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllBytes(SavePath, damaged);
            Play(prefs => Assert.Equal(1, prefs.GetInt("coins")));
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(Folder, $"save.damaged-{time}.db")));
        }

        Play(prefs => Assert.Equal(1, prefs.GetInt("coins")));
        Assert.Equal([SaveNotices.Restored, SaveNotices.Restored], notices);
    }

    [Fact]
    public void Only_the_values_that_a_start_keeps_become_the_last_good_copy_and_a_run_reads_the_copy_that_it_found()
    {
        Play(prefs => prefs.SetInt("coins", 4321));
        // An empty run is needed because the copy is taken at the start: only this one finds 4321
        // and keeps it.
        Play(_ => { });
        Sql("UPDATE prefs SET value = -50 WHERE key = 'coins'");

        // Killed twice before its start-up has mended the coins: the copy that makes sense is still there.
        for (int start = 1; start <= 2; start++)
        {
            using var killed = new SaveFolder(Folder, notices.Add);
            Assert.Equal(4321L, killed.LastGood["coins"]);
        }

        using (var save = new SaveFolder(Folder, notices.Add))
        {
            var prefs = new Preferences(save);
            prefs.SetValue("coins", prefs.GetLastGood("coins")!);
            prefs.SetInt("mended", 1);
            prefs.SetInt("set aside", -50);
            // The copy takes the values as they are now, without the key left out, so the 0 set
            // afterwards reaches the save but not the copy.
            prefs.KeepAsLastGood(leaveOut: key => key == "set aside");
            prefs.SetInt("coins", 0);
            prefs.Commit();
            // This run still reads the copy it found on opening; what it has just kept shows only
            // in the next one.
            Assert.Equal((4321L, null), (prefs.GetLastGood("coins"), prefs.GetLastGood("mended")));
        }

        using var next = new SaveFolder(Folder, notices.Add);
        Assert.Equal("coins=4321 mended=1", string.Join(" ", next.LastGood.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}")));
        Assert.Equal(0L, next.Loaded["coins"]);
        Assert.Empty(notices);
    }

    [Fact]
    public void A_copy_that_cannot_be_kept_is_logged_and_the_save_goes_on()
    {
        Play(prefs => prefs.SetInt("coins", 100));
        List<string> warnings = [];
        Log.Sink = new Lines(warnings);
        try
        {
            using var save = new SaveFolder(Folder, notices.Add);
            File.Delete(Path.Combine(Folder, "save.last-good.db"));
            // A directory in the file's place makes writing the copy fail, while the save itself
            // can still be written.
            Directory.CreateDirectory(Path.Combine(Folder, "save.last-good.db"));
            var prefs = new Preferences(save);
            prefs.SetInt("coins", 200);
            prefs.KeepAsLastGood();
        }
        finally
        {
            // The sink is static, so it must be cleared even when the test fails. The save is
            // disposed before this runs, so warnings from closing are caught too.
            Log.Sink = null;
        }
        Assert.Contains("The last-good copy of the save could not be kept; the one from an earlier start stays.", warnings);
        using var next = new SaveFolder(Folder, notices.Add);
        Assert.Equal(200L, next.Loaded["coins"]);
    }

    [Fact]
    public void A_damaged_save_without_a_good_copy_starts_a_new_game()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(SavePath, "This is not a database, whatever its name may say.");

        Play(prefs => Assert.Empty(prefs.Keys));

        Assert.Equal([SaveNotices.StartedOver], notices);
    }

    [Fact]
    public void A_write_that_fails_halfway_leaves_the_old_save_whole_is_told_once_and_is_tried_again()
    {
        Play(prefs => prefs.SetInt("coins", 100));
        Play(prefs =>
        {
            // RAISE(FAIL) stops the statement but does not undo earlier changes, so coins = 0 may
            // already be written when car fails. Only a rollback by the save brings back
            // coins=100.
            Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'car' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            prefs.SetInt("coins", 0);
            prefs.SetInt("car", 5);
            PlayFrames(200);
            Assert.Equal("coins=100", Sql("SELECT group_concat(key || '=' || value) FROM prefs"));

            Sql("DROP TRIGGER full");
            PlayFrames(100);
            Assert.Equal("car=5,coins=0", Sql("SELECT group_concat(key || '=' || value) FROM (SELECT * FROM prefs ORDER BY key)"));
        });

        Assert.Equal([SaveNotices.NotSaving], notices);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_used_as_soon_as_it_can()
    {
        File.WriteAllText(Folder, "in the way");
        Play(prefs =>
        {
            prefs.SetInt("coins", 7);
            PlayFrames(1);
            // No frame follows the deletion, so the value must be written as the run ends.
            File.Delete(Folder);
        });

        Play(prefs => Assert.Equal(7, prefs.GetInt("coins")));
        Assert.Equal([SaveNotices.NotSaving], notices);
    }

    [Fact]
    public void Atomic_writes_that_throw_are_taken_back()
    {
        Play(prefs =>
        {
            prefs.SetInt("old", 1);
            // The exception must reach the caller, and both the deletion and the new key must be
            // undone.
            Assert.Throws<InvalidOperationException>(() => prefs.Atomically(() =>
            {
                prefs.DeleteKey("old");
                prefs.SetInt("new", 2);
                throw new InvalidOperationException();
            }));
        });

        Play(prefs => Assert.Equal(["old"], prefs.Keys));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private static void PlayFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Runtime.Current.Frame(0.02f);
    }

    /// <summary>A run of the game, whose start-up finds every value sound and keeps them as the last-good copy.</summary>
    private void Play(Action<Preferences> play)
    {
        // Disposal runs in reverse order, so the runtime ends while the save is still open.
        using var save = new SaveFolder(Folder, notices.Add);
        using var runtime = new Runtime(new RuntimeOptions { Catalog = new Catalog(), Clock = TimeProvider.System, Preferences = new(save) });
        // Keeping the copy before play runs means that it holds what the previous run left, not
        // what this one changes.
        Preferences.Current.KeepAsLastGood();
        play(Preferences.Current);
    }

    private sealed class Lines(List<string> lines) : ILogSink
    {
        public void Write(LogLevel level, string line, Exception? exception) => lines.Add(line);
    }

    private object? Sql(string text)
    {
        // Without pooling, disposing the connection closes the file, so later runs and the
        // clean-up do not meet a handle left open. Statements that return no rows give null.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = SavePath, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
