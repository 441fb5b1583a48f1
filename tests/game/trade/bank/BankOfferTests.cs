/*
 * Follows the police race offered at the bank, from the choice of rival cars to taking the job or
 * turning it down. The first test calls the car chooser directly; the others ride the map wheel to
 * the bank with a prepared amount of coins and then act on the offer. The stake, RaceBet, is the
 * threshold, and the starting coins are set relative to it because the ride itself pays 50.
 */
using Vantorra.Content;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Bank;
using Vantorra.Game.Trade.Offers;
using Vantorra.Game.Trade.Wheel;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Trade.Bank;

public sealed class BankOfferTests : IDisposable
{
    private readonly Robot robot = new();

    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    public void Dispose() => robot.Dispose();

    [Theory]
    [InlineData("", "Comet GT, Nightjar, Gravel King, Ronin")]
    [InlineData("Comet GT", "Nightjar, Gravel King, Ronin, Stiletto")]
    [InlineData("Comet GT, Nightjar, Gravel King", "Ronin, Stiletto, Monsoon, Gravel King")]
    [InlineData("Comet GT, Nightjar, Gravel King, Ronin, Stiletto, Monsoon", "Monsoon, Stiletto, Ronin, Gravel King")]
    public void The_slowest_unbeaten_cars_drive_and_beaten_ones_fill_in_fastest_first(string beaten, string expected)
    {
        // Dropping empty entries turns "" into no beaten cars, not into a lookup of a car without
        // a name.
        int[] indexes = [.. beaten.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(Cars.GetIndex)];
        // Four cars are always expected here. With the three slowest beaten, Ronin, Stiletto and
        // Monsoon are left, and Gravel King, the fastest of the beaten, takes the fourth place.
        // With all six beaten, the list simply runs from the fastest down.
        Assert.Equal(expected, string.Join(", ", PoliceRaceOfferSpawner.ChooseCars(Cars, 1990, indexes)));
    }

    [Fact]
    public void The_wheel_offers_four_people_of_the_era_with_the_player_first_and_the_stake_starts_the_job()
    {
        Saves.InCareer(1990, coins: PoliceRaceOfferSpawner.RaceBet - 50);
        PoliceRacePayload offer = robot.RideToTheBank();

        // The bag at the bank pays 50, which is just enough.
        Assert.Equal(PoliceRaceOfferSpawner.RaceBet, PlayerData.GetCurrentCoins());
        Assert.Equal(5, offer.Racers.Count);
        Assert.Equal(RacerData.PlayerName, offer.Racers[0].PersonName);
        Assert.Equal(PoliceRaceOfferSpawner.RaceBet, offer.RaceBet);
        var people = StaticDependency.Resolve<DatabaseEnemyFinder>();
        Assert.All(offer.Racers.Skip(1), racer => Assert.Contains(1990, people.GetEras(racer.PersonName)));
        Assert.All(offer.Racers.Skip(1), racer => Assert.True(robot.Sees(racer.PersonName)));
        // No car has been beaten in this career, so the four slowest of the era drive, as in the
        // chooser's first case.
        Assert.Equal("Comet GT, Nightjar, Gravel King, Ronin", string.Join(", ", offer.Racers.Skip(1).Select(racer => racer.CarEntryName)));

        robot.TakeTheJob();
        Assert.Equal((LevelType.Race5Lanes, offer), (OfferManager.LevelType, OfferManager.RaceOffer));
        Assert.Equal(5, Scene.Find<Vantorra.Game.Race.Track.Environment>()!.ActiveCars.Count);
    }

    [Fact]
    public void Short_of_the_stake_the_job_is_grey_and_the_bank_sends_the_player_back_to_the_wheel()
    {
        // With the 50 from the bag the player ends one coin short, the closest amount that must
        // still be refused.
        Saves.InCareer(1950, coins: PoliceRaceOfferSpawner.RaceBet - 51);
        robot.RideToTheBank();
        Assert.False(robot.CanTap(PoliceSkills.Rob));
        Assert.True(robot.Sees($"The job needs {PoliceRaceOfferSpawner.RaceBet}"));

        MenuSceneChanger changer = Scene.Find<MenuSceneChanger>()!;
        changer.OpenBank();
        // The change runs over several frames, so the room is read only once it has settled; it
        // must have ended on the map without a race starting.
        robot.WaitUntil(() => !changer.ChangingScene);
        Assert.Equal(MenuScenes.Map, changer.CurrentScene);
        Assert.DoesNotContain("Starting Police Race", robot.Journal.Lines);
        robot.WaitForWheel();
        Assert.Equal(SceneNames.Main, Scene.Current.Name);
    }

    [Fact]
    public void Turning_the_job_down_drives_home_and_spins_on()
    {
        Saves.InCareer(1970, coins: 900);
        robot.RideToTheBank();
        // Read before the refusal, since the spin that follows may move the saved index on.
        MapLocations next = SpinCycle.Steps[PlayerData.GetSpinIndex()];
        robot.Tap(PoliceSkills.Refuse);
        Assert.Equal(next, robot.WaitForWheel());
        Assert.True(Scene.Find<MapSpinController>()!.Car.CarIsAtHome);
        Assert.False(robot.Sees(PoliceSkills.Rob));
    }
}
