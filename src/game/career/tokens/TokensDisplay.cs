/*
 * Draws a new count at once for Instant; otherwise draws the old count first, then switches to the
 * new one and punches the chosen tokens in a single sequence.
 */
using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Career.Tokens;

/// <summary>One row of the token pyramid.</summary>
public sealed class TokensDisplay : TokenRow
{
    private Sequence? change;

    public void Display(int last, int current, int max, TokensDisplayAnimation anim, SoundPlay? sound, PunchScaleParams punch)
    {
        // Finishes a change that is still running, so that its callback cannot put an older count
        // over this one later.
        change?.Complete();
        if (anim == TokensDisplayAnimation.Instant)
        {
            Draw(current, max);
            return;
        }

        IReadOnlyList<Image> tokens = Draw(last, max);
        change = new Sequence(this).AppendCallback(() => sound?.Play()).AppendCallback(() => Draw(current, max));
        foreach (Image token in Punched(tokens, current, anim))
            change.Join(punch.Punch(token.Node));
        if (anim == TokensDisplayAnimation.PunchAll)
            change.AppendCallback(() => sound?.Play());
    }
}
