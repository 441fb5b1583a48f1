/*
 * Has a robot play the game from its launch, prints a tally for each era out of the player's
 * diary, and turns what falls short into faults. Run reads the options, Play drives the robot and
 * hands back an exception instead of throwing it, and Shortcomings and Unchecked then hold the
 * diary and the written keys against what is expected. Those two judge only a whole career; with
 * --until, nothing but a mishap in play is a fault.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Save;
using Vantorra.Playtest.Careers;
using Vantorra.Playtest.Monkeys;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Commands;

/// <summary>
/// Plays from an empty save to the end of the career, or to the start of an era, and judges the pace. It can leave the save it
/// played as text, for the fuzz to spoil (see <see cref="PlayedSave"/>).
/// </summary>
public sealed class CareerCommand : ICommand
{
    private const int LastEstate = 9, CarsOfCareer = 29;
    private const double FewestHours = 3, MostHours = 8, MostMinutesToNewCar = 15;
    /// <summary>
    /// In seconds, 43200 in all. It lies above MostHours, so a career that takes 9 hours still
    /// plays to its end and is reported with its figures.
    /// </summary>
    private const float Hour = 3600, LongestCareer = 12 * Hour;

    public string Name => "career";

    public string Usage => "[--seed N] [--until ERA] [--save FILE]";

    public Outcome Run(string[] arguments)
    {
        var options = new Options(arguments, "--seed", "--until", "--save");
        int seed = options.Number("--seed") ?? 1;
        int? until = options.Number("--until");
        if (until is { } year && !PlayerData.Eras.Contains(year))
            throw new UsageException($"The eras are {string.Join(", ", PlayerData.Eras)}.");

        using var robot = new Robot(new RobotSetup { Seed = seed, FrameSeconds = 1 / 30f });
        var player = new CareerPlayer(robot, seed);
        Exception? mishap = Play(robot, player, until);
        // Written after a mishap too, while the robot still lives.
        if (options.Text("--save") is { } file)
            PlayedSave.Write(Preferences.Current, file);
        Diary diary = player.Diary;
        foreach (var (era, tally) in diary.Eras)
            Console.WriteLine($"{era}: {tally}");

        List<string> faults = mishap is not null ? [$"{mishap}"] : until is null ? [.. Shortcomings(diary), .. Unchecked(robot)] : [];
        faults.ForEach(Console.Error.WriteLine);
        // A player who got stuck counts as no exception here, yet fails the run, since any mishap
        // is already among the faults.
        return new Outcome(faults.Count == 0, new
        {
            Era = PlayerData.GetCurrentEra(),
            Estate = PlayerData.GetRealEstateIndex(),
            Cars = diary.Cars.Count,
            Races = diary.Eras.Values.Sum(era => era.Races),
            GameHours = Math.Round(robot.SecondsPlayed / Hour, 2),
            Exceptions = mishap is null or StuckException ? 0 : 1,
            FirstNewCarMinutes = diary.Cars.Count > 1 ? Math.Round(diary.Cars[1].Since / 60, 1) : (double?)null,
            diary.Plays,
        });
    }

    private static Exception? Play(Robot robot, CareerPlayer player, int? until)
    {
        try
        {
            robot.Launch();
            // Without --until the comparison with null is false, so only retirement ends the play.
            player.PlayUntil(() => player.HasRetired || PlayerData.GetCurrentEra() >= until, LongestCareer, "the career's end");
            if (until is null)
                player.TourTown();
            return null;
        }
        catch (Exception mishap)
        {
            return mishap;
        }
    }

    /// <summary>Every key that the career wrote needs a damaged value that the tests give to start-up, which must mend it.</summary>
    private static IEnumerable<string> Unchecked(Robot robot) =>
        DamagedValues.Uncovered(robot.KeysWritten).Order().Select(key => $"The career saved {key}, for which no damaged value is tried.");

    private static IEnumerable<string> Shortcomings(Diary diary)
    {
        // Names are compared as text, so a step's name must equal its key in the diary's plays.
        IEnumerable<string> places = [.. SpinCycle.Steps.Distinct().Select(place => $"{place}"), Diary.Port, Diary.PumpDuel];
        foreach (string place in places.Except(diary.Plays.Keys))
            yield return $"{place} was never played.";
        // An estate never reached reads as 0 hours and so falls below the minimum; exactly 3 or 8
        // hours pass.
        if (diary.MovedIn.GetValueOrDefault(LastEstate) / Hour is var hours and (< FewestHours or > MostHours))
            yield return $"The last estate took {hours:0.00} hours, not {FewestHours} to {MostHours}.";
        if (diary.Cars[1].Since > MostMinutesToNewCar * 60)
            yield return $"The first new car took more than {MostMinutesToNewCar} minutes.";
        // Each car is paired with the next, 28 pairs for 29 cars; equal speeds count as a fault.
        if (diary.Cars.Count != CarsOfCareer || diary.Cars.Zip(diary.Cars.Skip(1)).Any(pair => pair.Second.Mph <= pair.First.Mph))
            yield return $"Not {CarsOfCareer} cars, each faster than the last: {string.Join(", ", diary.Cars.Select(car => car.Key))}.";
    }
}
