using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Flow;

/// <summary>For a scene that only ever plays one kind of game.</summary>
public sealed class StaticLevelTypeProvider(LevelType levelType) : Component, ILevelTypeProvider
{
    public LevelType GetLevelType() => levelType;
}
