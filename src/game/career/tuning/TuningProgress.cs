using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tuning;

/// <summary>The rules of the career loop. A forced new era implies a forced home sale, which implies a forced car sale.</summary>
public static class TuningProgress
{
    /// <summary>Progress past the end of the table cycles through its last entries.</summary>
    private const int WrapLength = 25;

    /// <summary>The engine block and top at each step of engine progress; a row is one run of tunings.</summary>
    public static IReadOnlyList<(int Base, int Top)> EnginePartsLevels { get; } =
    [
        (1, 1), (1, 2), (1, 3),
        (1, 2), (1, 3), (2, 3), (2, 4),
        (2, 1), (2, 2), (2, 3), (3, 3),
        (3, 1), (3, 2), (3, 3), (3, 4), (3, 5),
        (2, 2), (2, 3), (2, 4), (2, 5), (3, 5),
        (3, 1), (3, 2), (3, 3), (3, 4), (4, 4),
        (4, 2), (4, 3), (4, 4), (4, 5), (5, 5),
        (5, 2), (5, 3), (5, 4), (5, 5), (5, 6),
    ];

    public static (int Base, int Top) GetPartsLevels(int progress)
    {
        while (progress >= EnginePartsLevels.Count)
            progress -= WrapLength;
        return EnginePartsLevels[progress];
    }

    public static (int Base, int Top) GetPartsLevels(int start, int current) => EnginePartsLevels[start + current];

    public static bool ForceSellCar() => PlayerData.GetSelectedCar() is { CarTuningComplete: false } car && car.CurrentTuning == car.MaxTuning;

    /// <summary>The very first home is sold one car sooner than the others.</summary>
    public static bool ForceSellHome() => (PlayerData.GetCarTokens(), PlayerData.GetHomeSaleNumber()) is (3, _) or (2, 0) && ForceSellCar();

    public static bool ForceNewEra() => PlayerData.GetHomeTokens() == 2 && ForceSellHome();

    /// <summary>From 0 with an era's first car to 1 with its last.</summary>
    public static float EraProgress() => Scalar.Clamp01((PlayerData.GetCarTokens() + 3 * PlayerData.GetHomeTokens() - 4) / 5f);
}
