namespace Vantorra.Game.Frame.Shadows;

/// <summary>An older form of <see cref="SceneQualitySettings"/>: it still works, and asks to be replaced.</summary>
public sealed class SceneDesiredShadowsLength : Component
{
    internal const string Outdated = "this component is old and no longer working, replace with Scene Quality Settings";

    public required float Length { get; init; }

    protected override void OnStart()
    {
        Log.Error(Outdated);
        Bus.Publish(new DesiredShadowsPayload(Length, RenderQualitySettings.Low));
    }
}
