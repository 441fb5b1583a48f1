namespace Vantorra.Engine.Physics;

/// <summary>Questions to the running colliders, answered from where their objects are now.</summary>
public static class PhysicsWorld
{
    /// <summary>Units per second squared: twice the earth's, since toy cars that fall at the true rate seem to float.</summary>
    public const float Gravity = 20;

    /// <summary>The nearest collider on the layers, triggers included. A ray that starts inside a collider does not hit it.</summary>
    public static bool Raycast(Ray ray, LayerMask layers, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        foreach (Collider collider in Simulation.Current.Colliders)
        {
            if (layers.Has(collider.Layer) && collider.Volume.Raycast(ray, out float distance, out Vector3 normal) && distance < maxDistance)
                (hit, maxDistance) = (new RaycastHit(collider, ray.At(distance), normal, distance), distance);
        }
        return hit.Collider is not null;
    }

    public static bool RaycastDown(Vector3 origin, LayerMask layers, out RaycastHit hit) => Raycast(new Ray(origin, -Vectors.Up), layers, out hit);

    /// <summary>The nearest collider that the main camera shows at a screen point.</summary>
    public static Collider? Pick(Vector2 screenPoint) =>
        Camera.Main is { } camera && Raycast(camera.ScreenToRay(screenPoint), camera.Layers, out RaycastHit hit, camera.Far) ? hit.Collider : null;
}
