namespace Vantorra.Game.Career.Trophies.Room;

/// <summary>A place in a cabinet that shows what has been won in one kind of game.</summary>
public abstract class TrophyDisplay : Component
{
    public abstract void ShowTrophies(TrophyType rank);
}
