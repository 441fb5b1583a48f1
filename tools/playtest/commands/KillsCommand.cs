using Microsoft.Data.Sqlite;
using Vantorra.Desktop.Hosting;
using Vantorra.Engine.Storage;
using Vantorra.Playtest.Bench;
using Vantorra.Playtest.Displays;
using Vantorra.Playtest.Monkeys;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Commands;

/// <summary>
/// Plays the real program with random presses and kills it at a random moment, again and again on one save. Each start must
/// find the save whole: nothing set aside as damaged, neither the file nor a value in it, and every stored value readable. The
/// first ten kills play a new save from the start; every ten after that start from one of the monkey's saves along the career,
/// so the kills fall in later screens too.
/// </summary>
public sealed class KillsCommand : ICommand
{
    private const float LongestPlaySeconds = 8;
    private const int KillsPerSave = 10;

    public string Name => "kills";

    public string Usage => "[--seed N] [--times N]";

    public Outcome Run(string[] arguments)
    {
        var options = new Options(arguments, "--seed", "--times");
        int seed = options.Number("--seed") ?? 1, times = options.Number("--times") ?? 100;
        var dice = new Dice(seed);
        using var display = new VirtualDisplay();
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantorra-kills-");
        string save = Path.Combine(folder.FullName, "Vantorra", "save.db");
        var faults = new List<string>();
        try
        {
            for (int kill = 1; kill <= times && faults.Count == 0; kill++)
            {
                if (kill > KillsPerSave && kill % KillsPerSave == 1)
                {
                    StartingPoint point = StartingPoint.All[dice.Range(0, StartingPoint.All.Count)];
                    WriteSave(Path.GetDirectoryName(save)!, point);
                    Console.WriteLine($"From kill {kill} on, the save is \"{point.Name}\", {Standing(save)}");
                }
                using var game = new RealProgram(display, folder.FullName);
                game.WaitForLogLine(Application.FirstPicture);
                Play(game, dice, TimeSpan.FromSeconds(dice.Range(0.2f, LongestPlaySeconds)));
                game.Kill();
                faults.AddRange(Inspect(save, game.Log()).Select(fault => $"After kill {kill}: {fault}"));
                Console.WriteLine($"Kill {kill}: {(faults.Count == 0 ? $"the save is whole, {Standing(save)}" : faults[^1])}");
            }
            using (var last = new RealProgram(display, folder.FullName))
                last.WaitForLogLine(Application.FirstPicture);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        faults.ForEach(Console.Error.WriteLine);
        return new Outcome(faults.Count == 0, new { Kills = times, Faults = faults.Count });
    }

    /// <summary>Presses and holds at random inside the window until the time is up, mostly where the buttons tend to be.</summary>
    private static void Play(RealProgram game, Dice dice, TimeSpan span)
    {
        var played = System.Diagnostics.Stopwatch.StartNew();
        while (played.Elapsed < span && game.IsRunning)
        {
            int x = (int)dice.Range(20f, 520f), y = (int)(dice.Chance(0.5f) ? dice.Range(780f, 940f) : dice.Range(20f, 940f));
            game.Press(x, y, TimeSpan.FromSeconds(dice.Chance(0.3f) ? dice.Range(0.2f, 1.5f) : 0.02f));
            Thread.Sleep(TimeSpan.FromSeconds(dice.Range(0.05f, 0.6f)));
        }
    }

    /// <summary>Puts a save made by the robot in place of the one there, its last-good copy included.</summary>
    private static void WriteSave(string saveFolder, StartingPoint point)
    {
        foreach (string file in Directory.GetFiles(saveFolder, "save*"))
            File.Delete(file);
        using var medium = new SaveFolder(saveFolder, notice => throw new InvalidOperationException(notice));
        using var robot = new Robot(new RobotSetup { Save = medium });
        point.Prepare();
        robot.Step();
    }

    /// <summary>Where the player stands, as the save has it.</summary>
    private static string Standing(string save)
    {
        using SqliteConnection connection = Open(save);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs WHERE key IN ('TutorialKey', 'CoinsKey')";
        using SqliteDataReader rows = read.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return $"at tutorial stage {values.GetValueOrDefault("TutorialKey", 0)} with {values.GetValueOrDefault("CoinsKey", "no")} coins";
    }

    private static SqliteConnection Open(string save)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = save, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static IEnumerable<string> Inspect(string save, IEnumerable<string> log)
    {
        if (Directory.GetFiles(Path.GetDirectoryName(save)!, "save.damaged-*").Length > 0)
            yield return "a save was set aside as damaged.";
        string[] notices = [SaveNotices.StartedOver, SaveNotices.Restored, SaveNotices.NotSaving];
        if (log.FirstOrDefault(line => notices.Any(notice => line.Contains(notice, StringComparison.Ordinal))) is { } notice)
            yield return $"the game told the player: {notice}";
        if (!File.Exists(save))
            yield break;
        using SqliteConnection connection = Open(save);
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        if (check.ExecuteScalar() as string is var verdict and not "ok")
            yield return $"the save fails its check: {verdict}";
        check.CommandText = "SELECT key FROM prefs WHERE key LIKE '%.damaged-%' LIMIT 1";
        if (check.ExecuteScalar() is string aside)
            yield return $"a value was set aside as damaged: {aside}";
    }
}
