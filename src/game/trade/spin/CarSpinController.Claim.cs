/*
 * Gives the landed car to the player and plays its reveal. AddCurrentCar acts only while the
 * turntable is unlocked and at rest. AddCarFromDisplay then sets the lock, which turns away
 * further claims, spins and respins until the next Init. Delivery comes before the show, so Reveal
 * only presents what has already been handed over.
 */
using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Trade.Sales;

namespace Vantorra.Game.Trade.Spin;

// Taking the car that the turntable stands on, and the show that follows.
public sealed partial class CarSpinController
{
    private const float CameraLag = 0.5f, SecondsBeforeCard = 0.7f;

    public required Node CarMoveTarget { get; init; }

    public required float CarMoveDuration { get; init; }

    public Ease CarMoveEase { get; init; } = Ease.InOutSine;

    public required Camera CarSpinCamera { get; init; }

    public required Node CarSpinCameraCarPos { get; init; }

    public required float CameraMoveDuration { get; init; }

    public Ease CameraMoveEase { get; init; } = Ease.InOutSine;

    public required ParticleSystem CarTokenParticles { get; init; }

    public required SoundKey DriveSound { get; init; }

    public required SoundKey ApplauseSound { get; init; }

    public required View NewCarView { get; init; }

    public required NewCarDisplay CarDisplayController { get; init; }

    public void AddCurrentCar()
    {
        if (!locked && !IsSpinning)
            AddCarFromDisplay(LandedSlot);
    }

    private void AddCarFromDisplay(CarSpinDisplay won)
    {
        locked = true;
        RespinView.Hide();
        CarDetailsView.Hide();
        SpinningView.Hide();
        MoveCarsToDefaultLayerExcept(won);

        // Also removes the pending sale, so CarSaleDelivery.CompleteUnclaimed finds nothing to
        // give at the next start.
        CarSaleDelivery.Deliver(CarFinder, won.CarName, won.CarColor, sellOption, CarSellViewController.CarSellFame, CarSellViewController.CarSellCoinReward);
        NewCarTokenParticles.ShowNewCarTokenParticles = true;
        // The slot must hold a car by now, which relies on Init having filled the slots.
        Reveal(won, won.CurrentCar!);
    }

    // That keeps them out of the orbiting camera's picture.
    private void MoveCarsToDefaultLayerExcept(CarSpinDisplay won)
    {
        foreach (Node part in CarDisplays.Where(slot => slot != won).SelectMany(slot => slot.Node.Subtree(includeInactive: false)))
            part.Layer = Layers.Default;
    }

    private void Reveal(CarSpinDisplay won, Node car)
    {
        Log.Info(car.Name);
        // Appended steps follow one another, while the joined camera moves accompany the drive.
        // The camera's turn starts with the car and its travel half a second later, so it begins
        // to look towards its goal before it leaves its place.
        new Sequence(this)
            .Append(Bridge.ShowBridge())
            .AppendCallback(() => Sound.Play(DriveSound))
            .Append(car.MoveTo(CarMoveTarget.Position, CarMoveDuration).SetEase(CarMoveEase))
            .Join(CarSpinCamera.Node.MoveTo(CarSpinCameraCarPos.Position, CameraMoveDuration).SetEase(CameraMoveEase).SetDelay(CameraLag))
            .Join(CarSpinCamera.Node.RotateTo(CarSpinCameraCarPos.Rotation, CameraMoveDuration).SetEase(CameraMoveEase))
            .AppendCallback(() =>
            {
                CarTokenParticles.Play();
                Sound.Play(ApplauseSound);
            })
            .AppendInterval(SecondsBeforeCard)
            .AppendCallback(() =>
            {
                // The card is filled before it is shown. It reads the slot that was claimed, which
                // the callback holds on to.
                CarDisplayController.DisplayCarName(CarFinder.GetDisplayName(won.CarName));
                CarDisplayController.DisplayCarSpeed(won.CarSpeed);
                CarDisplayController.DisplayOrbitOf(car);
                NewCarView.Show();
            });
    }
}
