using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Hud.Coins;

namespace Vantorra.Game.Minigames.Parking.Cars;

/// <summary>A car of the row. Once it has rolled into its place it is a free body, and the first knock sends it up with a shower of coins.</summary>
public sealed class ParkedCar : Component, ICollisionListener
{
    public const float HitImpulse = 10;

    private readonly SoundKey coinSound = SoundKeys.MoneyBag;
    private SimpleCarAudio? audio;

    public bool IsHit { get; private set; }

    [Inject(GameplayCarData.CarCollider)] private Collider coll { get; set; } = null!;

    [Inject(GameplayCarData.CarRigidbody)] private Rigidbody RB { get; set; } = null!;

    [Inject(CoinExplosions.DriftCollisionSettings)] private CoinExplosion _coinExplosion { get; set; } = null!;

    /// <summary>The parked car that a collider belongs to, if it is one.</summary>
    public static ParkedCar? Of(Collider collider) => collider.Body?.Node.Get<ParkedCar>() ?? collider.Node.GetInParent<ParkedCar>();

    /// <summary>From its place on, the car is left to the physics.</summary>
    public void Settle()
    {
        (RB.Drag, RB.AngularDrag, RB.UseGravity, RB.IsKinematic) = (3, 1, true, false);
    }

    public void GetHit()
    {
        if (IsHit)
            return;
        (audio ??= new SimpleCarAudio(Node)).PlayBump();
        IsHit = true;
        coll.Node.Layer = Layers.FlyingProp;
        RB.AddForce(Vectors.Up * HitImpulse, ForceMode.Impulse);
        Bus.Publish(new ParkingHitParkedCarPayload());
        Log.Info($"Car {Node.GetHashCode()} : {Node.Name} hit");
        SpawnCoins();
    }

    public void SpawnCoins()
    {
        Sound.Play(coinSound, Node);
        _coinExplosion.Create(Node.Position);
    }

    /// <summary>A knocked car passes the knock on to any that it strikes.</summary>
    public void OnCollisionEnter(Collider other)
    {
        if (Of(other) is not { } car)
            return;
        if (IsHit && !car.IsHit)
            car.GetHit();
        else if (!IsHit && car.IsHit)
            GetHit();
        else if (!IsHit)
            Log.Error("two cars hit each other and neither is marked as hit");
    }

    /// <summary>Dresses a car template as a parked car.</summary>
    public sealed class Factory
    {
        public ParkedCar Create(Template template) => template.Spawn().Add(new ParkedCar());
    }
}
