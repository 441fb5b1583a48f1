/*
 * Writes each published bet between a prefix and a suffix, then restarts a pulse on the node.
 * Subclasses change the words through Wording, which is read again at every write.
 */
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Money;

/// <summary>Shows the bet, and throbs when it changes.</summary>
public class RaceBetDisplay : Component
{
    public required Label BetText { get; init; }

    public (string Prefix, string Suffix) PreSuffix { get; init; } = ("", "");

    public float ScaleValue { get; init; } = 1.25f;

    /// <summary>Radians a second.</summary>
    public float ScaleFrequency { get; init; } = 12;

    public float BetAddDuration { get; init; } = 1;

    protected virtual (string Prefix, string Suffix) Wording => PreSuffix;

    protected int Bet { get; private set; }

    protected override void OnCreate() => Subscribe<LevelBetAmountPayload>(payload =>
    {
        StopAllRoutines();
        SetDisplayText(Bet = payload.Bet);
        // A pulse stopped halfway can leave the node enlarged, so the scale returns to 1 before
        // the next one starts.
        Node.SetScale(1);
        StartRoutine(BetPulse.Run(Node, ScaleValue, ScaleFrequency, BetAddDuration));
    });

    protected void SetDisplayText(int bet) => BetText.Text = $"{Wording.Prefix}{bet}{Wording.Suffix}";
}
