namespace Vantorra.Game.Career.Trophies;

/// <summary>The cups in rising order; Null is no cup.</summary>
public enum TrophyType
{
    Null,
    Bronze,
    Silver,
    Gold,
}
