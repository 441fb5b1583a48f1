using Vantorra.Game.Save.Finders;

namespace Vantorra.Content;

/// <summary>The main database: the files of the database folder, embedded in this assembly.</summary>
public static class GameDatabase
{
    public static Database Main { get; } = new(MainDatabaseSchema.Tables, ReadTable);

    /// <summary>The JSON text of a table, or null when there is no such file.</summary>
    public static string? ReadTable(string name)
    {
        using Stream? file = typeof(GameDatabase).Assembly.GetManifestResourceStream($"database/{name}.json");
        return file is null ? null : new StreamReader(file).ReadToEnd();
    }
}
