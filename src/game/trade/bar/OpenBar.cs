/*
 * Prepares the bar behind the black screen, then reveals it. The first callback sets up rotation,
 * background, sound, shadows and money display; BarEvents.Empty is sent only after HideBlackScreen
 * has finished, so listeners react in a visible room.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Frame.Wiring;

namespace Vantorra.Game.Trade.Bar;

/// <summary>Opens the bar on a fresh round of opponents.</summary>
public sealed class OpenBar : MenuOpenScene
{
    private const float ShadowDistance = 10;

    public required BarOfferSpawner BarOfferSpawner { get; init; }

    public required SoundPlay Ambience { get; init; }

    [Inject(MenuMusic.UpbeatJazz)] private BackgroundMusicPlayer Music { get; set; } = null!;

    public override Sequence OpenScene() => new Sequence(this)
        .AppendCallback(() =>
        {
            BarOfferSpawner.RefreshRotation();
            BackgroundLoader.OpenBar();
            Music.Play();
            Ambience.Play();
            Bus.Publish(new DesiredShadowsPayload(ShadowDistance, RenderQualitySettings.Low));
            // StartBet hides the money display when a race loads, so it has to be shown again
            // here.
            MoneyDisplayController.DesiredVisibility = true;
        })
        .Append(HideBlackScreen())
        .AppendCallback(() => GameEvents.Send(BarEvents.Empty));
}
