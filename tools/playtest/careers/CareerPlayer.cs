using System.Runtime.CompilerServices;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Careers;

/// <summary>
/// A sensible player. It follows no script: it looks at the screen and does the first thing in its tables that fits,
/// so it can take over at any moment. It watches no ads, and buys nothing in the store.
/// </summary>
public sealed partial class CareerPlayer
{
    /// <summary>In seconds: between looks at a screen that offers nothing, before each choice, and until such a screen counts as stuck.</summary>
    private const float Glance = 0.2f, Thought = 0.6f, Patience = 60;

    private const float LongestErrand = 900;

    private readonly Robot robot;
    private readonly Dice moods;
    private readonly Situation[] career, wayHome;

    /// <summary>The names and captions of the buttons that were within reach at the last look.</summary>
    private HashSet<string> inReach = [];

    public CareerPlayer(Robot robot, int seed = 1)
    {
        (this.robot, moods) = (robot, new Dice(seed));
        career = [.. Interruptions(), .. Games(), .. WaysOn(), .. WaysBack()];
        wayHome = [.. Interruptions(), .. Games(), .. WaysBack()];
    }

    public Diary Diary { get; } = new();

    /// <summary>Whether the home's menu shows with nothing in front of it.</summary>
    public bool IsHome => robot.Room() == MenuScenes.Home && robot.CanTap("TUNE");

    /// <summary>Gets on with the career. The goal is looked at between one deed and the next.</summary>
    /// <exception cref="StuckException">The screen offers nothing, or the goal is not reached in time.</exception>
    public void PlayUntil(Func<bool> goal, float timeout, [CallerArgumentExpression(nameof(goal))] string what = "") =>
        Pursue(career, goal, timeout, what);

    /// <summary>Finishes any game that is under way, turns down what can be turned down, and ends at home.</summary>
    /// <exception cref="StuckException">There is no way home.</exception>
    public void GoHome() => Pursue(wayHome, () => IsHome && StaysHome(), LongestErrand, "the home");

    private void Pursue(Situation[] situations, Func<bool> goal, float timeout, string what)
    {
        LiftFinger();
        double start = robot.SecondsPlayed, lastDeed = start;
        while (!goal())
        {
            if (robot.SecondsPlayed - start > timeout || robot.SecondsPlayed - lastDeed > Patience)
                throw new StuckException($"No way to {what} from {Scene.Current.Name} {robot.Room()}, with [{string.Join(", ", inReach)}].", robot.Journal);

            // What is seen is acted on only after a moment's thought, if it is still there.
            bool sawSomething = Recognise(situations) is not null;
            robot.Wait(sawSomething ? Thought : Glance);
            if (sawSomething && !goal() && Recognise(situations) is { } situation)
            {
                situation.Act();
                lastDeed = robot.SecondsPlayed;
            }
        }
    }

    private Situation? Recognise(Situation[] situations)
    {
        inReach = [.. robot.Buttons.SelectMany(button => button.Node.GetAllInChildren<Label>().Select(label => label.PlainText).Append(button.Node.Name))];
        return Array.Find(situations, situation => situation.IsAtHand());
    }

    /// <summary>A tap just made may be about to open something.</summary>
    private bool StaysHome()
    {
        robot.Wait(Thought);
        return IsHome;
    }

    /// <summary>Off the screen's edge, where letting go clicks nothing.</summary>
    private void LiftFinger()
    {
        robot.Hold(false, -Vector2.One);
        robot.Step(2);
    }

    private Situation On(string button, Action act) => new(() => inReach.Contains(button), act);

    private Situation Tap(string button) => On(button, () => robot.Tap(robot.FindButton(button)!));
}
