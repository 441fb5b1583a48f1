/*
 * Picks the words around the bet by the last announced kind of race, and rewrites the text when
 * that kind is announced.
 */
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Money;

/// <summary>A bet display whose words depend on the kind of race.</summary>
public sealed class LevelTypeRaceBetDisplay : RaceBetDisplay
{
    private LevelType level = LevelType.Race2Lanes;

    public required IReadOnlyDictionary<LevelType, (string Prefix, string Suffix)> CustomPreSuffixes { get; init; }

    /// <summary>
    /// A kind of race without an entry falls back to PreSuffix.
    /// </summary>
    protected override (string Prefix, string Suffix) Wording => CustomPreSuffixes.GetValueOrDefault(level, PreSuffix);

    protected override void OnCreate()
    {
        base.OnCreate();
        Subscribe<StartedLevelTypePayload>(started =>
        {
            level = started.LevelType;
            // Rewrites the last bet in the new words, or 0 if none has come yet, without a throb.
            SetDisplayText(Bet);
        });
    }
}
