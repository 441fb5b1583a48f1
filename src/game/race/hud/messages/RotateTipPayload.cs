namespace Vantorra.Game.Race.Hud.Messages;

/// <summary>One of the player's first jumps has begun.</summary>
public readonly record struct RotateTipPayload(string Text);
