namespace Vantorra.Game.Save;

/// <summary>What stands between the farm's ramps. Saved by number.</summary>
public enum FarmObstacle
{
    Cow = 0,
    Tractor = 1,
}
