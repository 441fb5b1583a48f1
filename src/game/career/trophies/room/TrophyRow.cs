namespace Vantorra.Game.Career.Trophies.Room;

/// <summary>A shelf with every cup up to the one held.</summary>
public sealed class TrophyRow : TrophyDisplay
{
    public required Node Bronze { get; init; }

    public required Node Silver { get; init; }

    public required Node Gold { get; init; }

    public override void ShowTrophies(TrophyType rank)
    {
        Bronze.SetActive(rank >= TrophyType.Bronze);
        Silver.SetActive(rank >= TrophyType.Silver);
        Gold.SetActive(rank >= TrophyType.Gold);
    }
}
