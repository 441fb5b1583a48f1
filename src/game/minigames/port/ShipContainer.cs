/*
 * Takes its colours from the payload addressed to it and paints the box and both doors alike;
 * MagnetController later reads the car's paint and the colour index from here when the container
 * is picked.
 */
namespace Vantorra.Game.Minigames.Port;

/// <summary>One container on deck. Its place among its siblings says which colours are its own.</summary>
public sealed class ShipContainer : Component
{
    public required Node LeftDoor { get; init; }

    public required Node RightDoor { get; init; }

    public required MeshRenderer ContainerRenderer { get; init; }

    public Color ContainerColor { get; private set; }

    public Color CarColor { get; private set; }

    public int ColorIndex { get; private set; }

    /// <summary>
    /// Subscribed on creation because ShipContainersColorProvider publishes each container's
    /// colours just once, in its OnStart.
    /// </summary>
    protected override void OnCreate() => Subscribe<ShipContainerColorPayload>(ChangeColorFromPayload, CheckContainerIndex);

    /// <summary>
    /// Payload 0 goes to the first sibling, so reordering the siblings changes which container gets
    /// which pair.
    /// </summary>
    private bool CheckContainerIndex(ShipContainerColorPayload payload) => payload.ContainerIndex == Node.SiblingIndex;

    private void ChangeColorFromPayload(ShipContainerColorPayload payload)
    {
        ChangeColor(payload.ContainerColor, payload.CarColor);
        ColorIndex = payload.ColorIndex;
    }

    private void ChangeColor(Color containerColor, Color carColor)
    {
        (ContainerColor, CarColor) = (containerColor, carColor);
        ContainerRenderer.SetColor(containerColor);
        LeftDoor.Require<MeshRenderer>().SetColor(containerColor);
        RightDoor.Require<MeshRenderer>().SetColor(containerColor);
    }
}
