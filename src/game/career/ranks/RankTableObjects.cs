namespace Vantorra.Game.Career.Ranks;

/// <summary>Binding ids of the two panel factories.</summary>
public enum RankTableObjects
{
    PlayerPanelFactory = 0,
    EnemyPanelFactory = 1,
}
