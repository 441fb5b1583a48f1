using Keys = Vantorra.Game.Save.Finders.MainDatabaseKeys.Trophies;

namespace Vantorra.Game.Career.Trophies;

/// <summary>Reads the cups' pictures from the database.</summary>
public sealed class TrophyFinder(Database database)
{
    /// <summary>A cup in colour and as a silhouette; neither for an era that has no pictures.</summary>
    public (Sprite? Color, Sprite? Black) GetRaceTrophyImages(TrophyType type, int era)
    {
        if (type == TrophyType.Null || !database.HasEntry(Keys.TableName, era.ToString()))
            return (null, null);
        Entry cups = database.GetEntry(Keys.TableName, era.ToString());
        return (cups.GetSprite($"{type}Color"), cups.GetSprite($"{type}Black"));
    }
}
