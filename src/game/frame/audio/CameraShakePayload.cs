namespace Vantorra.Game.Frame.Audio;

/// <summary>Asks the race camera to shake: 0.2 is light, 1 is strong.</summary>
public readonly record struct CameraShakePayload(float ShakeFactor);
