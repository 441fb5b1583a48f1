/*
 * Plays rounds of random input and counts how they end: well, with an exception, stuck or with a
 * broken rule. Run chooses the rounds and keeps the tallies, while PlayRound derives a seed,
 * prepares a save, lets the monkey play and then sends the career player home. PlayRound turns
 * what is thrown during play into a Fault, so one bad round does not stop the next.
 */
using Vantorra.Playtest.Careers;
using Vantorra.Playtest.Monkeys;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Commands;

/// <summary>
/// Lets a monkey loose on the game, a round at a time from saves all along the career, and afterwards asks a sensible player
/// to find the way home. Each round has a seed of its own, so that one failure can be played again by itself.
/// </summary>
public sealed class MonkeyCommand : ICommand
{
    private const float RoundSeconds = 120;

    public string Name => "monkey";

    public string Usage => "[--seed N] [--minutes M] [--round R]";

    public Outcome Run(string[] arguments)
    {
        var options = new Options(arguments, "--seed", "--minutes", "--round");
        int seed = options.Number("--seed") ?? 1;
        int minutes = options.Number("--minutes") ?? 10;
        int? only = options.Number("--round");
        if (minutes < 1)
            throw new UsageException("--minutes takes at least 1.");

        // Rounds up: 10 minutes make 5 rounds of 120 seconds, and 3 minutes make 2.
        int rounds = (int)MathF.Ceiling(minutes * 60 / RoundSeconds), taps = 0, damages = 0, exceptions = 0, stuck = 0, broken = 0;
        // With --round only that round is played, whatever --minutes says.
        foreach (int round in only is { } one ? [one] : Enumerable.Range(0, rounds))
        {
            var (name, fault, roundTaps, visited, spoilt) = PlayRound(seed, round);
            (taps, damages) = (taps + roundTaps, damages + spoilt.Count);
            string damaged = spoilt.Count == 0 ? "" : $", spoiling {string.Join(" and ", spoilt)}";
            Console.WriteLine($"Round {round} from \"{name}\": {roundTaps} taps in {string.Join(", ", visited.Order())}{damaged}{(fault is null ? "" : $", {fault.Kind}")}");
            if (fault is null)
                continue;
            Console.Error.WriteLine(fault.Text);
            Console.Error.WriteLine($"To play it again: ./playtest monkey --seed {seed} --round {round}");
            (exceptions, stuck, broken) = fault.Kind switch
            {
                FaultKind.Exception => (exceptions + 1, stuck, broken),
                FaultKind.Stuck => (exceptions, stuck + 1, broken),
                _ => (exceptions, stuck, broken + 1),
            };
        }
        return new Outcome(exceptions + stuck + broken == 0, new { Taps = taps, DamagedValues = damages, Exceptions = exceptions, Stuck = stuck, BrokenRules = broken });
    }

    private static (string Start, Fault? Fault, int Taps, IEnumerable<string> Visited, List<string> Damages) PlayRound(int seed, int round)
    {
        // Seed 1 and round 3 give 7922. The mask clears the sign bit, so the result is not
        // negative even if the product wraps around.
        int roundSeed = (seed * 7919 + round) & int.MaxValue;
        var dice = new Dice(roundSeed);
        // The start is the first draw from the dice that the monkey then uses; another draw before
        // it would change what a given seed and round replay.
        StartingPoint start = dice.Pick(StartingPoint.All);
        using var robot = new Robot(new RobotSetup { Seed = roundSeed, FrameSeconds = 1 / 30f });
        var player = new CareerPlayer(robot, roundSeed);
        var monkey = new Monkey(robot, dice, player);
        try
        {
            // Comes before the launch, so that the game starts up on the prepared save.
            start.Prepare();
            robot.Launch();
            // A rule broken during the monkey's play ends the round here, without the way home.
            if (monkey.PlayUntil(RoundSeconds) is { } rule)
                return (start.Name, new Fault(FaultKind.BrokenRule, rule), monkey.Taps, monkey.Visited, monkey.Damages);
            // Back to the step the round began with, whatever it was during the monkey's play.
            robot.FrameSeconds = 1 / 30f;
            player.GoHome();
            // The rules are checked once more, since the way home may break one too.
            return (start.Name, Monkey.BrokenRule() is { } after ? new Fault(FaultKind.BrokenRule, after) : null, monkey.Taps, monkey.Visited, monkey.Damages);
        }
        catch (StuckException problem)
        {
            // Must stand before the general catch; only the message is kept here, where other
            // exceptions are kept in full.
            return (start.Name, new Fault(FaultKind.Stuck, problem.Message), monkey.Taps, monkey.Visited, monkey.Damages);
        }
        catch (Exception problem)
        {
            return (start.Name, new Fault(FaultKind.Exception, $"{problem}"), monkey.Taps, monkey.Visited, monkey.Damages);
        }
    }

    private enum FaultKind { Exception, Stuck, BrokenRule }

    private sealed record Fault(FaultKind Kind, string Text);
}
