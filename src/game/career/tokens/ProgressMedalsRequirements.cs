namespace Vantorra.Game.Career.Tokens;

/// <summary>The score that each medal takes.</summary>
public static class ProgressMedalsRequirements
{
    private const int Medals = 27, PointsPerMedal = 5;

    public static int GetMedalSpriteIndex(int points) => Math.Clamp(points / PointsPerMedal, 0, Medals - 1);
}
