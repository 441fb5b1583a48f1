namespace Vantorra.Game.Frame.Intros;

/// <summary>Sends every skippable piece of the scene's intro to its end.</summary>
public readonly record struct SkipSceneAnimationPayload;
