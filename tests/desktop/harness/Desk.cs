using System.Diagnostics;
using Vantorra.Playtest.Displays;

namespace Vantorra.Desktop.Tests.Harness;

/// <summary>A player's machine for the real program: a display with no window manager, and a data folder of its own.</summary>
public sealed class Desk : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vantorra-");
    private readonly List<RunningGame> games = [];

    public string Display => display.Name;

    public string Folder => home.CreateSubdirectory("Vantorra").FullName;

    public string SavePath => Path.Combine(Folder, "save.db");

    public string Log => string.Concat(Directory.GetFiles(Folder, "*.log").Order().Select(File.ReadAllText));

    /// <summary>What the save on disk holds now.</summary>
    public Dictionary<string, object> ReadSave()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={SavePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }

    /// <summary>Starts the program, with a silent audio device unless told otherwise. A null value unsets its variable.</summary>
    public RunningGame Start(params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vantorra.dll")]) { RedirectStandardError = true };
        (string, string?)[] usual =
        [
            ("DISPLAY", Display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"),
            ("XDG_RUNTIME_DIR", home.FullName), ("XDG_DATA_HOME", home.FullName),
        ];
        foreach (var (name, value) in usual.Concat(environment))
            start.Environment[name] = value;
        games.Add(new RunningGame(this, Process.Start(start)!));
        return games[^1];
    }

    /// <summary>Runs an X tool on this display, and returns what it printed.</summary>
    public string Run(string tool, string arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        games.ForEach(game => game.Dispose());
        display.Dispose();
        home.Delete(recursive: true);
    }
}
