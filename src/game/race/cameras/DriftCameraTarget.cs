namespace Vantorra.Game.Race.Cameras;

/// <summary>Marks the pose from which the <see cref="DriftCamera"/> watches the garage.</summary>
public sealed class DriftCameraTarget : Component;
