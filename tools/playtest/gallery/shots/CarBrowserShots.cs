/*
 * Shows the shop and the garage, each opened from the home scene after the save has been filled.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The shop, and the player's own cars.</summary>
internal static class CarBrowserShots
{
    [Shot("shop")]
    private static void Shop(Robot robot)
    {
        Saves.InCareer(1970, coins: 2500);
        robot.StartIn(MenuScenes.Home);
        robot.OpenShop();
        robot.Wait(1);
    }

    [Shot("shop-end")]
    private static void ShopEnd(Robot robot)
    {
        Shop(robot);
        robot.Drag(new Vector2(540, 400), new Vector2(540, 1400));
    }

    [Shot("owned-cars")]
    private static void Owned(Robot robot)
    {
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        string[] paints =
            [MainDatabaseKeys.CarsColors.Blue.EntryName, MainDatabaseKeys.CarsColors.Orange.EntryName, MainDatabaseKeys.CarsColors.Green.EntryName];
        // Takes every ninth car from row 3 on (3, 12, 21 and so on) for a spread of the database.
        // Tuning and paint turn over together in threes: the first car is blue at 0, the second
        // orange at 1, the third green at 2, the fourth blue at 0 again.
        foreach (var (i, car) in cars.AllKeys.Where((_, row) => row % 9 == 3).Index())
            Saves.GiveCar(car, tuning: i % 3, paints[i % paints.Length]);
        Saves.InCareer(2010);
        robot.StartIn(MenuScenes.Home);
        robot.OpenOwnedCars();
        robot.Wait(1.5f);
    }
}
