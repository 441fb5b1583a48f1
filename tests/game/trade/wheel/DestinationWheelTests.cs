/*
 * Rides to the destination wheel with a robot and checks where it stops, what a respin costs and
 * what a visit leaves in the scene. The spin index in the save decides the next stop, so tests set
 * it, or aim the wheel, before the room starts. Wheel is looked up in the scene at each use.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Wheel;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Trade.Wheel;

public sealed class DestinationWheelTests : IDisposable
{
    private readonly Robot robot = new();

    private static MapSpinController Wheel => Scene.Find<MapSpinController>()!;

    public void Dispose() => robot.Dispose();

    [Fact]
    public void Every_ride_of_the_tutorial_stops_at_the_bar_and_cannot_be_respun()
    {
        Saves.AtStage(TutorialStage.FirstTuning);
        robot.StartIn(MenuScenes.Home);

        for (int ride = 0; ride < 2; ride++)
        {
            Assert.Equal(MapLocations.Bar, robot.RideOut());
            // The index reads 1 after the second ride as after the first, so rides in the tutorial
            // do not move the cycle on.
            Assert.Equal(1, PlayerData.GetSpinIndex());
            Assert.False(robot.CanTap("RESPIN"));
            robot.LeaveWheel();
        }

        robot.RideOut();
        robot.GoToDestination();
        robot.WaitForRoom(MenuScenes.Bar);
    }

    [Fact]
    public void The_pointer_nods_between_its_two_ends_while_the_wheel_is_up()
    {
        Saves.InCareer();
        robot.StartIn(MenuScenes.Home);
        robot.RideOut();
        MovingArrow pointer = Scene.Find<MovingArrow>()!;
        // Either end may have the larger Z, hence the Min and Max below. The last check asks for
        // nine tenths of the way, so a pointer that stands still fails.
        var (near, far) = (pointer.Top.Position.Z, pointer.Bottom.Position.Z);
        List<float> seen = [];
        robot.WaitUntil(() => seen.Count == 120, eachFrame: () => seen.Add(pointer.Node.Position.Z));
        Assert.All(seen, z => Assert.InRange(z, Math.Min(near, far) - 1e-3f, Math.Max(near, far) + 1e-3f));
        Assert.True(seen.Max() - seen.Min() > 0.9f * MathF.Abs(near - far));
    }

    /// <summary>
    /// From index 2 the ride moves on to 3. Index 20 is the last step, so the next is 0.
    /// </summary>
    [Theory]
    [InlineData(2, MapLocations.GasStation, "GAS STATION", 3)]
    [InlineData(20, MapLocations.Bank, "BANK", 0)]
    public void A_ride_stops_at_the_next_step_of_the_cycle(int index, MapLocations location, string name, int nextIndex)
    {
        Saves.InCareer();
        // The index is raised one step at a time, so it must start at or below the wanted one for
        // the loop to end there.
        while (PlayerData.GetSpinIndex() < index)
            PlayerData.IncreaseSpinIndex();
        robot.StartIn(MenuScenes.Home);

        Assert.Equal(location, robot.RideOut());
        robot.Step(2);

        Assert.True(robot.Sees(name));
        Assert.Equal(nextIndex, PlayerData.GetSpinIndex());
        Assert.Equal(Wheel.MapLocationsYRotation[location], Wheel.Spinner.Node.LocalEuler.Y, 0.01f);
    }

    [Fact]
    public void Respins_visit_the_other_places_then_rejoin_the_cycle_and_then_ask_for_premium()
    {
        // A respin costs 3 premium: five take 15 of the 17, and the 2 left do not pay for a sixth.
        Saves.InCareer(premium: 17);
        robot.StartIn(MenuScenes.Map);
        robot.WaitForWheel();

        MapLocations[] stops = [robot.Respin(), robot.Respin(), robot.Respin(), robot.Respin()];
        // The stops are sorted, so the four places may come in any order but each just once. The
        // index stays at 1 meanwhile and moves only when the fifth respin returns to the cycle.
        Assert.Equal([MapLocations.Cinema, MapLocations.GasStation, MapLocations.Farm, MapLocations.Bank], stops.Order());
        Assert.Equal(1, PlayerData.GetSpinIndex());

        Assert.Equal(MapLocations.Bar, robot.Respin());
        Assert.Equal((2, 2), (PlayerData.GetSpinIndex(), PlayerData.GetCurrentPremium()));

        robot.Tap("RESPIN");
        robot.WaitUntil(() => robot.CanTap("ULTRA"));
        Assert.Equal((2, 2), (PlayerData.GetSpinIndex(), PlayerData.GetCurrentPremium()));
    }

    [Fact]
    public void Only_the_first_of_several_taps_within_a_frame_counts()
    {
        Saves.InCareer(premium: 20);
        robot.StartIn(MenuScenes.Map);
        robot.WaitForWheel();

        // No frame passes between the two calls, nor between leaving and respinning below. One
        // respin is paid for in all: 20 - 3 = 17.
        Wheel.Respin();
        Wheel.Respin();
        robot.Step();
        robot.WaitForWheel();
        Wheel.GoToCurrentLocation();
        Wheel.Respin();

        Assert.Equal(17, PlayerData.GetCurrentPremium());
    }

    [Fact]
    public void The_bag_pays_once_and_turning_the_bank_down_drives_home_and_spins_on()
    {
        Saves.InCareer(coins: 300);
        Saves.AimWheelAt(MapLocations.Bank);
        robot.StartIn(MenuScenes.Map);
        robot.WaitForWheel();
        // Landing on the bank pays nothing yet; the 50 from the bag come with the drive there, and
        // refusing the raid neither takes them back nor pays them twice.
        Assert.Equal(300, PlayerData.GetCurrentCoins());

        robot.GoToDestination();
        Assert.True(robot.Sees("+50"));
        Scene.Find<MapSpinBankRaidPopup>()!.Refuse();

        Assert.Equal(MapLocations.Bar, robot.WaitForWheel());
        Assert.Equal((350, 9), (PlayerData.GetCurrentCoins(), PlayerData.GetSpinIndex()));
        Assert.Equal((true, false, true), (Wheel.Car.CarIsAtHome, Wheel.Bridge.BridgeShown, Wheel.MoneyBag.Shown));
    }

    [Fact]
    public void Each_visit_shows_one_estate_and_one_car_and_leaves_nothing_behind()
    {
        Saves.InCareer();
        robot.StartIn(MenuScenes.Home);
        robot.RideOut();
        robot.Press(Key.Escape);
        robot.WaitForRoom(MenuScenes.Home);
        // Going back must both clear the name of the place and stop the spinner; either one left
        // over fails.
        Assert.False(robot.Sees("BAR") || Wheel.Spinner.IsRunning);

        robot.RideOut();

        // This is the second ride, so an island or car kept from the first would make two
        // children.
        Assert.Single(Scene.Find<MapSpinOpener>()!.IslandParent.Children);
        Assert.Single(Wheel.Car.Node.Children);
    }
}
