/*
 * Drives the Home screen's tuning button, tools panel and tips through a simulated player. Each
 * test writes a save first, then starts the robot in Home, taps by visible text, and judges the
 * result by the room reached, the text on screen, the journal or the saved numbers. The order
 * matters, because the screen is opened on whatever the save holds at that point. The robot is
 * created per test instance and disposed after it.
 */
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Career.Tuning.Menu;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Career.Tuning;

public sealed class TuningEntryTests : IDisposable
{
    private readonly Robot robot = new();

    /// <summary>
    /// Resolved anew at each read for the car selected at that moment, so a save has to be in place
    /// before it is used.
    /// </summary>
    private static int Cost => StaticDependency.Resolve<DatabaseCarFinder>().GetSelectedTuningCost();

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// The spare coins are relative to the price: 0 is exactly enough and -1 is one coin short. The
    /// completed car has enough coins, so its refusal can only come from the completion flag.
    /// </summary>
    [Theory]
    [InlineData(0, false, null)]
    [InlineData(-1, false, "Not enough coins")]
    [InlineData(0, true, "This car is already maxed out")]
    public void The_button_opens_the_workshop_or_says_why_not(int spareCoins, bool complete, string? tip)
    {
        Saves.InCareer();
        PlayerData.SetCoins(Cost + spareCoins);
        PlayerData.SetOwnedCarData(PlayerData.GetSelectedCarIndex(), PlayerData.GetSelectedCar() with { CarTuningComplete = complete });
        robot.StartIn(MenuScenes.Home);
        robot.Tap("TUNE");
        robot.Wait(2);
        Assert.Equal(tip is null ? MenuScenes.TuningMinigame : MenuScenes.Home, robot.Room());
        Assert.True(tip is null || robot.Sees(tip));
    }

    /// <summary>
    /// Coins are 0 in each row, so a button that still demanded the tuning price would fail here.
    /// Estate and car tokens alone choose the label and the journal line.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "NEW CAR", "Forcing Sell Car")]
    [InlineData(0, 2, "NEW PROPERTY", "Forcing Sell Home")]
    [InlineData(1, 3, "NEW ERA", "Forcing New Era")]
    public void A_maxed_car_turns_the_button_into_the_next_step_whatever_the_coins(int estate, int carTokens, string label, string step)
    {
        Saves.InCareer(estate: estate, coins: 0);
        PlayerData.SetCarTokens(carTokens);
        MaxOutCar();
        robot.StartIn(MenuScenes.Home);
        robot.Tap(label);
        robot.Wait(1);
        Assert.Contains(step, robot.Journal.Lines);
    }

    /// <summary>
    /// Both messages are due at once. The reminder must show first with the tip held back, and the
    /// tip may come only after OK.
    /// </summary>
    [Fact]
    public void A_tip_and_the_price_reminder_come_in_turn_and_only_once()
    {
        Saves.InCareer(1970);
        PlayerData.SetTuningTips(1);
        PlayerData.SetMostExpensiveTuning(100);
        robot.StartIn(MenuScenes.Home);
        robot.Wait(3);
        Assert.True(robot.Sees($"upgrade it for {Cost}") && !robot.Sees("Fill all"));
        robot.Tap("OK");
        robot.WaitUntil(() => robot.Sees("Fill all"));

        robot.Restart();
        robot.StartIn(MenuScenes.Home);
        robot.Wait(3);
        // Both must be absent after the restart: a reminder shown again would bring back its OK.
        Assert.False(robot.CanTap("OK") || robot.CanTap("Tools"));
    }

    /// <summary>
    /// Going by the expected balances, level 2 to 3 takes 5000 coins (6000 to 1000) and level 1 to
    /// 2 takes 5 premium (20 to 15), while 0 to 1 takes nothing. The rows whose level stays put
    /// must also leave both balances alone.
    /// </summary>
    [Theory]
    [InlineData(0, "Upgrade for coins", 1, 6000, 20)]
    [InlineData(2, "Upgrade for coins", 3, 1000, 20)]
    [InlineData(1, "Upgrade for premium", 2, 6000, 15)]
    [InlineData(2, "Upgrade for premium", 2, 6000, 20)]
    [InlineData(4, "Upgrade for coins", 4, 6000, 20)]
    public void A_double_tap_buys_one_level_of_tools_at_most(int level, string offer, int newLevel, int coins, int premium)
    {
        Saves.InCareer(coins: 6000, premium: 20);
        PlayerData.SetTuningTools(level);
        robot.StartIn(MenuScenes.Home);
        robot.Tap("Tools");
        robot.Wait(1);
        // The button is looked up again before each tap, so the loop ends early once the offer is
        // gone. There is no wait between the taps, which is what makes it a double tap.
        for (int taps = 0; taps < 2 && robot.FindButton(offer) is { } button; taps++)
            robot.Tap(button);
        Assert.Equal((newLevel, coins, premium), (PlayerData.GetTuningTools(), PlayerData.GetCurrentCoins(), PlayerData.GetCurrentPremium()));
        Assert.True(robot.Sees($"TOOLS LEVEL: {newLevel}"));
    }

    [Theory]
    [InlineData(2, 1, "NEW CAR")]
    [InlineData(3, 2, "NEW PROPERTY")]
    public void The_hand_points_at_the_next_step_beside_the_buttons_words_not_onto_them(int tipsStage, int carTokens, string label)
    {
        Saves.InCareer(coins: 0);
        PlayerData.SetTuningTips(tipsStage);
        PlayerData.SetCarTokens(carTokens);
        MaxOutCar();
        robot.StartIn(MenuScenes.Home);
        robot.Tap("OK");
        TutorialHand hand = Scene.Find<TuningOpener>()!.ToolsIntroHand;
        // The hand appears only some time after OK, and the extra second lets it settle before its
        // position is measured.
        robot.WaitUntil(() => hand.Node.IsActive);
        robot.Wait(1);

        Button button = robot.FindButton(label)!;
        Label words = button.Node.GetAllInChildren<Label>().Single(text => text.PlainText == label);
        Vector2 fingertip = hand.Node.Position.XY();
        // The label's box can be wider than its text, so the right edge of the words is the box
        // centre plus half the laid-out width: centre 200 and width 80 give 240.
        float wordsEnd = words.Box.ScreenRect.Center.X + words.Layout.Extent.X / 2;
        Assert.True(button.Box.ScreenRect.Contains(fingertip));
        // No upper bound is needed, since the check above already keeps the fingertip inside the
        // button.
        Assert.InRange(fingertip.X, wordsEnd, float.MaxValue);
    }

    /// <summary>
    /// Raises the selected car's tuning to its own maximum and copies the other fields unchanged,
    /// CarTuningComplete included. It needs the save to be set up first, or it would change the
    /// wrong car.
    /// </summary>
    private static void MaxOutCar()
    {
        CarData car = PlayerData.GetSelectedCar();
        PlayerData.SetOwnedCarData(car.CarIndex, car with { CurrentTuning = car.MaxTuning });
    }
}
