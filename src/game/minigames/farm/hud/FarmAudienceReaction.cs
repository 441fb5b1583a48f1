/*
 * Turns a jump's outcome into sound and, for a landing or a crash, a banner that stays up until
 * HideReaction is called. That call belongs between two verdicts, or both banners could stand
 * together.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Menus;

namespace Vantorra.Game.Minigames.Farm.Hud;

/// <summary>The crowd's verdict on a jump, heard and on a banner.</summary>
public sealed class FarmAudienceReaction : Component
{
    public required SoundPlay[] WinSFXs { get; init; }

    public required SoundPlay[] LoseSFXs { get; init; }

    public required SoundPlay FlipSFX { get; init; }

    public required SimpleMenuButtonMover PerfectImage { get; init; }

    public required SimpleMenuButtonMover FailedImage { get; init; }

    public void PerfectReaction() => React(WinSFXs, PerfectImage);

    public void FailedReaction() => React(LoseSFXs, FailedImage);

    /// <summary>
    /// Sound alone, so a flip leaves no banner to hide.
    /// </summary>
    public void FlipReaction() => FlipSFX.Play();

    public void HideReaction()
    {
        PerfectImage.InstantHide();
        FailedImage.InstantHide();
    }

    private static void React(SoundPlay[] sounds, SimpleMenuButtonMover banner)
    {
        // The sounds all start in this one call and overlap.
        foreach (SoundPlay sound in sounds)
            sound.Play();
        banner.SmoothShow();
    }
}
