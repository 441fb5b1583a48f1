/*
 * Drives the game with two kinds of robot driver and passes only if the careful one mostly wins
 * and the careless one mostly loses. For each era, Run gathers four tallies and one tap window,
 * then judges every measure by its worst era, not by an average. Play and Chase follow the same
 * path: a new seeded robot, a prepared save, the race, then a Tally. TapWindow instead replays a
 * single chase, changing only when the tap comes. The save must be set before the robot enters a
 * race.
 */
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Commands;

/// <summary>
/// Shows that skill decides: races every level of every era against an equal car, carefully and carelessly,
/// and the bank job of every era in the era's middle car.
/// </summary>
public sealed class RacesCommand : ICommand
{
    /// <summary>
    /// The race's index also serves as the number of levels already won, so these counts decide how
    /// far up the levels each era is tested.
    /// </summary>
    private const int RacesEach = 24, ChasesEach = 12;
    /// <summary>
    /// Shares of races after rounding to two places. Of 24 races, careful driving needs 20 wins
    /// (0.83, as 19 give 0.79) and careless driving may have 7 (0.29, as 8 give 0.33).
    /// </summary>
    private const double FewestCarefulWins = 0.8, MostCarelessWins = 0.3;
    /// <summary>
    /// Of 12 chases, careful driving needs 8 wins (0.67, as 7 give 0.58) and careless driving may
    /// have 2 (0.17, as 3 give 0.25).
    /// </summary>
    private const double FewestCarefulEscapes = 0.6, MostCarelessEscapes = 0.2;
    private const float ShortestTapWindow = 0.35f;
    /// <summary>
    /// Each step halves a range of 1, so six leave the edge known to 1/64 of the offset's unit.
    /// </summary>
    private const int WindowSteps = 6;
    private const float ShortestRace = 25, LongestRace = 45;

    public string Name => "races";

    public string Usage => "[--seed N]";

    public Outcome Run(string[] arguments)
    {
        int seed = new Options(arguments, "--seed").Number("--seed") ?? 1;
        List<Tally> careful = [], careless = [], carefulChases = [], carelessChases = [];
        List<float> windows = [];
        foreach (int era in PlayerData.Eras)
        {
            // A factory is passed, not a driver, so that no race inherits what a driver remembers
            // of the last.
            careful.Add(Play(era, seed, () => new CarefulDriver()));
            careless.Add(Play(era, seed, () => new CarelessDriver()));
            Console.WriteLine($"{era}: careful {careful[^1]}; careless {careless[^1]}");
            carefulChases.Add(Chase(era, seed, () => new CarefulDriver()));
            carelessChases.Add(Chase(era, seed, () => new CarelessDriver()));
            windows.Add(TapWindow(era, seed));
            Console.WriteLine($"{era} police: careful {carefulChases[^1]}; careless {carelessChases[^1]}; tap window {windows[^1]:0.00} s");
        }

        var figures = new
        {
            CarefulWins = careful.Min(tally => tally.Wins),
            CarelessWins = careless.Max(tally => tally.Wins),
            ShortestRaceS = careful.Min(tally => tally.Shortest),
            LongestRaceS = careful.Max(tally => tally.Longest),
            PoliceCarefulWins = carefulChases.Min(tally => tally.Wins),
            PoliceCarelessWins = carelessChases.Max(tally => tally.Wins),
            DriftWindowS = windows.Min(),
        };
        return new Outcome(
            figures is { CarefulWins: >= FewestCarefulWins, CarelessWins: <= MostCarelessWins }
                and { ShortestRaceS: >= ShortestRace, LongestRaceS: <= LongestRace }
                and { PoliceCarefulWins: >= FewestCarefulEscapes, PoliceCarelessWins: <= MostCarelessEscapes, DriftWindowS: >= ShortestTapWindow },
            figures);
    }

    private static Tally Play(int era, int seed, Func<IDriver> driver)
    {
        List<(bool Won, float Seconds)> races = [];
        for (int race = 0; race < RacesEach; race++)
        {
            // Era times races plus index keeps the seeds of different eras apart: with seed 1, the
            // races of 1970 use 147283 to 147306. A huge seed wraps round instead of throwing.
            using var robot = new Robot(new RobotSetup { Seed = unchecked(seed * 100_003 + era * RacesEach + race) });
            Saves.InCareer(era);
            PlayerData.SetLevelsWon(race, LevelType.Race2Lanes);
            robot.EnterRace();
            // The tuple is evaluated from left to right, so the time is read after the drive has
            // ended and before the robot is disposed.
            races.Add((robot.DriveRace(driver()), MathF.Round(GameEngine.Instance.RaceTime, 1)));
        }

        return new Tally(Math.Round(races.Average(race => race.Won ? 1 : 0), 2), races.Min(race => race.Seconds), races.Max(race => race.Seconds));
    }

    // The police race of each level in turn, from the bank's offer for a player who has beaten no one yet.
    private static Tally Chase(int era, int seed, Func<IDriver> driver)
    {
        List<(bool Won, float Seconds)> races = [];
        for (int race = 0; race < ChasesEach; race++)
        {
            using var robot = new Robot(new RobotSetup { Seed = unchecked(seed * 100_019 + era * ChasesEach + race) });
            Saves.InCareer(era);
            PlayerData.SetLevelsWon(race, LevelType.Race5Lanes);
            robot.EnterPoliceRace();
            races.Add((robot.DrivePoliceRace(driver()), MathF.Round(GameEngine.Instance.RaceTime, 1)));
        }

        return new Tally(Math.Round(races.Average(race => race.Won ? 1 : 0), 2), races.Min(race => race.Seconds), races.Max(race => race.Seconds));
    }

    // Replays one chase, which is the same up to the tap, with taps ever nearer each edge of the window; returns real seconds between the two.
    private static float TapWindow(int era, int seed)
    {
        // Bisects between an offset taken to win and one taken to lose; neither is tried first.
        // From 0 and 1, a win at 0.5 moves on to 0.75, and a loss to 0.25. The result is the
        // moment of the last winning offset, or of 0 if no middle won.
        float Edge(float inside, float outside)
        {
            for (int step = 0; step < WindowSteps; step++)
            {
                float middle = (inside + outside) / 2;
                (inside, outside) = Tap(middle).Won ? (middle, outside) : (inside, middle);
            }
            return Tap(inside).Moment;
        }

        (bool Won, float Moment) Tap(float offset)
        {
            // The seed is the same for every offset, so that a different result can only come from
            // the tap.
            using var robot = new Robot(new RobotSetup { Seed = seed });
            Saves.InCareer(era);
            robot.EnterPoliceRace();
            // The game may end before any final drift begins, so that ends the wait too.
            robot.DriveUntil(() => GameEngine.Instance.GameOver || GameEngine.Instance.PlayerCar.FinalDriftController is not null);
            robot.Hold(false);
            float moment = robot.TapInTheDrift(offset);
            robot.WaitUntil(() => GameEngine.Instance.GameOver);
            return (GameEngine.PlayerWon, moment);
        }

        return Edge(0, 1) - Edge(0, -1);
    }

    private sealed record Tally(double Wins, float Shortest, float Longest)
    {
        public override string ToString() => $"wins {Wins:P0} in {Shortest} to {Longest} s";
    }
}
