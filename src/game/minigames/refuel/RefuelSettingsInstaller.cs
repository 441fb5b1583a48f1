namespace Vantorra.Game.Minigames.Refuel;

/// <summary>Binds the gauge's rules: for each of its four steps, how fast it drains, what a tap adds, and where the step ends.</summary>
public sealed class RefuelSettingsInstaller : Component, IInstaller
{
    /// <summary>Share of the tank per second.</summary>
    public float[] DecreaseSpeeds { get; init; } = [0.10f, 0.11f, 0.12f, 0.13f];

    /// <summary>Share of the tank per tap.</summary>
    public float[] IncreaseStep { get; init; } = [0.08f, 0.07f, 0.06f, 0.05f];

    /// <summary>The upper bound of each step; the last is out of reach, since the tank is full at 1.</summary>
    public float[] StepLevels { get; init; } = DefaultStepLevels;

    public static float[] DefaultStepLevels => [0.3f, 0.5f, 0.75f, 2.0f];

    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind(DecreaseSpeeds, RefuelObjects.DecreaseSpeeds);
        bindings.Bind(IncreaseStep, RefuelObjects.IncreaseStep);
        bindings.Bind(StepLevels, RefuelObjects.StepLevels);
    }
}
