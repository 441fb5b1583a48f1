/*
 * Races the player against one bot through a Robot that plays the real game, and checks who wins
 * and how far apart the cars stay. Each case writes its career save before the robot enters the
 * race, and reads the outcome from the GameEngine singleton.
 */
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Cars;

public sealed class BotTests
{
    private static GameEngine Race => GameEngine.Instance;

    [Theory]
    [InlineData(1950)]
    [InlineData(2030)]
    public void Against_an_equal_car_the_water_decides(int era)
    {
        Assert.True(Wins(new CarefulDriver()));
        Assert.False(Wins(new DriverWhoOnlyMindsJumps()));

        bool Wins(IDriver driver)
        {
            using var robot = new Robot();
            Saves.InCareer(era);
            robot.EnterRace();
            bool won = robot.DriveRace(driver);
            // A wreck would lose the race as well, so this makes sure the result was decided by
            // speed.
            Assert.False(Race.PlayerCar.IsWrecked);
            return won;
        }
    }

    // The band gives under strain, so the gap settles a little beyond its margin.
    [Theory]
    [InlineData("Lemon VC", true, -22, -7)]
    [InlineData("Diagonal Wenz", false, 75, 120)]
    public void The_rubber_band_keeps_a_mismatched_bot_near_the_player(string rival, bool playerDrives, float least, float most)
    {
        using var robot = new Robot();
        Saves.InCareer();
        robot.EnterRace(rivalCar: rival);
        robot.WaitUntil(() => Race.GameState == GameState.DRIVING);
        if (playerDrives)
            robot.DriveUntil(() => Race.RaceTime > 10);
        else
            robot.Wait(10);
        // The gap is bot minus player: -22 to -7 means the bot trails, while 75 to 120 means it
        // leads a player who never held.
        Assert.InRange(Race.Enviro.ActiveCars[1].Distance - Race.PlayerCar.Distance, least, most);
    }

    private sealed class DriverWhoOnlyMindsJumps : IDriver
    {
        public bool Holds(Car car) => !car.IsAirborne;
    }
}
