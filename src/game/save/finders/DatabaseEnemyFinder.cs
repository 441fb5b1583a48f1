using Keys = Vantorra.Game.Save.Finders.MainDatabaseKeys.Enemies;

namespace Vantorra.Game.Save.Finders;

/// <summary>Reads the opponents' table. An entry's key is the name that the player sees.</summary>
public sealed class DatabaseEnemyFinder(Database database)
{
    public bool Has(string name) => database.HasEntry(Keys.TableName, name);

    public Color GetAvatarBackgroundColor(string name) => Enemy(name).GetColor(Keys._BackgroundColor);

    public Color GetCarColor(string name) => Enemy(name).GetColor(Keys._CarColor);

    public Sprite GetBigAvatarSprite(string name) => Enemy(name).GetSprite(Keys._AvatarImage);

    public Sprite GetSmallAvatarSprite(string name) => Enemy(name).GetSprite(Keys._SmallAvatarImage);

    public Sprite GetMarkerSprite(string name) => Enemy(name).GetSprite(Keys._MarkerImage);

    public IReadOnlyList<int> GetEras(string name) => Enemy(name).GetInts(Keys._Eras);

    /// <summary>The opponents who can be met in an era, shuffled or in table order.</summary>
    public List<string> EnemiesNames(bool rand, int era)
    {
        IEnumerable<string> names = database.Entries(Keys.TableName).Select(entry => entry.Key).Where(name => GetEras(name).Contains(era));
        return rand ? names.RandomizeOrder() : [.. names];
    }

    private Entry Enemy(string name) => database.GetEntry(Keys.TableName, name);
}
