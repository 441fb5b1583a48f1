namespace Vantorra.Game.Career.Trophies.Room;

/// <summary>A place of honour, which only gold fills.</summary>
public sealed class TrophyVipDisplay : TrophyDisplay
{
    public required Node Trophy { get; init; }

    public override void ShowTrophies(TrophyType rank) => Trophy.SetActive(rank == TrophyType.Gold);
}
