using static Vantorra.Game.Layers;

namespace Vantorra.Content;

/// <summary>Which layers touch. A wreck's parts start out inside one another, so they meet only the ground and the walls.</summary>
public static class Collisions
{
    public static CollisionMatrix Matrix() => new CollisionMatrix()
        .Allow(Default, LayerMask.All)
        .Allow(Car, LayerMask.Of(Water, Ramp, Road, Car, SkidBarrier, RestingProp, FlyingProp, GarageInside, GarageWall, FinalDrift))
        .Allow(CarEffects, LayerMask.Of(Road, GarageWall))
        .Allow(RestingProp, LayerMask.Of(Road, RestingProp, FlyingProp))
        .Allow(FlyingProp, LayerMask.Of(Road, FlyingProp, GarageWall));
}
