/*
 * Turns the outcome that the player's car publishes at the end of its drive into sound and
 * picture. Both payloads are subscribed to on creation and lead to React, which differs only in
 * the sounds and the banner it is given. HideReaction clears both banners, so its caller needn't
 * know which one was shown.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Menus;

namespace Vantorra.Game.Minigames.Parking.Hud;

/// <summary>The film crew's verdict on a take, heard and on a banner.</summary>
public sealed class ParkingAudienceReactionController : Component
{
    public IReadOnlyList<SoundPlay> WinSFXs { get; init; } = [];

    public IReadOnlyList<SoundPlay> LoseSFXs { get; init; } = [];

    public required SimpleMenuButtonMover PerfectImage { get; init; }

    public required SimpleMenuButtonMover FailedImage { get; init; }

    public void PerfectReaction(ParkingPerfectPayload payload) => React(WinSFXs, PerfectImage);

    public void FailedReaction(ParkingImperfectPayload payload) => React(LoseSFXs, FailedImage);

    public void HideReaction()
    {
        PerfectImage.InstantHide();
        FailedImage.InstantHide();
    }

    protected override void OnCreate()
    {
        Subscribe<ParkingPerfectPayload>(PerfectReaction);
        Subscribe<ParkingImperfectPayload>(FailedReaction);
    }

    private static void React(IReadOnlyList<SoundPlay> sounds, SimpleMenuButtonMover banner)
    {
        // The sounds all start together, and an empty list still leaves the banner to show.
        foreach (SoundPlay sound in sounds)
            sound.Play();
        banner.SmoothShow();
    }
}
