/*
 * Settles what contacts and police hits cost a car, pays out coin bonuses, and wrecks the car.
 * Touch tells rivals from props and passes each contact through Bump to CoinExplosion, which
 * raises the stake, wears the car down and plays the effects. PoliceHit uses CoinExplosion too,
 * but keeps its own count in PoliceHP and calls Explode when that reaches zero. Explode takes
 * effect once, and a crashed landing also ends there.
 */
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Race.Hud.Coins;
using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Props;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Cars;

// Coins won and knocked loose, contacts, the police's hits, and the explosion that ends a car.
public partial class Car
{
    private const float BumpShakeFactor = 0.3f, ExplodeShakeFactor = 1;
    private const float SecondsBetweenContacts = 0.5f, PoliceSkidSeconds = 0.5f;
    private const int PoliceHitCoins = 5;

    private static readonly Vector2 CoinLabelOffset = new(0, 200);

    private int bumpHP = 15;
    private float lastHitTime = float.NegativeInfinity;

    public int PoliceHP { get; private set; } = 3;

    [Inject(GameplayCarData.Exploder)]
    private CarExploder Exploder { get; set; } = null!;

    [Inject(ParticlesType.CollisionParticles)]
    private ParticlesPool CollisionParticles { get; set; } = null!;

    [Inject(CoinExplosionValue.RaceCount)]
    private (int Min, int MaxExclusive) CoinExplosionCoinAmount { get; set; }

    [Inject(CoinExplosions.RaceSettings)]
    private CoinExplosion RaceCoinBurst { get; set; } = null!;

    [Inject]
    private FloatingCoinController.Factory FloatingLabels { get; set; } = null!;

    [Inject]
    private MeshFloatingCoin.Factory FloatingCoins { get; set; } = null!;

    [Inject(GameplayObjects.RaceCamera)]
    private Camera RaceCamera { get; set; } = null!;

    /// <summary>A contact raises the stake and damages the car; without one, the coins move from the player's purse to the stake.</summary>
    public void CoinExplosion(int coins, bool collisionParticles, Vector3? position = null)
    {
        Vector3 at = position ?? Node.Position;
        // In a running race other than a police race, a player without coins stops here, so there
        // is no damage, message or sound either. In a police race, or once the game is over, the
        // stake is left alone and the effects still play.
        if (LevelType != LevelType.Race5Lanes && !Race.GameOver && !RaiseStake(coins, fromPurse: !collisionParticles, at))
            return;
        if (collisionParticles)
        {
            CollisionParticles.Spawn(at);
            Exploder.BumpDamage();
            // Testing for exactly 0 starts the smoke once, on the fifteenth counted hit, though
            // the counter goes on below zero.
            if (--bumpHP == 0 && LevelType == LevelType.Race2Lanes)
                Effects.StartDamageSmoke();
        }

        Announce(PremadeMessages.WatchOut);
        Audio.PlayBump();
    }

    /// <summary>Returns whether that was the end of the car.</summary>
    public bool PoliceHit()
    {
        Log.Info($"Car {Node.Name} HP: {PoliceHP}");
        // Turbo makes the hit cost nothing: neither health nor coins are touched.
        if (IsOnTurbo)
        {
            Log.Info($"Car {Node.Name} is on Turbo, Police Damage Ignored");
            return false;
        }

        // From 3, the first hit dents the car, the second makes it smoke and the third explodes
        // it.
        PoliceHP--;
        CoinExplosion(PoliceHitCoins, collisionParticles: true);
        switch (PoliceHP)
        {
            case 2:
                Exploder.PoliceDamage();
                break;
            case 1:
                Effects.StartDamageSmoke();
                break;
            case 0:
                if (IsPlayer)
                    PlayerData.AnalyticsData.LoseLevel(LevelType.Race5Lanes, new LevelLostReason(LevelLostReason.Level5Race.CaughtByPolice));
                Explode();
                return true;
            // Reached if a car is hit again after its health ran out; true still tells the caller
            // that the car is finished.
            default:
                Log.Error("This should never happen");
                return true;
        }

        wobble.StartPoliceSkid();
        Tween.After(this, PoliceSkidSeconds, wobble.EndPoliceSkid);
        return false;
    }

    public void Explode()
    {
        if (IsWrecked)
            return;
        if (IsPlayer)
            Race.EndGame(null);
        CurrentState = CarState.DESTROYED;
        CutTurbo();
        CurrentSpeed = 0;
        wobble.Stop();
        Effects.StopAll();
        Node.GetInChildren<CarPeople>()?.HideAllPeople();
        // A wreck in mid-jump would otherwise be carried on by its flight sequence, which is tied
        // to this node.
        Tween.KillAllOf(Node);
        Exploder.Explode();
        // Comes after the change of state, because the published result says whether the car is
        // wrecked. A car that has already reported keeps its first result.
        AttemptPublishFinishResults(Race.RaceTime);
        Audio.Dispose();
        Audio.PlayCrash();
        Shake(ExplodeShakeFactor);
    }

    private void CoinBonus(int amount)
    {
        if (amount == 1)
            FloatingCoins.Create(Node);
        else
            FloatingLabels.Create(amount, RaceCamera.WorldToScreen(Node.Position).XY(), CoinLabelOffset);
        Race.SetRaceCoins(Race.RaceCoins + amount);
    }

    /// <summary>Returns false for a player who has no coin left to lose.</summary>
    private bool RaiseStake(int coins, bool fromPurse, Vector3 at)
    {
        if (IsPlayer)
        {
            // A player with 3 coins who should lose 5 stakes 3. Rivals have no such limit.
            coins = Math.Min(Race.RaceCoins, coins);
            if (coins == 0)
            {
                Log.Info("Player Cannot Create Coin Explosion, no coins left");
                return false;
            }

            // After a contact the stake grows but the purse keeps its coins; only a loss without
            // contact is taken from it.
            if (fromPurse)
                Race.SetRaceCoins(Race.RaceCoins - coins);
        }

        if (fromPurse)
            RaceCoinBurst.Create(coins * RaceCoinBurst.Multiplier, at);
        Race.IncreaseBet(coins);
        return true;
    }

    private void Touch(Collider other)
    {
        if (WentThroughFinishLine || IsWrecked)
            return;
        if (Of(other) is { } rival)
        {
            // Both cars may report the same contact, so the later of their two times counts. After
            // a hit at 10.0 neither can take part in another until just past 10.5, even with a
            // third car.
            if (Time.Game - MathF.Max(lastHitTime, rival.lastHitTime) <= SecondsBetweenContacts)
                return;
            lastHitTime = rival.lastHitTime = Time.Game;
            // One draw serves both cars, so they are asked for the same number of coins.
            int coins = DrawContactCoins();
            Bump(coins, other);
            // The rival is bumped from here, and the shared time stamp keeps its own report from
            // charging both again.
            rival.Bump(coins, other);
        }
        else if (other.Layer == Layers.RestingProp && other.Node.GetInParent<BumpableObject>() is { Bumped: false } prop)
        {
            // Props have no waiting time; the Bumped flag in the pattern rules out one that was
            // already knocked over.
            Bump(DrawContactCoins(), other);
            prop.Bump(Node.Position);
        }
    }

    /// <summary>
    /// The upper bound is left out: a range of 1 and 4 gives 1, 2 or 3.
    /// </summary>
    private int DrawContactCoins() => Rng.Range(CoinExplosionCoinAmount.Min, CoinExplosionCoinAmount.MaxExclusive);

    private void Bump(int coins, Collider against)
    {
        CoinExplosion(coins, collisionParticles: true, against.ClosestPoint(Node.Position));
        Shake(BumpShakeFactor);
    }
}
