/*
 * Opens the home menu from prepared saves and checks what the player meets there: buttons, the
 * parked car, room backgrounds, drifting clouds, the token pyramid, speed figures and the music
 * setting. A test normally writes the save first, then calls StartIn, because the scene is to be
 * judged by what was stored before it opened. The robot then taps, changes rooms and waits, and
 * assertions read scene components, PlayerData or the static Sound. Two local helpers and the
 * static method at the end, all named Shown or Show, turn scene state into values that can be
 * compared.
 */
using Vantorra.Content;
using Vantorra.Content.Sounds;
using Vantorra.Game.Career.Stats;
using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Career.Tuning;
using Vantorra.Game.Career.Tuning.Menu;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Selection;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Frame.Home;

public sealed class HomeTests : IDisposable
{
    private readonly Robot robot = new();

    public void Dispose() => robot.Dispose();

    [Theory]
    [InlineData(TutorialStage.GotFirstRealEstate, false, false)]
    [InlineData(TutorialStage.FirstTuning, true, false)]
    [InlineData(TutorialStage.TutorialFinished, true, true)]
    public void The_menu_offers_only_what_the_tutorial_allows(TutorialStage stage, bool canRide, bool hasSideButtons)
    {
        Saves.AtStage(stage);
        robot.StartIn(MenuScenes.Home);
        robot.ClearHomeNews();
        robot.Wait(1);
        // A missing button makes the pattern false as well, so RIDE may be absent or disabled when
        // riding is not allowed.
        Assert.Equal(canRide, robot.FindButton("RIDE") is { Interactable: true });
        Assert.All((string[])["Estates", "Trophies", "Store"], button => Assert.Equal(hasSideButtons, robot.CanTap(button)));
    }

    [Fact]
    public void The_car_drives_in_and_off_for_a_ride_but_stays_parked_for_the_trophies()
    {
        Saves.InCareer();
        robot.StartIn(MenuScenes.Home);
        MenuBackgroundCar car = Scene.Find<MenuBackgroundCar>()!;
        Assert.False(IsParked());
        robot.WaitUntil(IsParked);

        robot.Tap("Trophies");
        // The check runs on each frame of the room change, so a car that left and came back in
        // between would still be caught.
        robot.WaitUntil(() => robot.Room() == MenuScenes.Trophies, eachFrame: () => Assert.True(IsParked()));
        robot.Wait(1);
        robot.Press(Key.Escape);
        robot.WaitUntil(() => robot.Room() == MenuScenes.Home, eachFrame: () => Assert.True(IsParked()));

        robot.Tap("RIDE");
        robot.Wait(0.3f);
        Assert.False(IsParked());
        Assert.Equal(1, Sound.TimesPlayed(Sfx.DriveAway));

        // Parked means within 0.01 of the garage position; an exact comparison could fail on
        // rounding at the end of the drive.
        bool IsParked() => Vector3.Distance(car.Node.Position, car.Garage.Position) < 0.01f;
    }

    [Fact]
    public void Each_room_shows_its_own_background_alone_and_counts_its_showings()
    {
        Saves.InCareer(1970, estate: 1);
        robot.StartIn(MenuScenes.Home);
        Assert.Equal([3], Shown());
        Scene.Find<MenuSceneChanger>()!.OpenBar();
        robot.WaitForRoom(MenuScenes.Bar);
        Assert.Equal([BackgroundLoader.Bar], Shown());
        // The backgrounds of other rooms remain in the scene, so the bar's set is picked by its
        // index before its atmosphere is compared with the current one.
        Assert.Equal(Scene.FindAll<MenuBackground>().Single(set => set.BackgroundIndex == BackgroundLoader.Bar).Atmosphere, Scene.Current.Atmosphere);
        Assert.Equal((1, 1), (PlayerData.GetEstateOpenCount(3), PlayerData.GetEstateOpenCount(BackgroundLoader.Bar)));

        static IEnumerable<int> Shown() =>
            Scene.FindAll<MenuBackground>().Where(set => set.ConstantObjects?.IsActive == true).Select(set => set.BackgroundIndex);
    }

    [Fact]
    public void The_estates_clouds_drift_to_and_fro_between_their_two_ends()
    {
        Saves.InCareer(1970, estate: 1);
        robot.StartIn(MenuScenes.Home);
        MenuCloud clouds = Assert.Single(Scene.FindAll<MenuCloud>());
        float west = clouds.Start.Position.X, east = clouds.End.Position.X, before = clouds.Node.Position.X;
        Assert.True(east > west);
        robot.Wait(3);
        Assert.InRange(clouds.Node.Position.X, west, east);
        // Speed divides the distance, so it is the seconds one crossing takes and a larger value
        // is slower: a span of 30 with Speed 15 gives 6 in 3 seconds. The absolute value allows
        // for either direction.
        Assert.Equal((east - west) / clouds.Speed * 3, MathF.Abs(clouds.Node.Position.X - before), 0.2f);
        // Blanking X on both sides leaves Y and Z, which must not change while the clouds drift.
        Assert.Equal(clouds.Start.Position with { X = 0 }, clouds.Node.Position with { X = 0 });
    }

    [Fact]
    public void The_cars_button_tells_of_a_new_car_at_the_first_homecoming_only()
    {
        Saves.InCareer();
        PlayerData.AnalyticsData.CarSale(Analytics.SellOption.Free);
        // The flag is cleared before the scene opens, so this homecoming counts as the first since
        // the sale.
        PlayerData.SetPlayerNotifiedYourCars(false);
        robot.StartIn(MenuScenes.Home);
        Node badge = Scene.Find<PlayerInformedOfCarSell>()!.NotifImage;
        robot.ClearHomeNews();
        Assert.True(badge.IsActive, "badge");
        Assert.True(robot.CanTap("Cars"), "button");

        Scene.Find<MenuSceneChanger>()!.OpenBar();
        // Coming back from the bar is the second homecoming: the badge must be gone and the flag
        // stored.
        robot.LeaveBar();
        robot.WaitForRoom(MenuScenes.Home);
        Assert.False(badge.IsActive);
        Assert.True(PlayerData.GetPlayerNotifiedYourCars());
    }

    [Theory]
    [InlineData(1, 1, 1, 0, 0f)]
    [InlineData(0, 1, 2, 2, 0.5f)]
    [InlineData(1, 1, 2, 1, 0.33f)]
    [InlineData(1, 2, 3, 2, 0.66f)]
    public void The_pyramid_celebrates_a_new_car_token_once(int estate, int seen, int tokens, int chimes, float progress)
    {
        // The row is estate + 2 tokens long. In a row of three, going from 1 to 2 chimes once and
        // reaches 0.33, while going from 2 to 3 fills it, chimes twice and reaches 0.66. In the
        // row of two, the second token already fills it, with 0.5 and two chimes.
        Saves.InCareer(estate: estate);
        PlayerData.SetLastDisplayedTuningProgress(new DisplayedPlayerTuning(1, seen));
        PlayerData.SetCarTokens(tokens);
        // The menu is opened twice with no new token in between, so a celebration that was not
        // recorded as seen would add to the chimes.
        for (int opening = 0; opening < 2; opening++)
        {
            robot.StartIn(MenuScenes.Home);
            robot.Wait(1.5f);
        }

        PyramidDisplay pyramid = Scene.Find<PyramidDisplay>()!;
        Assert.Equal((estate + 2, tokens), Shown(pyramid.CarTokens));
        Assert.Equal(chimes, Sound.TimesPlayed(Sfx.Token));
        // Three decimals tell 0.33 from a third, so the expected steps are these rounded values
        // themselves.
        Assert.Equal(progress, pyramid.PyramidProgressor.Progress, precision: 3);
    }

    [Fact]
    public void The_panel_the_pyramid_and_the_drive_follow_the_selected_car()
    {
        CarData other = Saves.GiveCar(MainDatabaseKeys.Cars.Scarab.EntryName, tuning: 1);
        Saves.InCareer();
        robot.StartIn(MenuScenes.Home);
        // The first car shows no gain in speed, so the "mph +" text found later must come from the
        // change of car.
        Assert.DoesNotContain(robot.Texts, text => text.Contains("mph +"));
        robot.SelectCar(other.CarIndex);
        robot.Wait(1);

        var finder = StaticDependency.Resolve<DatabaseCarFinder>();
        var stats = new CarStatsResolver(finder, other);
        // The figure after the plus is the tuned speed less the speed the finder gives for the
        // same car, so it is what tuning has added.
        Assert.True(robot.Sees($"MAX: {stats.Speed} mph +{stats.Speed - finder.GetMaxSpeed(stats.CarName)}"));
        Assert.Equal((other.MaxTuning, 1), Shown(Scene.Find<PyramidDisplay>()!.TuningTokens));
        Assert.Equal(stats.CarName, Assert.Single(Scene.Find<MenuBackgroundCar>()!.Node.Children).Name);
    }

    [Fact]
    public void The_speed_bar_tells_the_cars_of_each_era_apart_and_fills_for_none_that_can_still_be_tuned()
    {
        var finder = StaticDependency.Resolve<DatabaseCarFinder>();
        Saves.InCareer(2030);
        // Cars the save already owns are left out, so GiveCar is called just for the missing ones
        // and Show can later find a car for every key.
        foreach (string key in finder.AllKeys.Where(key => PlayerData.GetOwnedCars().TrueForAll(car => car.CarIndex != finder.GetIndex(key))))
            Saves.GiveCar(key);
        robot.StartIn(MenuScenes.Home);
        CarStatsDisplay stats = Scene.Find<TuningPlayerCarStatsDisplay>()!.Display;

        foreach (IGrouping<int, string> era in finder.AllKeys.GroupBy(finder.GetEra))
        {
            List<(int Speed, float Bar)> untuned = [.. era.Select(key => Show(key, 0)).OrderBy(shown => shown.Speed)];
            if (era.Key <= 1970)
            {
                // Eras up to 1970 share a fixed scale of 180, so a car of 90 mph fills half the
                // bar. Later eras are checked by order alone.
                Assert.All(untuned, shown => Assert.Equal(shown.Speed / 180f, shown.Bar));
                continue;
            }
            // One step below the top tuning is the fastest a car can be while still tunable, so a
            // bar short of full here covers the lower steps too, as long as tuning does not slow a
            // car.
            Assert.All(era, key => Assert.True(Show(key, finder.GetMaxTuning(key) - 1).Bar < 1, $"{key} fills the bar"));
            // Each car is paired with the next faster one: equal speeds need equal bars, and a
            // higher speed needs a strictly longer bar.
            Assert.All(untuned.Zip(untuned.Skip(1)), pair => Assert.True(
                pair.First.Speed == pair.Second.Speed ? pair.First.Bar == pair.Second.Bar : pair.First.Bar < pair.Second.Bar, $"{era.Key}: {pair}"));
        }

        (int Speed, float Bar) Show(string key, int tuning)
        {
            int index = finder.GetIndex(key);
            CarData car = PlayerData.GetOwnedCarOfIndex(index);
            car.CurrentTuning = tuning;
            // The tuning is stored before the change is published, and the display is read
            // straight after with no frame between, so it has to refresh within the publish.
            PlayerData.SetOwnedCarData(index, car);
            Bus.Publish(new SelectedCarChangePayload(index, finder));
            return (stats.GetSpeed(), stats.SpeedBar.Value);
        }
    }

    [Fact]
    public void Music_that_is_muted_at_home_is_muted_before_the_next_run_leaves_its_title()
    {
        Saves.InCareer();
        robot.StartIn(MenuScenes.Home);
        robot.Tap("Music");
        robot.Restart();
        // Launch is checked while the Start scene is still current, so the stored mute must
        // already be on the mixer there and not wait for the menu.
        robot.Launch();
        Assert.Equal((SceneNames.Start, AudioMixer.Muted), (Scene.Current.Name, Sound.Mixer.GetFloat(AudioMixer.MusicVolume)));
    }

    private static (int Length, int Won) Shown(TokenRow row)
    {
        // Images with child nodes are containers and do not count as tokens; those not running are
        // hidden and left out too.
        List<Image> tokens = row.Node.GetAllInChildren<Image>().FindAll(image => image.IsRunning && image.Node.Children.Count == 0);
        return (tokens.Count, tokens.Count(token => token.Sprite == row.UnlockedSprite));
    }
}
