/*
 * Tests the town map: its labels and locks, entering places, timers, the paid port, and the room
 * it shares with the wheel. Every test begins from a career with 500 coins, changes what it needs
 * in the player data, and enters the town through the estate map. Some then change the data or the
 * clock while the town is open, to see that it keeps up without being entered again.
 */
using Vantorra.Content;
using Vantorra.Game.Career.Fame;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Career.Town;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Career.Town;

public sealed class TownTests : IDisposable
{
    private readonly Robot robot = new();

    /// <summary>
    /// Field initializers run before this body, so the robot already exists when the save is
    /// written.
    /// </summary>
    public TownTests() => Saves.InCareer(coins: 500);

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// A level takes 30 fame and the count starts at 1: 119 is three full levels and 29 over, so
    /// level 4, and 125 is four and 5 over, so level 5, which opens the cinema.
    /// </summary>
    [Theory]
    [InlineData(119, "LVL4", 29, true)]
    [InlineData(125, "LVL5", 5, false)]
    public void Labels_and_the_bar_follow_the_fame(int fame, string level, int thirtieths, bool cinemaIsLocked)
    {
        PlayerData.SetFame(fame);
        EnterTown();

        Assert.True(robot.Sees(level) && robot.Sees($"FAME:{fame}") && robot.Sees("Level 20 or 300"));
        Assert.Equal(thirtieths / 30f, Scene.Find<FameDisplay>()!.FameBarProgressor.Value, 0.001f);
        Assert.Equal(cinemaIsLocked, robot.Sees("Level 5 or 30"));
        // A place that no level opens must say so in words and not show the largest integer as its
        // level.
        Assert.False(robot.Sees($"{int.MaxValue}"));
        Assert.True(Scene.FindAll<MapLocationDisplay>().Single(label => label.Type == MapLocations.Bank).Lock.Enabled && robot.Sees("By the wheel only"));
        Assert.True(PlayerData.GetMapVisited());
    }

    [Fact]
    public void A_locked_place_stays_shut_and_an_open_one_is_entered_by_its_building()
    {
        EnterTown();
        robot.Tap("BANK");
        robot.Tap("FARM");
        Assert.Equal(MenuScenes.Map, robot.Room());

        Node bar = Scene.Find<OpenMap>()!.Stage.Find("Bar")!;
        // Aims at the building in the world, a little above its base, and not at its label.
        robot.Tap(Camera.Main!.WorldToScreen(bar.Position + Vectors.Up * 2).XY());
        robot.WaitForRoom(MenuScenes.Bar);
    }

    [Fact]
    public void A_place_with_a_timer_counts_down_and_then_opens()
    {
        // 96.5 minutes is 1:36:30, so the awaited 1:36:05 comes after 25 seconds and proves that
        // the label really counts.
        PlayerData.SetLocationTimer(MapLocations.Bar, Time.Now.AddMinutes(96.5));
        EnterTown();
        robot.WaitUntil(() => robot.Sees("1:36:05"));

        robot.Clock.Advance(TimeSpan.FromHours(2));
        robot.Wait(1.1f);

        Assert.False(robot.Sees("1:36"));
        robot.Tap("BAR");
        robot.WaitForRoom(MenuScenes.Bar);
    }

    [Fact]
    public void The_town_and_the_wheel_share_a_room_but_never_the_screen()
    {
        EnterTown();
        // A camera without a target draws to the screen, and there must be just one, or the town
        // and the wheel would be drawn over each other.
        Assert.Equal((1, 0), (Camera.Running.Count(camera => camera.Target is null), PlayerData.GetSpinIndex()));
        robot.Press(Key.Escape);
        robot.OpenTown();
        robot.LeaveTown();

        robot.RideOut();
        Assert.False(robot.Sees("FAME") || Scene.Find<OpenMap>()!.Stage.IsActive);
        robot.LeaveWheel();
        robot.OpenTown();
        Assert.Single(Camera.Running, camera => camera.Target is null);
    }

    [Fact]
    public void The_port_is_paid_for_once_even_if_the_game_is_quit_there()
    {
        EnterTown();
        Button port = robot.FindButton("PORT")!;
        robot.Tap(port);
        // The port costs all 500 coins, and the second tap must not charge again.
        robot.Tap(port);
        robot.WaitForScene(SceneNames.Port);
        Assert.Equal(0, PlayerData.GetCurrentCoins());

        robot.Restart();
        EnterTown();
        // The payment outlives the restart: the port now says PAID and lets the player in with no
        // coins.
        robot.Tap("PAID");
        robot.WaitForScene(SceneNames.Port);
        Assert.Equal(0, PlayerData.GetCurrentCoins());
    }

    [Fact]
    public void The_port_is_shut_without_the_coins_or_without_a_car_to_give()
    {
        // One coin short keeps the port shut. With plenty of coins it opens after one frame,
        // without the town being entered again.
        PlayerData.SetCoins(499);
        EnterTown();
        Assert.False(robot.CanTap("PORT"));

        PlayerData.SetCoins(1_000_000);
        robot.Step();
        Assert.True(robot.CanTap("PORT"));

        // Once every car of the port is unlocked there is none left to give, so the coins no
        // longer help.
        Scene.Find<PortCarsAvailability>()!.AvailablePortCars().ForEach(PlayerData.AddPortUnlockedCar);
        EnterTown();
        Assert.False(robot.CanTap("PORT"));
    }

    private void EnterTown()
    {
        robot.StartIn(MenuScenes.RealEstateMap);
        robot.OpenTown();
        robot.Wait(0.3f);
    }
}
