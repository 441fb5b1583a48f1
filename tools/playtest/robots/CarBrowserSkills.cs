using Vantorra.Game.Save;
using Vantorra.Game.Trade.Browser;
using Vantorra.Game.Trade.Shop;

namespace Vantorra.Playtest.Robots;

/// <summary>Buying and choosing cars. Each skill starts at home, with nothing in front of the menu.</summary>
public static class CarBrowserSkills
{
    public static void OpenShop(this Robot robot)
    {
        robot.Tap("Shop");
        robot.WaitUntil(() => robot.CanTap("YOUR CARS"));
        robot.Wait(0.5f);
    }

    public static void OpenOwnedCars(this Robot robot)
    {
        robot.OpenShop();
        robot.Tap("YOUR CARS");
    }

    /// <summary>Buys the fastest car that the coins cover, and closes the shop. False when they cover none.</summary>
    public static bool BuyCar(this Robot robot)
    {
        robot.OpenShop();
        BuyCarController? tile = Scene.FindAll<BuyCarController>().Find(tile => tile.Parts.Button.Interactable);
        robot.TapInList(tile?.Parts.Button ?? robot.FindButton("Close")!);
        return tile is not null;
    }

    public static void SelectCar(this Robot robot, int carIndex)
    {
        if (PlayerData.GetSelectedCarIndex() == carIndex)
            return;
        robot.OpenOwnedCars();
        robot.TapInList(Scene.FindAll<OwnedCarController>().First(tile => tile.CarIndex == carIndex).Parts.Button);
    }

    /// <summary>Drags a list until one of its buttons is within reach, and taps it.</summary>
    public static void TapInList(this Robot robot, Button button)
    {
        robot.WaitUntil(() => UiInput.CanTap(button), eachFrame: () =>
        {
            robot.Drag(Screen.Center, Screen.Center + new Vector2(0, 300 * MathF.Sign(Screen.Center.Y - button.Box.ScreenRect.Center.Y)), frames: 20);
            robot.Wait(1);
        });
        robot.Tap(button);
    }
}
