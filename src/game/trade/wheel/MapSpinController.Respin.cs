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

        respinCycle ??= ShuffleOtherLocations();
        bool isForced = respinCycle.TryDequeue(out MapLocations next);
        if (isForced)
            Log.Info($"Respin: {next}");
        else
            Log.Info("Respin Cycle Ended, Spinning normally");

        // Where the respin goes is saved with its price, so that the wheel still goes there if the game is quit on the way.
        MapLocations paid = isForced ? next : SpinCycle.Steps[PlayerData.GetSpinIndex()];
        Preferences.Current.Atomically(() =>
        {
            PlayerData.SetPremium(premium - RespinPrice);
            // The place is named, so that the spin cannot go instead to an earlier respin that is still owed.
            Spin(paid, increaseSpinIndex: !isForced);
            PlayerData.SetPaidRespin(paid);
        });
    }

    private Queue<MapLocations> ShuffleOtherLocations()
    {
        Log.Info("Respin Cycle is Null, creating new Respin Cycle");
        return new Queue<MapLocations>(Enum.GetValues<MapLocations>().Except([CurrentLocation, MapLocations.Home]).OrderBy(_ => Rng.Value()));
    }
}
