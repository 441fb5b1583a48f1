namespace Vantorra.Game.Minigames.Port;

/// <summary>Gives the container of that sibling index its own colour and the paint of the car inside.</summary>
public readonly record struct ShipContainerColorPayload(int ContainerIndex, Color ContainerColor, Color CarColor, int ColorIndex);
