namespace Vantorra.Game.Race.Hud.Coins;

/// <summary>The ids of the values behind each kind of coin burst.</summary>
public enum CoinExplosionValue
{
    RaceTemplate,
    DriftCollisionTemplate,
    DriftPerfectTemplate,
    RaceMultiplier,
    DriftCollisionMultiplier,
    DriftPerfectMultiplier,
    RaceCount,
    DriftCollisionCount,
    DriftPerfectCount,
}
