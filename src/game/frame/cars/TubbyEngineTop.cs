namespace Vantorra.Game.Frame.Cars;

/// <summary>Gives a car that is part of a scene a fixed engine top.</summary>
public sealed class TubbyEngineTop : Component
{
    public required CarEngineTops EngineTops { get; init; }

    public required int Level { get; init; }

    public void SetEngineTopVisibility() => EngineTops.DisplayEngineTopLevel(Level);

    protected override void OnStart() => SetEngineTopVisibility();
}
