using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Flow;

/// <summary>Says which kind of game a scene plays.</summary>
public interface ILevelTypeProvider
{
    LevelType GetLevelType();
}
