/*
 * Draws the selected car's tuning tokens and holds back the celebration of a gain until the row
 * has slid in. Init compares the car with what the previous Init recorded and picks the animation.
 * With nothing to celebrate it draws the new state; otherwise it draws the old one and hooks Punch
 * to the mover's OnShow, so it has to run before the mover arrives.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tokens;

/// <summary>The selected car's tuning tokens on their own. What was won since they were last drawn swells once they have slid in.</summary>
public sealed class TuningTokensDisplay : TokenRow
{
    private const float SecondsBeforePunch = 0.5f;

    private int currentMax, currentUnlocked, lastMax, lastUnlocked;
    private int? lastCar;
    private TokensDisplayAnimation pending;

    public required SimpleMenuButtonMover TokensMover { get; init; }

    public required SoundPlay PunchSFX { get; init; }

    public float PunchScale { get; init; } = 1.6f;

    public float PunchDuration { get; init; } = 0.15f;

    public float ReturnDuration { get; init; } = 0.3f;

    public Ease PunchEase { get; init; } = Ease.OutQuad;

    public Ease ReturnEase { get; init; } = Ease.OutBack;

    public Action<TokensDisplayAnimation>? OnTokensPunch { get; set; }

    public void Init()
    {
        CarData car = PlayerData.GetSelectedCar();
        (lastMax, lastUnlocked) = (currentMax, currentUnlocked);
        (currentMax, currentUnlocked) = (car.MaxTuning, car.CurrentTuning);
        // Another car, the first Init, an unchanged count and a count of 0 are drawn at once. For
        // the same car with a max of 5, going from 2 to 3 punches one token, and from 4 to 5 all
        // of them.
        pending = car.CarIndex != lastCar || currentUnlocked == lastUnlocked || currentUnlocked == 0 ? TokensDisplayAnimation.Instant
            : currentUnlocked < currentMax ? TokensDisplayAnimation.PunchOne
            : TokensDisplayAnimation.PunchAll;
        lastCar = car.CarIndex;
        Log.Info($"Token Display {lastUnlocked}/{currentUnlocked} anim: {pending}");

        // Drops a punch still waiting from an earlier Init, so that Punch is never hooked twice
        // and does not fire for a state drawn at once.
        TokensMover.OnShow -= Punch;
        if (pending == TokensDisplayAnimation.Instant)
        {
            Draw(currentUnlocked, currentMax);
            return;
        }

        Draw(lastUnlocked, lastMax);
        TokensMover.OnShow += Punch;
    }

    private void Punch()
    {
        // Unhooked on first use, so that sliding in again without a new Init does not repeat the
        // celebration.
        TokensMover.OnShow -= Punch;
        OnTokensPunch?.Invoke(pending);
        Tween.After(this, SecondsBeforePunch, () =>
        {
            PunchSFX.Play();
            foreach (Image token in Punched(Draw(currentUnlocked, currentMax), currentUnlocked, pending))
            {
                // Each token gets its own sequence, so they swell side by side, and each returns
                // to a scale of 1 after its own peak.
                new Sequence(this)
                    .Append(token.Node.ScaleTo(PunchScale, PunchDuration).SetEase(PunchEase))
                    .Append(token.Node.ScaleTo(1, ReturnDuration).SetEase(ReturnEase));
            }
        });
    }
}
