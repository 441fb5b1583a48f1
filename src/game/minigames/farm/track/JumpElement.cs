namespace Vantorra.Game.Minigames.Farm.Track;

/// <summary>A piece of a jump's layout.</summary>
public class JumpElement : Component
{
    /// <summary>How far it reaches along +z from its position.</summary>
    public required float Length { get; init; }
}
