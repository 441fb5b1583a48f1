namespace Vantorra.Game.Race.Effects;

/// <summary>A backfire: one burst of flame at each exhaust, carried along by the car.</summary>
public static class CarExhaustExplosionSpawner
{
    private const float Lift = 0.1f;
    private const float LifeSeconds = 1;

    public static void SpawnExhaustExplosion(Node car, Template? template, IEnumerable<Node> points, Action? callback = null)
    {
        if (template is null)
            return;
        foreach (Node point in points)
            template.Spawn(point.Position + Vectors.Up * Lift, parent: car).Destroy(LifeSeconds);
        callback?.Invoke();
    }
}
