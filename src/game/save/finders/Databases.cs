namespace Vantorra.Game.Save.Finders;

/// <summary>The ids under which a database is bound.</summary>
public enum Databases
{
    Main,
}
