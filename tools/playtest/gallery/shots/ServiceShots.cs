using Vantorra.Content.Services;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Services.Ads;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class ServiceShots
{
    [Shot("store")]
    public static void Store(Robot robot)
    {
        MoneyDisplayController.DesiredVisibility = true;
        robot.Show(scene => StoreScreen.AddWithMoney(scene.Root));
        robot.Tap("More coins");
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
