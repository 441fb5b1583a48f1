using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Playtest.Careers;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// A player who taps, holds and presses keys at random, on buttons and beside them, at uneven frame rates, while the
/// calendar jumps both ways and the game is now and then restarted, at times with one stored value spoilt first. Now and then it
/// lets a sensible player take over for a while, to reach the screens that random taps seldom find. After each deed it checks
/// what must always hold.
/// </summary>
internal sealed class Monkey(Robot robot, Dice dice, CareerPlayer player)
{
    /// <summary>In seconds of game time.</summary>
    private const float LongestPause = 1.5f, LongestHold = 2.5f, LongestTakeover = 40;

    private const float ShortestFrame = 0.004f, LongestFrame = 0.1f;

    /// <summary>Of the restarts, the share that find a stored value spoilt.</summary>
    private const float DamageChance = 0.5f;

    /// <summary>Of the spoilt values, the share that read well but that the game never writes.</summary>
    private const float NeverWrittenChance = 0.2f;

    private static readonly Vector2 Canvas = new(1080, 1920);

    /// <summary>What must be true of the save once the game has started again on a spoilt value.</summary>
    private Func<string?>? afterDamage;

    public int Taps { get; private set; }

    /// <summary>The scenes and rooms that it has been in, as "scene" or "scene/room".</summary>
    public HashSet<string> Visited { get; } = [];

    /// <summary>The stored values that it spoilt, each as "key = value".</summary>
    public List<string> Damages { get; } = [];

    /// <summary>Plays until the robot has played this long in all, and returns the first broken rule, if any.</summary>
    public string? PlayUntil(double secondsPlayed)
    {
        while (robot.SecondsPlayed < secondsPlayed)
        {
            robot.FrameSeconds = dice.Range(ShortestFrame, LongestFrame);
            Act();
            if (afterDamage?.Invoke() is { } lost)
                return lost;
            afterDamage = null;
            robot.Wait(dice.Range(0, LongestPause));
            Visited.Add(robot.Room() is var room and not MenuScenes.Null ? $"{Scene.Current.Name}/{room}" : Scene.Current.Name);
            if (BrokenRule() is { } rule)
                return rule;
        }
        return null;
    }

    /// <summary>What must hold on every screen. A player who has not yet got a car has none selected.</summary>
    public static string? BrokenRule()
    {
        if (PlayerData.GetCurrentCoins() < 0 || PlayerData.GetCurrentPremium() < 0)
            return $"The balance is {PlayerData.GetCurrentCoins()} coins and {PlayerData.GetCurrentPremium()} premium.";
        bool hasCar = PlayerData.GetTutorialProgress() > TutorialStage.NeverOpenedBefore;
        if (hasCar && !PlayerData.GetOwnedCars().Any(car => car.CarIndex == PlayerData.GetSelectedCarIndex()))
            return $"The selected car {PlayerData.GetSelectedCarIndex()} is not owned.";
        return null;
    }

    private void Act()
    {
        Button[] buttons = [.. robot.Buttons];
        Vector2 spot = buttons.Length > 0 && dice.Chance(0.75f) ? dice.Pick(buttons).Box.ScreenRect.Center : Anywhere();
        switch (dice.Value())
        {
            case < 0.5f:
                Tap(spot);
                break;
            case < 0.6f:
                Tap(spot);
                Tap(spot);
                break;
            case < 0.8f:
                Hold(spot, dice.Range(0.05f, LongestHold));
                break;
            case < 0.86f:
                robot.Press(Key.Escape);
                break;
            case < 0.92f:
                robot.Press(Key.Space);
                break;
            case < 0.95f:
                MoveClock();
                break;
            case < 0.985f:
                double until = robot.SecondsPlayed + dice.Range(5f, LongestTakeover);
                player.PlayUntil(() => robot.SecondsPlayed > until, 2 * LongestTakeover);
                break;
            default:
                Restart();
                break;
        }
    }

    private Vector2 Anywhere() => new(dice.Range(0, Canvas.X), dice.Range(0, Canvas.Y));

    private void Tap(Vector2 spot)
    {
        robot.Tap(spot);
        Taps++;
    }

    private void Hold(Vector2 spot, float seconds)
    {
        robot.Hold(true, spot);
        robot.Wait(seconds);
        robot.Hold(false, spot);
        robot.Step();
        Taps++;
    }

    /// <summary>Anything from a minute to two days, forward or back, as a traveller or a fiddled clock would.</summary>
    private void MoveClock()
    {
        TimeSpan jump = TimeSpan.FromMinutes(dice.Range(1f, 2 * 24 * 60));
        robot.Clock.Advance(dice.Chance(0.5f) ? jump : -jump);
    }

    /// <summary>A value that the game never writes is followed by the way on that it once blocked, which must not be stuck.</summary>
    private void Restart()
    {
        Action<Robot, CareerPlayer>? wayOn = null;
        bool damaging = dice.Chance(DamageChance);
        if (damaging && dice.Chance(NeverWrittenChance))
        {
            (string damage, wayOn) = SaveDamage.StoreNeverWritten(Preferences.Current, dice);
            Damages.Add(damage);
        }
        else if (damaging && SaveDamage.DamageOne(Preferences.Current, dice) is var (damage, check))
        {
            Damages.Add(damage);
            afterDamage = check;
        }
        robot.Restart();
        robot.Launch();
        wayOn?.Invoke(robot, player);
    }
}
