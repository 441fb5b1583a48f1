/*
 * Follows a new trophy from its notice at home into the trophy room and back. The save gets its
 * points before the home room starts, the room is then browsed era by era, and the notice must be
 * gone on return.
 */
using Vantorra.Game.Career.Trophies.Room;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Career;

public sealed class TrophyRoomTests : IDisposable
{
    private readonly Robot robot = new();

    private static bool HasNews => Scene.Find<AchievementsAvailable>()!.NotifImage.Enabled;

    private static int CupsShown => Scene.Find<MenuTrophyController>()!.CurrentCabinet!.Node.GetAllInChildren<TrophyRow>()
        .Sum(shelf => shelf.Node.Children.Count(cup => cup.IsActive));

    public void Dispose() => robot.Dispose();

    [Fact]
    public void A_new_cup_is_announced_until_seen_and_each_era_has_its_own_cabinet()
    {
        Saves.InCareer(2010);
        // Seven points fill bronze with 3 and silver with 4, hence the two cups on the shelves.
        PlayerData.AddTrophyPoints(7, LevelType.Drift);
        PlayerData.SetLastRankScore(PlayerData.GetTotalPlayerTuningScore());
        robot.StartIn(MenuScenes.Home);
        Assert.True(HasNews);
        robot.OpenTrophies();
        Assert.True(robot.Sees("2010s"));
        Assert.Equal(2, CupsShown);

        robot.Tap("Later era");
        // This tap comes while the cabinets are still changing and must be ignored, so the room
        // ends up in 2030, the last era, which has no cups and nothing later.
        robot.Tap("Earlier era");
        robot.Wait(1.1f);
        Assert.Equal((2030, 0, false), (MenuTrophyController.Era, CupsShown, robot.CanTap("Later era")));
        robot.Tap("Earlier era");
        Assert.Equal(2, CupsShown);

        robot.LeaveTrophies();
        Assert.False(HasNews);
        // Leaving also takes the cabinet out of the scene.
        Assert.Null(Scene.Find<TrophyCabinetController>());
    }
}
