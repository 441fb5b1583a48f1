/*
 * Shows the trophy room with a prepared set of points, at rest and just after a tap to an earlier
 * era.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class TrophyShots
{
    [Shot("trophy-room")]
    public static void Room(Robot robot)
    {
        Saves.InCareer(1970);
        // Zip pairs the level types with the points in enum order and stops at the shorter list.
        // The 0 shows a type without points.
        foreach (var (game, wins) in Enum.GetValues<LevelType>().Zip([12, 3, 7, 0, 12]))
            PlayerData.AddTrophyPoints(wins, game);
        robot.StartIn(MenuScenes.Trophies);
        robot.Wait(2);
    }

    [Shot("trophy-slide")]
    public static void Slide(Robot robot)
    {
        Room(robot);
        robot.Tap("Earlier era");
        robot.Wait(0.55f);
    }
}
