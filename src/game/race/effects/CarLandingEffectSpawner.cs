namespace Vantorra.Game.Race.Effects;

/// <summary>A puff of dust at each tyre when a jump ends.</summary>
public static class CarLandingEffectSpawner
{
    private const float SettleSeconds = 0.1f;

    public static void SpawnLandingEffect(IEnumerable<Node> points, Template? template)
    {
        if (template is null)
            return;
        foreach (Node point in points)
            template.Spawn(point).MoveLocalTo(Vector3.Zero, SettleSeconds);
    }
}
