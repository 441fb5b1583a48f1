using Microsoft.Data.Sqlite;
using Vantorra.Desktop.Hosting;
using Vantorra.Engine.Storage;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Tuning.Workshop;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Playtest.Bench;
using Vantorra.Playtest.Displays;
using Vantorra.Playtest.Monkeys;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Commands;

/// <summary>
/// Plays the real program with random presses and kills it at a random moment, again and again on one save; some runs it kills
/// during start-up instead, before the first picture, and before some starts it spoils a saved value, as a player who edits the
/// save might. Each start must find the save whole: nothing set aside as damaged, neither the file nor a value in it, but the
/// values spoiled; and the last-good copy sound, holding none of the values that a start set aside. The first ten kills play a
/// new save from the start; every ten after that start from one of the monkey's saves along the career, so the kills fall in
/// later screens too. Every twelfth start follows a death in one of the seconds in which a payment waits for its goods, which
/// random presses seldom reach: the robot plays the save on disk into the pause after the workshop's last wheel, or to the
/// wheel's place while its room opens, and dies there between two frames. That start must find the payment with its goods,
/// or still owed.
/// </summary>
public sealed class KillsCommand : ICommand
{
    private const float LongestPlaySeconds = 8;
    private const int KillsPerSave = 10;
    private const float StartUpKillChance = 0.3f, SpoilChance = 0.25f;

    /// <summary>Of the starts, one in so many follows a death while a payment waits for its goods.</summary>
    private const int OwedEvery = 12;

    /// <summary>In seconds: a little less than the workshop's pause before it gives a won tuning, and than the map takes to close.</summary>
    private const float TuningPause = 0.95f, MapClosing = 0.48f;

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
        var spoilt = new HashSet<string>();
        double firstPicture = 2;
        int kills = 0, duringStartUp = 0, afterOpening = 0, spoils = 0, spoiltBytes = 0, whileOwed = 0;
        try
        {
            for (int kill = 1; kill <= times && faults.Count == 0; kill++)
            {
                if (kill > KillsPerSave && kill % KillsPerSave == 1)
                {
                    StartingPoint point = StartingPoint.All[dice.Range(0, StartingPoint.All.Count)];
                    WriteSave(Path.GetDirectoryName(save)!, point);
                    spoilt.Clear();
                    Console.WriteLine($"From kill {kill} on, the save is \"{point.Name}\", {Standing(save)}");
                }
                (string When, Func<Dictionary<string, object>, string?> Check)? owed = null;
                if (kill % OwedEvery == 0)
                {
                    owed = DieWhileOwed(Path.GetDirectoryName(save)!, inWorkshop: kill / OwedEvery % 2 == 1, dice);
                    spoilt.Clear();
                    whileOwed++;
                    Console.WriteLine($"Before start {kill}, the robot died on a new save {owed.Value.When}");
                }
                else if (File.Exists(save) && dice.Chance(SpoilChance) && Spoil(Path.GetDirectoryName(save)!, dice) is { } damage)
                {
                    spoilt.Add(damage.Key);
                    spoils++;
                    spoiltBytes += damage.Way is null ? 0 : 1;
                    Console.WriteLine($"Before start {kill}, the save is edited: {damage}");
                }

                using var game = new RealProgram(display, folder.FullName);
                if (owed is not null)
                {
                    // Without a press, so that nothing is given meanwhile.
                    game.WaitForLogLine(Application.FirstPicture);
                }
                else if (kill > 1 && dice.Chance(StartUpKillChance))
                {
                    // Anywhere from the start of the process to about when the last run showed its first picture.
                    Thread.Sleep(TimeSpan.FromSeconds(dice.Range(0f, (float)firstPicture)));
                }
                else
                {
                    firstPicture = game.SecondsToFirstPicture();
                    Play(game, dice, TimeSpan.FromSeconds(dice.Range(0.2f, LongestPlaySeconds)));
                }
                game.Kill();
                kills++;
                bool inStartUp = !game.HasLogged(Application.FirstPicture), opened = game.HasLogged(Application.Started);
                duringStartUp += inStartUp ? 1 : 0;
                afterOpening += inStartUp && opened ? 1 : 0;
                string when = !inStartUp ? "" : opened ? " in start-up, the save open" : " in start-up, before the save was open";

                faults.AddRange(Inspect(save, game.Log(), spoilt).Select(fault => $"After kill {kill}{when}: {fault}"));
                if (owed?.Check(ReadAll(save)) is { } lost)
                    faults.Add($"After kill {kill}, the start after the death {owed.Value.When}: {lost}");
                Console.WriteLine($"Kill {kill}{when}: {(faults.Count == 0 ? $"the save is whole, {Standing(save)}" : faults[^1])}");
            }
            using (var last = new RealProgram(display, folder.FullName))
                last.WaitForLogLine(Application.FirstPicture);
            faults.AddRange(Inspect(save, [], spoilt).Select(fault => $"After the last start: {fault}"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        faults.ForEach(Console.Error.WriteLine);
        return new Outcome(faults.Count == 0, new
        {
            Kills = kills,
            InStartUp = duringStartUp,
            InStartUpWithTheSaveOpen = afterOpening,
            SpoiltValues = spoils,
            SpoiltBytes = spoiltBytes,
            DeathsWhileOwed = whileOwed,
            Faults = faults.Count,
        });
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

    /// <summary>
    /// Puts a new save of a player in 1990 in place, and has the robot play on it into a second in which a payment waits for its
    /// goods, and die there: the save is as the last whole frame left it. Gives that moment, and the check of a save read
    /// afterwards, which names what the death took.
    /// </summary>
    private static (string When, Func<Dictionary<string, object>, string?> Check) DieWhileOwed(string saveFolder, bool inWorkshop, Dice dice)
    {
        Directory.CreateDirectory(saveFolder);
        foreach (string file in Directory.GetFiles(saveFolder, "save*"))
            File.Delete(file);
        using var medium = new SaveFolder(saveFolder, notice => throw new InvalidOperationException(notice));
        using var robot = new Robot(new RobotSetup { Save = medium, Seed = dice.Range(1, 10000) });
        Saves.InCareer(1990, coins: 3000, premium: 20);
        robot.StartIn(MenuScenes.Home);
        robot.ClearHomeNews();
        return inWorkshop ? DieBeforeTheTuning(robot, dice) : DieBeforeThePlaceOpens(robot, dice);
    }

    /// <summary>The last wheel is aligned a second before the tuning is given: the score may count the go only with its tuning.</summary>
    private static (string, Func<Dictionary<string, object>, string?>) DieBeforeTheTuning(Robot robot, Dice dice)
    {
        CarData car = PlayerData.GetSelectedCar();
        int won = PlayerData.GetTotalSuccessfulTunings();
        robot.Tap("TUNE");
        robot.WaitForRoom(MenuScenes.TuningMinigame);
        TuningMinigameController workshop = robot.Workshop();
        robot.BreakOff(() => workshop.CurrentWheel is null && workshop.PerfectObject.IsActive, () => robot.WinTuning());
        int frames = dice.Range(0, (int)(TuningPause / robot.FrameSeconds));
        for (int frame = 0; frame < frames && !workshop.TuningMinigameWinView.IsOpen; frame++)
            robot.Step();
        robot.Kill();
        return ($"{frames} frames after the last wheel of a tuning was aligned", values =>
        {
            int wins = Number(values, "TuningManualWonCount") + Number(values, "TuningPremiumCount") - won;
            CarData? now = Records<CarData>(values, "CarDatas").Find(saved => saved.CarState == CarData.State.Owned && saved.CarIndex == car.CarIndex);
            int tunings = (now?.CurrentTuning ?? -1) - car.CurrentTuning;
            if (wins != tunings)
                return $"the score counts {wins} tunings won, where the car has {tunings} more";
            return tunings == 0 && !Records<int>(values, "TuningsPaidFor").Contains(car.CarIndex) ? "the go that was paid for is owed no more" : null;
        });
    }

    /// <summary>A respin is paid to a place with a room, which opens only once the map has closed, half a second after the car arrives.</summary>
    private static (string, Func<Dictionary<string, object>, string?>) DieBeforeThePlaceOpens(Robot robot, Dice dice)
    {
        robot.RideOut();
        MapLocations place;
        do
            place = robot.Respin();
        while (place is not (MapLocations.Cinema or MapLocations.GasStation));
        int premium = PlayerData.GetCurrentPremium();
        robot.GoToDestination();
        MenuSceneChanger changer = Scene.Find<MenuSceneChanger>()!;
        int frames = dice.Range(0, (int)(MapClosing / robot.FrameSeconds));
        for (int frame = 0; frame < frames && changer.ChangingScene; frame++)
            robot.Step();
        bool opened = !changer.ChangingScene;
        robot.Kill();
        return ($"{frames} frames after the car reached the {place}, {(opened ? "which had opened" : "before it opened")}", values =>
        {
            if (Number(values, "PremiumKey") != premium)
                return $"the premium is {Number(values, "PremiumKey")}, where {premium} was left after the respin";
            return opened || Number(values, "PaidRespin", -1) == (int)place ? null : $"the respin to the {place} is owed no more";
        });
    }

    private static int Number(Dictionary<string, object> values, string key, int absent = 0) =>
        values.TryGetValue(key, out object? value) ? Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture) : absent;

    private static List<T> Records<T>(Dictionary<string, object> values, string key) =>
        values.GetValueOrDefault(key) is byte[] bytes ? SerializationWrapper<List<T>>.Deserialize(bytes)?.Value ?? [] : [];

    /// <summary>Spoils one value of the save, as the monkey does, while the game is not running.</summary>
    private static Spoilt? Spoil(string saveFolder, Dice dice)
    {
        using var medium = new SaveFolder(saveFolder, notice => throw new InvalidOperationException(notice));
        var store = new Preferences(medium);
        Spoilt? damage = SaveDamage.SpoilOne(store, dice);
        store.Commit();
        return damage;
    }

    private static string Describe(object value) => value is byte[] bytes ? System.Text.Encoding.UTF8.GetString(bytes) : $"{value}";

    /// <summary>Where the player stands, as the save has it.</summary>
    private static string Standing(string save)
    {
        Dictionary<string, object> values = ReadAll(save);
        return $"at tutorial stage {values.GetValueOrDefault("TutorialKey", 0)} with {values.GetValueOrDefault("CoinsKey", "no")} coins";
    }

    private static SqliteConnection Open(string save)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = save, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static Dictionary<string, object> ReadAll(string path)
    {
        using SqliteConnection connection = Open(path);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL AND value IS NOT NULL";
        using SqliteDataReader rows = read.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }

    private static IEnumerable<string> Inspect(string save, IEnumerable<string> log, IReadOnlySet<string> spoilt)
    {
        if (Directory.GetFiles(Path.GetDirectoryName(save)!, "save.damaged-*").Length > 0)
            yield return "a save was set aside as damaged.";
        string[] notices = [SaveNotices.StartedOver, SaveNotices.Restored, SaveNotices.NotSaving];
        if (log.FirstOrDefault(line => notices.Any(notice => line.Contains(notice, StringComparison.Ordinal))) is { } notice)
            yield return $"the game told the player: {notice}";
        string lastGood = Path.Combine(Path.GetDirectoryName(save)!, "save.last-good.db");
        foreach (string file in (string[])[save, lastGood])
        {
            if (!File.Exists(file))
                continue;
            using SqliteConnection connection = Open(file);
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            if (check.ExecuteScalar() as string is var verdict and not "ok")
                yield return $"{Path.GetFileName(file)} fails its check: {verdict}";
        }
        if (!File.Exists(save))
            yield break;

        Dictionary<string, object> values = ReadAll(save), kept = File.Exists(lastGood) ? ReadAll(lastGood) : [];
        foreach (var (aside, value) in values.Where(pair => pair.Key.Contains(".damaged-", StringComparison.Ordinal)).OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            string key = aside[..aside.LastIndexOf(".damaged-", StringComparison.Ordinal)];
            if (!spoilt.Contains(key))
                yield return $"a value was set aside as damaged: {aside}";
            else if (kept.TryGetValue(key, out object? copy) && (copy is byte[] bytes && value is byte[] other ? bytes.SequenceEqual(other) : copy.Equals(value)))
                yield return $"the last-good copy holds {key} = {Describe(copy)}, which a start set aside as damaged";
        }
    }
}
