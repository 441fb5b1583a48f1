namespace Vantorra.Game.Minigames.Port;

/// <summary>The carriage on the crane's boom: it stays above the magnet, and pays out cable to reach it.</summary>
public sealed class CraneHoist : Component
{
    public required Node Magnet { get; init; }

    /// <summary>A child that hangs one unit down.</summary>
    public required Node Cables { get; init; }

    protected override void OnLateUpdate()
    {
        Node.Position = Magnet.Position with { Y = Node.Position.Y };
        Cables.LocalScale = new Vector3(1, Node.Position.Y - Magnet.Position.Y, 1);
    }
}
