using Vantorra.Game.Career.Locations;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Purchases;

namespace Vantorra.Game.Trade.Wheel;

public sealed partial class MapSpinController
{
    /// <summary>In premium.</summary>
    public const int RespinPrice = 3;

    private Queue<MapLocations>? respinCycle;
    private int respinStreak;

    [Inject] private IAPStoreOpen IAPStoreOpen { get; set; } = null!;

    /// <summary>Respins visit each of the other locations once, in a random order; the one after that is a normal spin.</summary>
    public void Respin()
    {
        if (spinSequence is not null || trip is not null || IsGuided)
            return;
        int premium = PlayerData.GetCurrentPremium();
        if (premium < RespinPrice)
        {
            Log.Info("not enough premium to respin");
            IAPStoreOpen.OpenStore(IAPOpenSource.MapRespin);
            return;
        }
        PlayerData.AnalyticsData.MapRespin(CurrentLocation, ++respinStreak);
        PlayerData.SetPremium(premium - RespinPrice);

        respinCycle ??= ShuffleOtherLocations();
        if (respinCycle.TryDequeue(out MapLocations next))
        {
            Log.Info($"Respin: {next}");
            Spin(next, increaseSpinIndex: false);
        }
        else
        {
            Log.Info("Respin Cycle Ended, Spinning normally");
            Spin(null, increaseSpinIndex: true);
        }
    }

    private Queue<MapLocations> ShuffleOtherLocations()
    {
        Log.Info("Respin Cycle is Null, creating new Respin Cycle");
        return new Queue<MapLocations>(Enum.GetValues<MapLocations>().Except([CurrentLocation, MapLocations.Home]).OrderBy(_ => Rng.Value()));
    }
}
