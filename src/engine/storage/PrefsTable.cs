using Microsoft.Data.Sqlite;

namespace Vantorra.Engine.Storage;

/// <summary>An open SQLite file with the one table of a save.</summary>
internal sealed class PrefsTable : IDisposable
{
    private const int Corrupt = 11, NotADatabase = 26;

    private readonly SqliteConnection connection;

    private PrefsTable(string source, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    public static PrefsTable OpenForWriting(string path) => new(path, SqliteOpenMode.ReadWriteCreate);

    /// <summary>Every value of the file, or null when it is missing or damaged.</summary>
    public static Dictionary<string, object>? TryRead(string path)
    {
        // Even reading writes the index of the write-ahead log, which a read-only folder or a full disk refuses.
        // The second source reads the log that a killed run left without that; the third is for a file that has no log.
        string uri = new Uri(Path.GetFullPath(path)).AbsoluteUri;
        foreach (string source in (string[])[path, uri + "?readonly_shm=1", uri + "?immutable=1"])
        {
            try
            {
                using var table = new PrefsTable(source, SqliteOpenMode.ReadOnly);
                return table.ReadAll();
            }
            catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
            {
                break;
            }
            catch (SqliteException)
            {
                continue;
            }
        }
        return null;
    }

    public void UseWriteAheadLog() => Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");

    /// <summary>One transaction, which writes the given keys or, given none, replaces the whole table.</summary>
    public void Write(IReadOnlyDictionary<string, object> values, IEnumerable<string>? keys = null)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        if (keys is null)
            Run("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value); DELETE FROM prefs");
        foreach (string key in keys ?? values.Keys)
        {
            if (values.TryGetValue(key, out object? value) && value is not double.NaN)
                Run("INSERT OR REPLACE INTO prefs VALUES ($key, $value)", new("$key", key), new("$value", value));
            else
                Run("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private Dictionary<string, object>? ReadAll()
    {
        if (Run("PRAGMA integrity_check") is not "ok")
            return null;
        using SqliteCommand command = connection.CreateCommand();
        // The game never stores NULL, so a NULL value is kept as the damage that it is, for the reader of its key to judge.
        command.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL";
        using SqliteDataReader rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }

    private object? Run(string sql, params SqliteParameter[] parameters)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }
}
