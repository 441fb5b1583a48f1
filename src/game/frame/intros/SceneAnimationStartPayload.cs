namespace Vantorra.Game.Frame.Intros;

/// <summary>Starts every piece of the scene's intro.</summary>
public readonly record struct SceneAnimationStartPayload;
