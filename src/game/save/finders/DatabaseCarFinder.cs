using Keys = Vantorra.Game.Save.Finders.MainDatabaseKeys.Cars;
using Settings = Vantorra.Game.Save.Finders.MainDatabaseKeys.GameplaySettings;

namespace Vantorra.Game.Save.Finders;

/// <summary>Reads the cars' table. The save knows a car by its index, everything else by its key, and the player by its display name.</summary>
public sealed class DatabaseCarFinder
{
    /// <summary>An era's slowest car is this many years older than the era, and its fastest this many younger.</summary>
    private const int YearsBefore = 6, YearsAfter = 9;

    private readonly Database database;
    private readonly Dictionary<int, string> keysByIndex = [];
    private Dictionary<int, int>? yearsByIndex;

    public DatabaseCarFinder(Database database)
    {
        this.database = database;
        foreach (string key in AllKeys)
        {
            if (!keysByIndex.TryAdd(GetIndex(key), key))
                throw new ContentException($"The cars \"{keysByIndex[GetIndex(key)]}\" and \"{key}\" share the index {GetIndex(key)}.");
        }
    }

    /// <summary>Every car, special ones included, in table order.</summary>
    public IEnumerable<string> AllKeys => database.Entries(Keys.TableName).Select(entry => entry.Key);

    public bool HasIndex(int index) => keysByIndex.ContainsKey(index);

    public string GetDatabaseKeyFromIndex(int index) => keysByIndex[index];

    public string GetDisplayName(string key) => Car(key).GetText(Keys._DisplayName);

    public int GetIndex(string key) => Car(key).GetInt(Keys._INDEX);

    public int GetEra(string key) => Car(key).GetInt(Keys._Era);

    public int GetMaxSpeed(string key) => Car(key).GetInt(Keys._MAX_SPEED);

    public int GetAccel(string key) => Car(key).GetInt(Keys._Accel);

    public int GetTires(string key) => Car(key).GetInt(Keys._Tires);

    public float GetMaxPlayerError(string key) => Car(key).GetFloat(Keys._MAX_PLAYER_ERROR);

    public int GetMaxTuning(string key) => Car(key).GetInt(Keys._MaxTuning);

    public int GetEnginePartsStart(string key) => Car(key).GetInt(Keys._EnginePartsStart);

    public bool IsSpecial(string key) => Car(key).GetBool(Keys._Special);

    public int GetCoinPrice(string key) => Car(key).GetInt(Keys._COIN_PRICE);

    public int GetTuningCost(string key) => Car(key).GetInt(Keys._TuningCost);

    /// <summary>Miles an hour that fill a stat panel's speed bar for a car of this one's era, which no car of the era reaches untuned.</summary>
    public int GetFullSpeed(string key)
    {
        IReadOnlyList<int> byEra = database.GetEntry(Settings.TableName, Settings.StatBars.EntryName).GetInts(Settings.StatBars._FullSpeedByEra);
        int era = GetEra(key), at = PlayerData.Eras.TakeWhile(earlier => earlier != era).Count();
        return at < byEra.Count ? byEra[at] : throw new ContentException($"The stat bars have no full speed for the era {era}.");
    }

    /// <summary>The drivable model.</summary>
    public Template GetGameTemplateFromName(string key) => Car(key).GetTemplate(Keys._PlayerGamePrefab);

    /// <summary>The display model.</summary>
    public Template GetBarTemplateFromName(string key) => Car(key).GetTemplate(Keys._BarPrefab);

    /// <summary>The model year, which follows from the car's place in its era's range of speeds.</summary>
    public int GetYear(int carIndex) => (yearsByIndex ??= GenerateIndexToYearDictionary())[carIndex];

    public List<string> CarNames(bool rand, bool includeSpecialCars, int era) => CarNames(rand, includeSpecialCars, [era]);

    /// <summary>The keys of the cars of those eras, shuffled or in table order.</summary>
    public List<string> CarNames(bool rand, bool includeSpecialCars, IEnumerable<int> eras)
    {
        IEnumerable<string> keys = AllKeys.Where(key => (includeSpecialCars || !IsSpecial(key)) && eras.Contains(GetEra(key)));
        return rand ? keys.RandomizeOrder() : [.. keys];
    }

    /// <summary>The slowest (x) and the fastest (y) speed of an era, special cars included.</summary>
    public Vector2 EraSpeedRange(int era) => CarNames(false, true, era).Select(GetMaxSpeed).Aggregate(
        new Vector2(float.MaxValue, float.MinValue),
        (range, speed) => new Vector2(MathF.Min(range.X, speed), MathF.Max(range.Y, speed)));

    private Entry Car(string key) => database.GetEntry(Keys.TableName, key);

    private Dictionary<int, int> GenerateIndexToYearDictionary()
    {
        Log.Info("Generating Car Index To Year Dictionary, this may take a while but is done only once during application lifetime");
        List<string> keys = [.. CarNames(false, true, PlayerData.Eras).GroupBy(GetEra).SelectMany(era => era.OrderBy(GetMaxSpeed))];
        Dictionary<int, int> years = keys.ToDictionary(GetIndex, YearBySpeed);
        Log.Info("Index to Year Dictionary: " + string.Concat(keys.Select(key => $"\n{GetIndex(key)} : {key} -> {years[GetIndex(key)]}")));
        return years;
    }

    private int YearBySpeed(string key)
    {
        int era = GetEra(key);
        Vector2 range = EraSpeedRange(era);
        if (range.X == range.Y)
            return era;
        return (int)MathF.Round(Scalar.Lerp(era - YearsBefore, era + YearsAfter, Scalar.InverseLerp(range.X, range.Y, GetMaxSpeed(key))));
    }
}
