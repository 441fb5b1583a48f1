using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Trade.Bar;

/// <summary>Shows the way out of the bar once a visit has seen enough offers.</summary>
public sealed class BarShowBackView : Component
{
    private int currentSpawnedOffers;

    public required View BarBackView { get; init; }

    public int OfferThreshold { get; init; } = 2;

    protected override void OnCreate() => Subscribe<BarOfferPayload>(_ =>
    {
        if (IsRunning && ++currentSpawnedOffers >= OfferThreshold)
            BarBackView.Show();
    });

    protected override void OnEnable() => currentSpawnedOffers = 0;

    protected override void OnDisable() => BarBackView.Hide();
}
