/*
 * Shows one car model in a different slot for each paint and lets the player pay to turn on to the
 * next. Init must run first: it picks the car, fills the slots and resets the state. Spin turns
 * towards LandedSlot, and Land then shows the details and the respin choice. Respin advances
 * cycleIndex, charges and calls Spin again. The index moves before the turntable does, so
 * LandedSlot already names the coming slot during a turn.
 */
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Game.Services.Purchases;
using Vantorra.Game.Services.Reports;
using Vantorra.Game.Trade.Grants;
using Vantorra.Game.Trade.Sales;
using Vantorra.Game.Trade.Turntable;

namespace Vantorra.Game.Trade.Spin;

/// <summary>The turntable that offers the player's next car in five colours. It stops on them in a fixed order, and each respin costs premium.</summary>
public sealed partial class CarSpinController : Component
{
    public const int Slots = 5, SliceSize = 360 / Slots;

    /// <summary>
    /// Slots in the order of the stops. At 72 degrees a slice the angles are 144, 288, 72, 216 and
    /// 0, so five stops visit each slot once.
    /// </summary>
    private static readonly int[] Cycle = [2, 4, 1, 3, 0];

    private Sequence? spin;
    private bool locked;
    private int cycleIndex, respinStreak;
    private Analytics.SellOption sellOption;

    /// <summary>Slot i faces the camera when the turntable stands at i slices.</summary>
    public required IReadOnlyList<CarSpinDisplay> CarDisplays { get; init; }

    public required IslandSpinner Spinner { get; init; }

    public required MapSpinBridge Bridge { get; init; }

    public required SoundKey SpinSound { get; init; }

    public required float SpinDuration { get; init; }

    public required int FullSpins { get; init; }

    public required int RespinCost { get; init; }

    public required View SpinningView { get; init; }

    public required View RespinView { get; init; }

    public required View CarDetailsView { get; init; }

    public required CarSpinDetailsDisplay CarDetailsDisplay { get; init; }

    /// <summary>The old car stays with the player whichever was asked for.</summary>
    public bool SellCurrentCar { get; private set; }

    /// <summary>The slot that the turntable stands on, or is heading for.</summary>
    public CarSpinDisplay LandedSlot => CarDisplays[Cycle[cycleIndex]];

    /// <summary>
    /// False before the first spin too, when the field is still null.
    /// </summary>
    private bool IsSpinning => spin is { IsActive: true };

    [Inject] private DatabaseCarFinder CarFinder { get; set; } = null!;

    [Inject] private IAPStoreOpen IAPStoreOpen { get; set; } = null!;

    [Inject(MenuObjects.CarColors)] private List<Color> CarColors { get; set; } = null!;

    public void Init(int desiredMinSpeed, bool sellCurrentCar, Analytics.SellOption option)
    {
        // Only the starting view is random; where a spin stops depends on cycleIndex alone.
        Spinner.InstantRotation(SliceSize * Rng.Range(0, Slots));
        string key = NewCars.GetCarOfMinSpeed(CarFinder, desiredMinSpeed);
        foreach (var (slot, color) in CarDisplays.Zip(CarColors.RandomObjects(Slots)))
            slot.DisplayCar(new CarSpinData(key, color));
        (locked, cycleIndex, respinStreak, SellCurrentCar, sellOption) = (false, 0, 0, sellCurrentCar, option);
        // Has to follow the filling of the slots and the reset of cycleIndex, because Owe reads
        // the paint through LandedSlot. From here on, a sale left unclaimed has a paint saved.
        if (PlayerData.GetPendingCarSale() is { } sale)
            Owe(sale);
        Bridge.InstantHideBridge();
        SpinningView.Show(instant: true);
    }

    /// <summary>
    /// Takes no payment; Respin charges before it calls this.
    /// </summary>
    public void Spin()
    {
        if (locked)
            Log.Info("Spin is Locked");
        else if (IsSpinning)
            Log.Error("Already Spinning");
        else
            spin = Spinner.Spin(SliceSize * Cycle[cycleIndex], SpinSound, SpinDuration, FullSpins, linear: false).AppendCallback(Land);
    }

    public void Respin()
    {
        if (locked || IsSpinning)
        {
            Log.Info("Spin locked, cannot respin");
            return;
        }

        // A balance equal to the cost is enough. If it falls short, the store opens and the index,
        // the streak and the saved sale stay as they were.
        if (PlayerData.GetCurrentPremium() < RespinCost)
        {
            Log.Info("not enough premium to respin");
            IAPStoreOpen.OpenStore(IAPOpenSource.CarRespin);
            return;
        }

        // Raised before it is passed, so the first respin after Init is reported as 1.
        PlayerData.AnalyticsData.CarRespin(CarFinder.GetIndex(LandedSlot.CarName), ++respinStreak);
        // Wraps round: from index 4, slot 0, it returns to index 0, slot 2.
        cycleIndex = (cycleIndex + 1) % Cycle.Length;
        // The charge and the new paint are saved in one step, so a quit cannot keep one without
        // the other. The index must already have moved, or the old paint would be saved.
        Preferences.Current.Atomically(() =>
        {
            PlayerData.SetPremium(PlayerData.GetCurrentPremium() - RespinCost);
            // Without a saved sale, one is built from the same option, fame and coins that the
            // claim delivers.
            Owe(PlayerData.GetPendingCarSale() ?? new PendingCarSale
            {
                Option = sellOption,
                Fame = CarSellViewController.CarSellFame,
                Coins = CarSellViewController.CarSellCoinReward,
            });
        });
        RespinView.Hide();
        CarDetailsView.Hide();
        Spin();
    }

    /// <summary>Saves the paint that the turntable is heading for with the sale that is owed, as a paid respin has bought it.</summary>
    private void Owe(PendingCarSale sale)
    {
        sale.Paint = LandedSlot.CarColor;
        PlayerData.SetPendingCarSale(sale);
    }

    /// <summary>
    /// Runs as the spin's closing callback and brings back the two views that Respin hid.
    /// </summary>
    private void Land()
    {
        RespinView.Show();
        CarDetailsDisplay.DisplayCarName(CarFinder.GetDisplayName(LandedSlot.CarName));
        CarDetailsDisplay.DisplayCarSpeed(LandedSlot.CarSpeed);
        Log.Info($"Car Spin: {LandedSlot.CarName} #{LandedSlot.CarColor.ToHex()}");
        CarDetailsView.Show();
    }
}
