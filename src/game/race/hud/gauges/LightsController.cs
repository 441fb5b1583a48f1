using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Flow;

namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>The start lights. Each lamp sounds the first time that it comes on; the tutorial race has the sound, but no lights.</summary>
public sealed class LightsController : Component
{
    private readonly HashSet<CountdownLight> played = [];

    public required Node RedLight { get; init; }

    public required Node OrangeLight { get; init; }

    public required Node GreenLight { get; init; }

    public required SoundPlay LightsSFX { get; init; }

    public required SoundPlay GoSFX { get; init; }

    public void AdjustLight(CountdownLight light)
    {
        RedLight.SetActive(light == CountdownLight.Red);
        OrangeLight.SetActive(light == CountdownLight.Orange);
        GreenLight.SetActive(light == CountdownLight.Green);
        if (played.Add(light))
            (light == CountdownLight.Green ? GoSFX : LightsSFX).Play();
    }

    protected override void OnStart() => Node.SetActive(!GameEngine.Instance.LevelIsTutorial);
}
