using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Race.Turbo;

/// <summary>Offers the turbo while the player's car is fast and has rivals. It must sit outside the view that it hides.</summary>
public sealed class TurboViewController : Component
{
    private const float ShowFromSpeed = 0.8f, HideBelowSpeed = 0.7f;

    private bool showedTurbo;

    public required View TurboView { get; init; }

    public Car PlayerCar { get; set; } = null!;

    [Inject]
    private Environment Enviro { get; set; } = null!;

    protected override void OnUpdate()
    {
        bool isRacing = !PlayerCar.IsWrecked && Enviro.ActiveCars.Count > 1;
        bool show = showedTurbo
            ? PlayerCar.IsOnTurbo || (isRacing && PlayerCar.NormalizedSpeed >= HideBelowSpeed)
            : isRacing && PlayerCar.NormalizedSpeed >= ShowFromSpeed;
        if (show != showedTurbo)
            TurboView.SetShown(showedTurbo = show);
    }
}
