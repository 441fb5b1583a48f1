using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;

namespace Vantorra.Game.Career.Town;

/// <summary>Opens the town: the camera flies in, and the places and then their labels pop up one after another.</summary>
public sealed class OpenMap : MenuOpenScene
{
    /// <summary>The game event on which the town's views show.</summary>
    public const string Opened = "OpenMap";

    private const float ShadowsLength = 40, ShortestFlightSeconds = 0.5f;

    /// <summary>The town's scenery and camera, which share the map's background with the wheel.</summary>
    public required Node Stage { get; init; }

    public required ObjectPathMover CameraPathMover { get; init; }

    public required List<MapLocationScaler> MapLocationsScalers { get; init; }

    public required List<MapLocationScaler> MapLocationsUIScalers { get; init; }

    public required float DelayBetweenLocationsScalers { get; init; }

    public required float DelayBetweenUIScalers { get; init; }

    public override Sequence OpenScene() => new Sequence(this)
        .AppendCallback(SetUp)
        .AppendInterval(MathF.Max(ShortestFlightSeconds, CameraPathMover.PathLength))
        .Append(PopUp(MapLocationsScalers, DelayBetweenLocationsScalers))
        .AppendCallback(() => GameEvents.Send(Opened))
        .Append(PopUp(MapLocationsUIScalers, DelayBetweenUIScalers));

    private void SetUp()
    {
        foreach (MapLocationScaler scaler in MapLocationsUIScalers.Concat(MapLocationsScalers))
            scaler.SnapToZero();
        BackgroundLoader.OpenMap();
        Stage.SetActive(true);
        Bus.Publish(new DesiredShadowsPayload(ShadowsLength, RenderQualitySettings.Low));
        MoneyDisplayController.DesiredVisibility = true;
        FadeToBlackController.Recover();
        CameraPathMover.MoveThroughPath();
    }

    private Sequence PopUp(List<MapLocationScaler> scalers, float delay) =>
        scalers.Aggregate(new Sequence(this), (sequence, scaler) => sequence.AppendCallback(scaler.ScaleUp).AppendInterval(delay));
}
