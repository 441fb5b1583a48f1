namespace Vantorra.Game.Race.Records;

/// <summary>The speed of a bot's car: engine tops from the third on add to it, and add more to a faster car.</summary>
public sealed class BotCarStatsResolver(int defaultSpeed, int topLevel)
{
    public int Boost()
    {
        int points = topLevel is >= 3 and <= 6 ? topLevel - 2 : 0;
        return points * defaultSpeed switch
        {
            <= 100 => 1,
            <= 200 => 2,
            _ => 4,
        };
    }

    public int MaxSpeed() => defaultSpeed + Boost();
}
