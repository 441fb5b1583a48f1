namespace Vantorra.Game.Frame.Shadows;

/// <summary>The quality request of a scene that has no rooms.</summary>
public sealed class SceneQualitySettings : Component
{
    public float? ShadowsLength { get; init; }

    public float RenderScale { get; init; } = 1;

    public RenderQualitySettings QualitySettings { get; init; }

    protected override void OnStart()
    {
        Bus.Publish(new DesiredShadowsPayload(ShadowsLength, QualitySettings));
        Quality.Current.RenderScale = RenderScale;
    }
}
