namespace Vantorra.Game.Save.Finders;

/// <summary>A name here is also the boss's entry key, and what the player reads.</summary>
public enum Bosses
{
    Tubby = 0,
    Eddy = 1,
}
