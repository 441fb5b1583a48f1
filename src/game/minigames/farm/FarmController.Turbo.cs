/*
 * Offers a paid boost to a car below the minimum speed and holds the run back until the player
 * answers. OfferTurbo finds the multiplier and shows the price; BuyTurbo or RefuseTurbo then
 * closes the question through Decide. The answer and the multiplier last until Init resets them,
 * so the later jumps of the game follow them too.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Farm;

// The question put to a car that is too slow.
public sealed partial class FarmController
{
    private const int FirstTurboPrice = 3, LaterTurboPrice = 5;
    private const float BoostStep = 0.1f, ArcSeconds = 0.5f;

    /// <summary>
    /// Both shares lie above 1, so the window on the dial is out of the car's reach while the
    /// question is open.
    /// </summary>
    private static readonly Vector2 BeyondTheDial = new(1.0625f, 1.125f);

    public enum CarSpeedState { FastEnough, WaitingForTurboDecision, AcceptedTurbo, RefusedTurbo }

    public required IValueDisplay<int> TurboPriceDisplay { get; init; }

    public required SoundPlay TurboSound { get; init; }

    /// <summary>The way to back out before the first run. The turbo question takes it away.</summary>
    public required Button RestartButton { get; init; }

    public CarSpeedState TurboState { get; private set; }

    public float CarSpeedMulForTooSlowCars { get; private set; } = 1;

    public static int GetTurboPrice() => PlayerData.GetFarmTurboUses() <= 0 ? FirstTurboPrice : LaterTurboPrice;

    /// <summary>For a player who cannot pay, the question stays.</summary>
    public void BuyTurbo()
    {
        // The price is worked out before the use is counted, because the first use raises it from
        // 3 to 5.
        int change = PlayerData.GetCurrentPremium() - GetTurboPrice();
        if (TurboState != CarSpeedState.WaitingForTurboDecision || change < 0)
            return;
        PlayerData.SetPremium(change);
        PlayerData.SetFarmTurboUses(PlayerData.GetFarmTurboUses() + 1);
        Decide(CarSpeedState.AcceptedTurbo);
        BoostCar();
        SpeedOMeeterMask.AnimatedDisplayRange(NormalizedRequiredSpeed, ArcSeconds, forceShow: false);
        TurboSound.Play();
    }

    /// <summary>
    /// The run can still start, but TakeOff then treats any speed as too slow, and the crash ends
    /// the game.
    /// </summary>
    public void RefuseTurbo()
    {
        if (TurboState == CarSpeedState.WaitingForTurboDecision)
            Decide(CarSpeedState.RefusedTurbo);
    }

    private void OfferTurbo(int minSpeed)
    {
        TurboState = CarSpeedState.WaitingForTurboDecision;
        UIController.TutorialTipState(false);
        TurboPriceDisplay.Display(GetTurboPrice());
        UIController.TooSlowTipState(true, instant: true);
        RestartButton.Node.SetActive(false);
        MoneyDisplayController.DesiredVisibility = true;
        // Raises the multiplier until the window's lower bound reaches the minimum. At 80 mph,
        // with a window from 0.75 and a minimum of 90, it stops at 1.5, since 80 * 1.5 * 0.75 =
        // 90.
        do
        {
            CarSpeedMulForTooSlowCars += BoostStep;
            AbsoluteRequiredSpeed = CalculateAbsoluteSpeed(CarSpeedMulForTooSlowCars * Car.DataSpeed);
        }
        while (AbsoluteRequiredSpeed.Lower < minSpeed);
        SpeedOMeeterMask.DisplayRange(BeyondTheDial, forceShow: true);
        Log.Info($"Car is too slow, absolute required speed {AbsoluteRequiredSpeed}");
    }

    private void Decide(CarSpeedState decision)
    {
        TurboState = decision;
        UIController.TooSlowTipState(false, instant: false);
        UIController.TutorialTipState(true);
        MoneyDisplayController.DesiredVisibility = false;
    }

    /// <summary>
    /// DataSpeed is multiplied in place, so this may run only once for each car.
    /// </summary>
    private void BoostCar()
    {
        Car.DataSpeed *= CarSpeedMulForTooSlowCars;
        Log.Info($"Multiplied Car Speedy by {CarSpeedMulForTooSlowCars}");
        SpeedOMeterDisplay.Init(Car, (int)MathF.Round(Car.DataSpeed));
    }
}
