/*
 * Plays the port scene, where a magnet picks a container and the player gets the car inside, from
 * the intro to the way out. Some tests launch the game as a new player and go through or skip the
 * intro; others write a career save and load a scene directly. The intro, the pick and the exit
 * happen in that order, and the tests tap or signal at the wrong moments to show that just one car
 * is granted. What was granted is then read back from PlayerData.
 */
using Vantorra.Content;
using Vantorra.Game.Frame.Intros;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Minigames.Port;

public sealed class PortCraneTests : IDisposable
{
    private readonly Robot robot = new();

    private static MagnetController Crane => Scene.Find<MagnetController>()!;

    public void Dispose() => robot.Dispose();

    [Fact]
    public void A_new_player_gets_a_car_in_the_colour_of_the_container_under_the_magnet_and_drives_it_to_the_tutorial()
    {
        robot.Launch();
        robot.WaitUntil(() => robot.Sees("VANTORRA") && robot.CanTap("SKIP"));
        robot.Tap(Robot.OpenGround);
        // The tap fell while the intro could still be skipped, and it must not pick a container.
        Assert.Empty(PlayerData.GetOwnedCars());

        // Waiting for a known container under the magnet makes the tap's outcome predictable: the
        // colour comes from container 3, while the car itself is the fixed tutorial car.
        robot.WaitUntil(() => Crane.InLoop && Crane.ClosestZContainer == Crane.Containers[3]);
        robot.Tap(Robot.OpenGround);
        CarData car = PlayerData.GetSelectedCar();
        Assert.Equal((PortCarRandomizer.TutorialCar, Crane.Containers[3].CarColor), (car.CarIndex, car.Color));

        robot.Tap("DRIVE");
        Assert.True(robot.Sees("MAX SPEED: "));
        robot.WaitForScene(SceneNames.Race);
        Assert.Equal(TutorialStage.GotTutorialCar, PlayerData.GetTutorialProgress());
    }

    [Fact]
    public void The_intro_gilds_the_title_sounds_the_horn_and_brings_the_gulls_in_with_the_ship()
    {
        robot.Launch();
        robot.WaitForScene(SceneNames.Port);
        robot.WaitUntil(() => robot.Sees("VANTORRA"));
        Label title = Scene.FindAll<Label>().Single(label => label.PlainText == "VANTORRA");
        Node puff = Scene.Find<ObjectActivator>()!.Target, ship = Scene.Find<Ship>()!.Node;
        MarkerFollow gulls = Scene.Find<MarkerFollow>()!;
        Assert.False(puff.IsActive);
        Assert.NotEqual(Palette.Gold, title.Color);

        // The puff has to come on within one second and go off within two more, and by then the
        // title must have turned gold.
        robot.WaitUntil(() => puff.IsActive, timeout: 1);
        robot.WaitUntil(() => !puff.IsActive, timeout: 2);
        Assert.Equal(Palette.Gold, title.Color);
        // Checked while the ship is still on its way and again once it lies at the origin, so the
        // gulls must keep their offset throughout the approach.
        Assert.Equal(ship.Position + gulls.Offset, gulls.Node.Position);
        robot.Wait(5);
        Assert.Equal(Vector3.Zero, ship.Position);
        Assert.Equal(gulls.Offset, gulls.Node.Position);
        Assert.False(puff.IsActive);
    }

    [Fact]
    public void Skipping_the_intro_moors_the_ship_and_picks_nothing_yet()
    {
        robot.Launch();
        robot.Tap("SKIP");
        // Inactive labels are searched too, since skipping may hide the title; it must end up gold
        // all the same.
        Assert.Equal(Palette.Gold, Scene.FindAll<Label>(includeInactive: true).Single(label => label.PlainText == "VANTORRA").Color);
        // Taken right after the skip and compared 8 seconds later: equal values mean the
        // containers did not drift on with a ship still under way.
        float firstContainer = Crane.FirstContainerZ;
        robot.Wait(8);

        Assert.True(Crane.InLoop);
        Assert.Equal(firstContainer, Crane.FirstContainerZ);
    }

    [Fact]
    public void One_visit_grants_one_car_whatever_is_tapped_or_signalled()
    {
        Saves.InCareer();
        PlayerData.SetPayedForPort(true);
        int owned = PlayerData.GetOwnedCars().Count;
        robot.Load(SceneNames.Port);
        robot.PickContainer();
        // Sends the start signal and a tap on each frame until the way home is offered, so a
        // second grant would show up in the count of cars.
        robot.WaitUntil(() => robot.CanTap("HOME"), eachFrame: () =>
        {
            Bus.Publish(new StartMinigamePayload());
            robot.Tap(Robot.OpenGround);
        });

        Assert.Equal(owned + 1, PlayerData.GetOwnedCars().Count);
        Assert.Contains(PlayerData.GetSelectedCarIndex(), PlayerData.GetPortUnlockedCars());
        // The pick uses up the payment, so another visit is not paid for by this one.
        Assert.False(PlayerData.GetPayedForPort());
        Assert.False(robot.CanTap("DRIVE"));
    }

    [Theory]
    [InlineData(false, SceneNames.Port, 0)]
    [InlineData(true, SceneNames.Race, 1)]
    public void Quitting_goes_on_from_before_the_tap_or_from_after_the_grant(bool picked, string scene, int cars)
    {
        robot.Launch();
        robot.Tap("SKIP");
        if (picked)
            robot.PickContainer();
        // Restarts right after the pick, before DRIVE is tapped, so the car must already be in the
        // save for the next launch to go on to the race.
        robot.Restart();
        robot.Launch();
        robot.WaitForScene(scene);

        Assert.Equal(cars, PlayerData.GetOwnedCars().Count);
    }

    [Fact]
    public void With_no_car_left_the_port_offers_the_way_home_at_once()
    {
        Saves.InCareer();
        // Setting the port's top speed to the highest possible value leaves no car for it to
        // offer.
        PlayerData.AttemptSetPortTopSpeed(int.MaxValue);
        MenuSceneChanger.StartFromScene = MenuScenes.Port;
        robot.Load(SceneNames.Main);
        robot.WaitForScene(SceneNames.Port);
        robot.Tap("HOME", timeout: 2);
        robot.WaitForScene(SceneNames.Main);

        // The start room was set to the port above; it must be Home again, or the main scene would
        // lead straight back to the port.
        Assert.Equal(MenuScenes.Home, MenuSceneChanger.StartFromScene);
    }

    [Fact]
    public void Music_that_was_muted_in_an_earlier_run_stays_muted()
    {
        // Written before the launch, so the mixer has to pick the setting up from the save as the
        // game starts.
        PlayerData.SetMusicMuted(true);
        robot.Launch();
        robot.WaitForScene(SceneNames.Port);

        Assert.Equal(AudioMixer.Muted, Sound.Mixer.GetFloat(AudioMixer.MusicVolume));
    }
}
