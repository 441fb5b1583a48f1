/*
 * Subscribes on creation to DesiredShadowsPayload and writes each request into the global Quality
 * settings.
 */
namespace Vantorra.Game.Frame.Shadows;

/// <summary>Applies quality requests; a scene needs one.</summary>
public sealed class DesiredShadowsLength : Component
{
    protected override void OnCreate()
    {
        Log.Info("Desired shadows setter, please remove duplicates from scene");
        Subscribe<DesiredShadowsPayload>(AdjustShadows);
    }

    private static void AdjustShadows(DesiredShadowsPayload request)
    {
        // The level is switched first, so that the distance goes to the requested level; a null
        // length keeps that level's own.
        Quality.LevelIndex = (int)request.QualitySettings;
        Quality.Current.ShadowDistance = request.Length ?? Quality.Current.ShadowDistance;
    }
}
