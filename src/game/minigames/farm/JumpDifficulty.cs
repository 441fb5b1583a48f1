using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Farm;

/// <summary>How the farm asks for more with every perfect landing. Windows are shares of the car's top speed.</summary>
public static class JumpDifficulty
{
    private const float Step = 0.0625f;
    private const int FirstMinMph = 90, MphPerRise = 5, LandingsPerRise = 3;

    private static readonly Row[] DifficultySettings =
    [
        new(0, 0.25f, 0.75f, 0.75f),
        new(1, 0.3125f, 0.375f, 0.625f),
        new(2, 0.3125f, 0.4375f, 0.625f),
        new(3, 0.25f, 0.5f, 0.6875f),
        new(4, 0.25f, 0.5625f, 0.6875f),
        new(5, 0.1875f, 0.5625f, 0.75f),
        new(6, 0.1875f, 0.625f, 0.75f),
        new(7, 0.125f, 0.625f, 0.8125f),
    ];

    /// <summary>Draws the next jump's window: x is its lower bound, y its upper.</summary>
    public static Vector2 RandomizeRange(int perfectJumps)
    {
        int index = 0;
        for (int left = perfectJumps; index + 1 < DifficultySettings.Length && left >= DifficultySettings[index + 1].LandingsToReach;)
            left -= DifficultySettings[++index].LandingsToReach;

        Row row = DifficultySettings[index];
        int steps = (int)MathF.Round((row.LowerTo - row.LowerFrom) / Step), taken = Rng.Range(0, steps);
        float lower = row.LowerFrom + Step * taken;
        Log.Info($"start before: {row.LowerFrom} start after: {lower} max steps: {steps} steps taken: {taken}");
        Log.Info($"for perfect jumps {perfectJumps} jumps range {lower} - {lower + row.Width} settings {index}");
        return new Vector2(lower, lower + row.Width);
    }

    /// <summary>The least top speed, in mph, that needs no turbo.</summary>
    public static int MinSpeedForNextJump(int? overrideJumps = null) =>
        (overrideJumps ?? PlayerData.GetFarmPerfectJumps()) / LandingsPerRise * MphPerRise + FirstMinMph;

    /// <param name="LandingsToReach">Counted from the row before.</param>
    private sealed record Row(int LandingsToReach, float Width, float LowerFrom, float LowerTo);
}
