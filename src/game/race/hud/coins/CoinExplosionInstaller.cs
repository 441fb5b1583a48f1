/*
 * Registers one kind of coin burst in the container: its template, coin range and multiplier go in
 * under separate ids, and a CoinExplosion built from the same three goes in under the kind itself.
 * SettingsType chooses all four ids, so installers for different kinds can share a container.
 */
namespace Vantorra.Game.Race.Hud.Coins;

/// <summary>Binds one kind of coin burst, and the values that it is made from.</summary>
public sealed class CoinExplosionInstaller : Component, IInstaller
{
    public required CoinExplosions SettingsType { get; init; }

    public required Template CoinExplosionTemplate { get; init; }

    public int CoinExplosionParticlesCountMultiplier { get; init; } = 1;

    /// <summary>
    /// The upper bound is exclusive, so (1, 3) gives 1 or 2 coins; with a multiplier of 5 that is 5
    /// or 10 particles.
    /// </summary>
    public (int Min, int MaxExclusive) MinMaxCoinExplosionCoins { get; init; } = (1, 3);

    /// <summary>
    /// The last arm takes DriftPerfect and any value not named above it, so a new kind needs an arm
    /// of its own.
    /// </summary>
    private (CoinExplosionValue Template, CoinExplosionValue Count, CoinExplosionValue Multiplier) SettingsId => SettingsType switch
    {
        CoinExplosions.RaceSettings => (CoinExplosionValue.RaceTemplate, CoinExplosionValue.RaceCount, CoinExplosionValue.RaceMultiplier),
        CoinExplosions.DriftCollisionSettings =>
            (CoinExplosionValue.DriftCollisionTemplate, CoinExplosionValue.DriftCollisionCount, CoinExplosionValue.DriftCollisionMultiplier),
        _ => (CoinExplosionValue.DriftPerfectTemplate, CoinExplosionValue.DriftPerfectCount, CoinExplosionValue.DriftPerfectMultiplier),
    };

    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind(CoinExplosionTemplate, SettingsId.Template);
        bindings.Bind(MinMaxCoinExplosionCoins, SettingsId.Count);
        bindings.Bind(CoinExplosionParticlesCountMultiplier, SettingsId.Multiplier);
        bindings.Bind(new CoinExplosion(CoinExplosionTemplate, MinMaxCoinExplosionCoins, CoinExplosionParticlesCountMultiplier), SettingsType);
    }
}
