using Microsoft.Data.Sqlite;

namespace Vantorra.Engine.Storage;

/// <summary>The save on disk: save.db, its last-good copy, and the lock that keeps a second copy of the game out.</summary>
public sealed class SaveFolder : ISaveMedium, IDisposable
{
    private readonly string folder;
    private readonly Action<string> tellPlayer;
    private FileStream? instanceLock;
    private PrefsTable? table;
    private bool isDamaged, isFailing, hasToldOfFailure;

    /// <param name="tellPlayer">Shows one of the <see cref="SaveNotices"/>: from this constructor, or at the end of a frame.</param>
    /// <exception cref="SaveInUseException">Another copy of the game is running; nothing was touched.</exception>
    public SaveFolder(string folder, Action<string> tellPlayer)
    {
        (this.folder, this.tellPlayer) = (folder, tellPlayer);
        Attempt(TakeLock, passOn: failure => failure is SaveInUseException);

        Dictionary<string, object>? lastGood = PrefsTable.TryRead(LastGoodPath), saved = PrefsTable.TryRead(SavePath);
        isDamaged = saved is null && File.Exists(SavePath);
        LastGood = lastGood ?? [];
        Loaded = isDamaged ? LastGood : saved ?? [];
        if (isDamaged)
            Tell(lastGood is null ? SaveNotices.StartedOver : SaveNotices.Restored);
        // The copy found stays last-good until start-up has checked the values and keeps them: the file as found may hold
        // a value that does not make sense.
        TryWrite(Loaded, []);
    }

    public IReadOnlyDictionary<string, object> Loaded { get; }

    public IReadOnlyDictionary<string, object> LastGood { get; }

    private string SavePath => Path.Combine(folder, "save.db");

    private string LastGoodPath => Path.Combine(folder, "save.last-good.db");

    public bool TryWrite(IReadOnlyDictionary<string, object> values, IReadOnlyCollection<string> changedKeys)
    {
        bool saved = Attempt(() =>
        {
            if (table is null)
                Connect(values);
            else
                table.Write(values, changedKeys);
        });
        if (saved && isFailing)
            Log.Info("The save is being written again.");
        isFailing = !saved;
        if (saved)
            return true;
        Disconnect();
        if (!hasToldOfFailure)
            Tell(SaveNotices.NotSaving);
        hasToldOfFailure = true;
        return false;
    }

    public bool TryKeepAsLastGood(IReadOnlyDictionary<string, object> values) => Attempt(() => WriteWhole(LastGoodPath, values));

    public void Dispose()
    {
        Disconnect();
        instanceLock?.Dispose();
    }

    /// <summary>The file appears complete or not at all, so being killed here never leaves one that looks damaged.</summary>
    private static void WriteWhole(string path, IReadOnlyDictionary<string, object> values)
    {
        string draft = path + ".new";
        File.Delete(draft);
        using (var copy = PrefsTable.OpenForWriting(draft))
            copy.Write(values);
        File.Move(draft, path, overwrite: true);
    }

    private void Connect(IReadOnlyDictionary<string, object> values)
    {
        TakeLock();
        if (isDamaged)
            SetDamagedAside();
        if (isDamaged || !File.Exists(SavePath))
        {
            // The log of an earlier file must not be replayed into the new one.
            File.Delete(SavePath + "-wal");
            File.Delete(SavePath + "-shm");
            WriteWhole(SavePath, values);
        }
        isDamaged = false;
        table = PrefsTable.OpenForWriting(SavePath);
        table.UseWriteAheadLog();
        table.Write(values);
    }

    private void Disconnect()
    {
        table?.Dispose();
        table = null;
    }

    private void TakeLock()
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "save.lock");
        try
        {
            instanceLock ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new SaveInUseException(failure);
        }
    }

    /// <summary>Copies rather than moves: until its replacement is in place, the next start must still find the save damaged.</summary>
    private void SetDamagedAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"save.damaged-{n}.db")).First(path => !File.Exists(path));
        try
        {
            File.Copy(SavePath, aside);
        }
        catch (IOException)
        {
            File.Delete(aside);
            throw;
        }
        if (File.Exists(SavePath + "-wal"))
            File.Move(SavePath + "-wal", aside + "-wal", overwrite: true);
    }

    private bool Attempt(Action work, Predicate<Exception>? passOn = null)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException && passOn?.Invoke(failure) != true)
        {
            if (!isFailing)
                Log.Warning($"Cannot write in {folder}: {failure.Message}");
            return false;
        }
    }

    private void Tell(string notice)
    {
        Log.Warning(notice);
        tellPlayer(notice);
    }
}
