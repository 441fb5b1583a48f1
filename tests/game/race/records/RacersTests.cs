/*
 * Checks the data a race is set up from: a bot's top speed, the player's racer as read from the
 * save, and the stake and rival of the fallback offer.
 */
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Trade.Offers;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Records;

public sealed class RacersTests
{
    /// <summary>
    /// Looked up at each use, so a test gets the finder only after its own Robot is open.
    /// </summary>
    private static DatabaseCarFinder Cars => StaticDependency.Resolve<DatabaseCarFinder>();

    /// <summary>
    /// The same top level 6 adds 4 at speed 100 but 8 at 101, where the next class starts. At 350,
    /// level 5 adds 12, while 2, 7 and -1 add nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 6, 104)]
    [InlineData(101, 6, 109)]
    [InlineData(200, 3, 202)]
    [InlineData(350, 5, 362)]
    [InlineData(350, 2, 350)]
    [InlineData(350, 7, 350)]
    [InlineData(350, -1, 350)]
    public void An_engine_top_boosts_a_bot_by_its_speed_class(int speed, int topLevel, int expected) =>
        Assert.Equal(expected, new BotCarStatsResolver(speed, topLevel).MaxSpeed());

    [Fact]
    public void The_players_racer_drives_the_selected_car_as_tuned()
    {
        using var robot = new Robot();
        // A second car, given first, makes the test show that the racer takes the selected car,
        // not just the first owned.
        Saves.GiveCar("Tiny");
        CarData car = Saves.GiveCar("Barette", tuning: 4, paint: "Gold");

        RacerData racer = PlayerRaceData.GetPlayerRaceData(Cars, null);

        Assert.Equal(("Player", "Barette", 125, car.Color), (racer.PersonName, racer.CarEntryName, racer.CarSpeed, racer.CarColor));
    }

    [Fact]
    public void The_fallback_offer_stakes_ten_coins_and_lasts_for_one_run()
    {
        using var robot = new Robot();
        OfferManager.CreateFallbackOffer(Cars, StaticDependency.Resolve<DatabaseEnemyFinder>());
        Assert.True(OfferManager.RaceOffer is BarOfferPayload { Bet: 10, EnemyRacerData: { PersonName: "Ace", CarEntryName: "Tiny" } });

        robot.Restart();

        Assert.Null(OfferManager.RaceOffer);
    }
}
