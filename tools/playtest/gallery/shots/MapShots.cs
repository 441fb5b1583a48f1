/*
 * Pictures the town map and its wheel. The wheel shots write a career save and then call StopAt,
 * which aims the wheel, opens the map and waits for the wheel; Bank goes on from there into the
 * income screen.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class MapShots
{
    [Shot("wheel")]
    public static void Wheel(Robot robot)
    {
        Saves.InCareer(estate: 1);
        StopAt(robot, MapLocations.Bar);
    }

    [Shot("wheel-2010")]
    public static void LaterWheel(Robot robot)
    {
        Saves.InCareer(2010, estate: 1);
        StopAt(robot, MapLocations.GasStation);
    }

    [Shot("wheel-bank")]
    public static void Bank(Robot robot)
    {
        Saves.InCareer();
        StopAt(robot, MapLocations.Bank);
        robot.Tap("GO!");
        robot.WaitUntil(() => robot.Sees("INCOME"));
        robot.Wait(0.3f);
    }

    [Shot("location-map")]
    public static void Town(Robot robot)
    {
        Saves.InCareer(estate: 1);
        PlayerData.SetFame(137);
        robot.StartIn(MenuScenes.RealEstateMap);
        robot.OpenTown();
        robot.Wait(1);
    }

    private static void StopAt(Robot robot, MapLocations location)
    {
        // Aimed before the map opens, so that the spin ends on the wanted location and the picture
        // comes out the same each run.
        Saves.AimWheelAt(location);
        robot.StartIn(MenuScenes.Map);
        robot.WaitForWheel();
        robot.Wait(0.5f);
    }
}
