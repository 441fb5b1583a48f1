using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Port;

/// <summary>Deals each container a different pair of colours: in table order for a new player, and at random after the tutorial.</summary>
public sealed class ShipContainersColorProvider : Component
{
    /// <summary>At most as many as there are paints.</summary>
    public required int ContainerCount { get; init; }

    [Inject(MenuObjects.CarColors)] private List<Color> CarsColors { get; set; } = null!;

    [Inject(PortObjects.ContainersColors)] private List<Color> ContainersColors { get; set; } = null!;

    protected override void OnStart() => AssignColors(PlayerData.GetTutorialProgress() != TutorialStage.TutorialFinished);

    private void AssignColors(bool tutorialColors)
    {
        IEnumerable<int> inOrder = Enumerable.Range(0, CarsColors.Count);
        List<int> pairs = tutorialColors ? [.. inOrder] : inOrder.RandomizeOrder();
        for (int i = 0; i < ContainerCount; i++)
            Bus.Publish(new ShipContainerColorPayload(i, ContainersColors[pairs[i]], CarsColors[pairs[i]], pairs[i]));
    }
}
