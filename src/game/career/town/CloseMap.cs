using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;

namespace Vantorra.Game.Career.Town;

/// <summary>Shrinks the town's labels away, and puts the town away behind the black screen.</summary>
public sealed class CloseMap : MenuCloseScene
{
    private Sequence? closing;

    public required Node Stage { get; init; }

    public required List<MapLocationScaler> MapLocationsUIScalers { get; init; }

    /// <summary>The town is still opening, or is already being left.</summary>
    public bool IsBusy => SceneChanger.ChangingScene || closing is { IsActive: true };

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    public override Sequence CloseScene() => closing = new Sequence(this)
        .AppendCallback(() => MapLocationsUIScalers.ForEach(scaler => scaler.ScaleDown()))
        .AppendInterval(MapLocationsUIScalers[0].ScaleLength)
        .AppendCallback(() => GameEvents.Send("HideAll"))
        .Append(ShowBlackScreen())
        .AppendCallback(() => Stage.SetActive(false));

    /// <summary>Closes the town for a scene that no room leads to.</summary>
    public void LeaveFor(Action loadScene)
    {
        if (!IsBusy)
            CloseScene().AppendCallback(loadScene);
    }
}
