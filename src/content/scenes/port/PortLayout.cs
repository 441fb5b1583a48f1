namespace Vantorra.Content.Scenes.Port;

/// <summary>The port's measures. The sea is at y = 0, the quay begins at z = 0, and the crane runs along x = 0.</summary>
internal static class PortLayout
{
    public const float QuayHeight = 3, DeckHeight = 4.4f, BoomHeight = 32;

    public const int Containers = 8;

    /// <summary>Along z: the first container of the moored ship, and the step to the next.</summary>
    public const float FirstContainerZ = -45, ContainerPitch = 4.5f;

    /// <summary>A container stands on its origin, with its doors to +z.</summary>
    public static readonly Vector3 ContainerSize = new(4.1f, 4, 9.4f);

    public static readonly Vector3 SetDown = new(0, QuayHeight, 30), CarStop = new(0, QuayHeight, 18);
}
