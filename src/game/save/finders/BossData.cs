/*
 * Gives typed access to one boss's row of the bosses' table. The row is looked up once, when the
 * object is built, and the properties then read their fields from it on each access.
 */
using Keys = Vantorra.Game.Save.Finders.MainDatabaseKeys.Bosses;

namespace Vantorra.Game.Save.Finders;

/// <summary>A boss's entry of the database.</summary>
public sealed class BossData(Database database, Bosses boss)
{
    /// <summary>
    /// The enum member's name is the entry key, so renaming a member breaks this lookup unless the
    /// table is renamed with it.
    /// </summary>
    private readonly Entry entry = database.GetEntry(Keys.TableName, boss.ToString());

    public Bosses EnumKey => boss;

    public string Name => entry.Key;

    public Sprite BigAvatar => entry.GetSprite(Keys._AvatarImage);

    public Sprite SmallAvatar => entry.GetSprite(Keys._SmallAvatarImage);

    public Sprite MarkerImage => entry.GetSprite(Keys._MarkerImage);

    public int Era => entry.GetInt(Keys._Era);

    public int CarIndex => entry.GetInt(Keys._CarIndex);

    public Color BackgroundColor => entry.GetColor(Keys._BackgroundColor);

    public Color CarColor => entry.GetColor(Keys._CarColor);

    public int CarSpeed => entry.GetInt(Keys._CarSpeed);

    public IReadOnlyList<string> BarRookieTaunts => entry.GetTexts(Keys._BarRookieTaunts);

    public IReadOnlyList<string> BarClimberTaunts => entry.GetTexts(Keys._BarClimberTaunts);

    public int CarYear => entry.GetInt(Keys._CarYear);

    public int CarEngineTop => entry.GetInt(Keys._CarEngineTopLevel);
}
