/*
 * Listens for bar offers from OnStart on and copies the racer's name, large avatar and colour into
 * the view together, so that each new offer replaces the whole of the previous opponent.
 */
using Vantorra.Game.Trade.Offers;

namespace Vantorra.Game.Race.Hud.Markers;

/// <summary>Shows the opponent of the offer that the bar made last.</summary>
public sealed class Loading1v1RaceDisplay : Component
{
    public required Label EnemyName { get; init; }

    public required Image EnemyAvatar { get; init; }

    public required Image EnemyBackground { get; init; }

    protected override void OnStart() => Subscribe<BarOfferPayload>(UpdateDisplay);

    private void UpdateDisplay(BarOfferPayload offer) => (EnemyName.Text, EnemyAvatar.Sprite, EnemyBackground.Color) =
        (offer.EnemyRacerData.PersonName, offer.EnemyRacerData.BigAvatar, offer.EnemyRacerData.AvatarColor);
}
