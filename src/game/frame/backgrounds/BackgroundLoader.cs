/*
 * Turns a request for a background into a message on the bus. The public methods only choose an
 * index; Load counts the opening in the save and then publishes, and each MenuBackground compares
 * the index with its own.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Game.Frame.Backgrounds;

/// <summary>Switches the main scene's 3D background, and counts how often each has been seen.</summary>
public sealed class BackgroundLoader : Component
{
    /// <summary>
    /// These share one range of numbers with the estates, so an estate with index 100 would appear
    /// together with the bar.
    /// </summary>
    public const int Bar = 100;
    public const int Map = 101;
    public const int Trophies = 102;
    public const int CarSpin = 103;
    public const int EstateMap = 104;
    public const int Workshop = 110;

    public void OpenBar() => Load(Bar);

    public void OpenMap() => Load(Map);

    public void OpenTrophies() => Load(Trophies);

    public void OpenCarSpin() => Load(CarSpin);

    public void OpenEstateMap() => Load(EstateMap);

    public void OpenWorkshop() => Load(Workshop);

    public void LoadEstate() => Load(PlayerData.GetRealEstateIndex());

    public void LoadEstateParkCarInGarage()
    {
        // The estate is requested first; a scene without a MenuBackgroundCar just skips the
        // parking.
        LoadEstate();
        Scene.Find<MenuBackgroundCar>()?.GoToGarage();
    }

    private static void Load(int index)
    {
        var payload = new MenuBackgroundPayload(SeasonsOfTheYear.Spring, index);
        Log.Info($"Enabling background {index} in {payload.Season}");
        PlayerData.IncreaseEstateOpenCount(index);
        Bus.Publish(payload);
        Log.Info("Published change background");
    }
}
