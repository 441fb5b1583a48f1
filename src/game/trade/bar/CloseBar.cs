/*
 * Brings up the black screen first and ends the visit behind it, so that the player does not see
 * the car vanish.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Trade.Bar;

/// <summary>Closes the bar, and leaves nothing of the visit running.</summary>
public sealed class CloseBar : MenuCloseScene
{
    public required BarOfferSpawner BarOfferSpawner { get; init; }

    public required BarOfferDisplay OfferDisplay { get; init; }

    public required SoundPlay Ambience { get; init; }

    public override Sequence CloseScene() => ShowBlackScreen().AppendCallback(() =>
    {
        GameEvents.Send("HideAll");
        // This also stops a drive-in that is still under way.
        BarOfferSpawner.DestroyOfferCar();
        OfferDisplay.CancelDeparture();
        Ambience.Stop();
    });
}
