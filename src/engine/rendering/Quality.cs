/*
 * Keeps each run's quality levels and the chosen index, which must be 0 or 1 for Current to find a
 * level.
 */
namespace Vantorra.Engine.Rendering;

public static class Quality
{
    private static readonly PerRun<QualityLevel[]> AllLevels = new(() => [new QualityLevel(1024), new QualityLevel(2048)]);
    private static readonly PerRun<int> Selected = new();

    public static IReadOnlyList<QualityLevel> Levels => AllLevels.Value;

    public static int LevelIndex
    {
        get => Selected.Value;
        set => Selected.Value = value;
    }

    public static QualityLevel Current => Levels[LevelIndex];
}
