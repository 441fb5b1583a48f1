namespace Vantorra.Engine.Animation;

/// <summary>How far a node is turned and moved from its rest pose, some seconds into a state.</summary>
public readonly record struct Keyframe(float Time, Vector3 Euler, Vector3 Offset = default);
