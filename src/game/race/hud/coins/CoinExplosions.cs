namespace Vantorra.Game.Race.Hud.Coins;

/// <summary>The kinds of coin burst, which are also the ids that each <see cref="CoinExplosion"/> is bound under.</summary>
public enum CoinExplosions
{
    RaceSettings,
    DriftCollisionSettings,
    DriftPerfect,
}
