namespace Vantorra.Game.Frame.Shadows;

/// <summary>An older form of <see cref="SceneQualitySettings"/>: it still works, and asks to be replaced.</summary>
public sealed class DesiredSceneRenderScale : Component
{
    public required RenderQualitySettings Level { get; init; }

    public required float RenderScale { get; init; }

    protected override void OnEnable()
    {
        Log.Error(SceneDesiredShadowsLength.Outdated);
        Quality.Levels[(int)Level].RenderScale = RenderScale;
    }
}
