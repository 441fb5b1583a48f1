using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Services.Ads;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class ServiceShots
{
    [Shot("store")]
    public static void Store(Robot robot)
    {
        Saves.InCareer(estate: 1);
        robot.StartIn(MenuScenes.Home);
        robot.Wait(2);
        robot.Tap("Store");
        robot.Wait(0.5f);
    }

    [Shot("store-confirm")]
    public static void Confirmation(Robot robot)
    {
        Store(robot);
        robot.Tap("ULTRA");
        robot.Wait(0.5f);
    }

    [Shot("ad")]
    public static void Ad(Robot robot)
    {
        robot.Step();
        Runtime.Current.Container.Resolve<IRewardedVideoController>().ShowRewardedVideo(null, null);
        robot.Wait(2);
    }
}
