/*
 * Carries a first-version save over: ConvertOldPrefs does nothing unless such a save is present,
 * and otherwise runs Convert as one atomic change. Convert reads the old car list and the running
 * tuning count, derives manual wins, tokens and car records from them, rewrites four stored tables
 * in the current form and saves the cars last. Old keys are deleted along the way, so each value
 * has to be read before its key goes.
 */
using System.Text.Json;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Save.Finders;
using static Vantorra.Game.Save.PlayerDataHelper;

// The first-version keys are read once, unchecked, as that version wrote them, and are deleted; every other read is checked.
#pragma warning disable RS0030

namespace Vantorra.Game.Save;

/// <summary>Turns a first-version save into the current form: once, and whole or not at all.</summary>
public static class Ver1PrefsToVer2Converter
{
    private const string TuningCountKey = "CurrentTuningProgress";

    /// <summary>A save that the database cannot make sense of is left as it was, to be tried again at the next start.</summary>
    public static void ConvertOldPrefs(DatabaseCarFinder finder)
    {
        if (!PlayerData.Ver1PrefsPresent)
            return;
        try
        {
            // Convert deletes and writes keys as it goes, so all of it runs inside this call. The
            // catch stands outside, where the failure has already left the atomic change; other
            // exception types reach the caller.
            Preferences.Current.Atomically(() => Convert(finder));
        }
        catch (Exception failure) when (failure is ContentException or KeyNotFoundException)
        {
            Log.Error($"The first-version save is kept as it was, since it cannot be converted: {failure.Message}");
        }
    }

    private static void Convert(DatabaseCarFinder finder)
    {
        List<OldCar> oldCars = ReadOldCars();
        int tunings = GetInt(TuningCountKey, 0);
        RepairTuningCount(tunings, oldCars.Count);
        int lastCarTuning = LastCarTuning(tunings);
        SetTokens(lastCarTuning);
        // The list expression runs Rebuild, with its deletions and its car selection, for each car
        // here and now. OfType drops the nulls of skipped cars.
        List<CarData> cars = [.. oldCars.Select(car => Rebuild(car, lastCarTuning, finder)).OfType<CarData>()];

        foreach (string key in (string[])[TuningCountKey, "LastDisplayedTuningProgress", SaveKeys.Ver1OwnedCars, "PreviouslyOwnedCarsKey"])
            DeleteKey(key);
        Restore(SaveKeys.RankTable, ReadBare<RankTableData>);
        Restore(SaveKeys.Trophies, ReadBare<TrophyData>);
        Restore(SaveKeys.EstateOpenings, ReadBare<Dictionary<int, int>>);
        Restore(SaveKeys.RankRewardsClaimed, bytes => SerializationWrapper<List<(int, RankTableLevel)>>.Deserialize(bytes)?.Value);
        PlayerData.SaveCarsAsAll(cars);
    }

    private static List<OldCar> ReadOldCars()
    {
        // A missing key gives the JSON text null, and so an empty list without an error. Malformed
        // text is logged and also leaves the list empty, and the conversion goes on.
        string text = GetString(SaveKeys.Ver1OwnedCars, "null");
        Log.Info($"Raw old owned cars\n{text}");
        List<int> indexes = [];
        try
        {
            indexes = JsonSerializer.Deserialize(text, SaveJson.For<OwnedCarsData>())?.OwnedCarsIndexes ?? [];
        }
        catch (JsonException failure)
        {
            Log.Error($"error reading the old owned cars: {failure.Message}");
        }
        Color unpainted = Color.FromBytes(0, 0, 0, 1);
        // Each car but the last counts as maxed: indexes 4, 7, 9 give true, true, false. Colours
        // are read now because Rebuild deletes their keys.
        List<OldCar> cars = [.. indexes.Select((index, i) => new OldCar(index, GetColor($"{index}CarColorKey", unpainted), i < indexes.Count - 1))];
        Log.Info("Old owned cars:" + string.Concat(cars.Select(car => $"\n<color=#{car.Color.ToHex()}>{car.Index} maxed: {car.Maxed}</color>")));
        return cars;
    }

    /// <summary>The old running count also went up by one for every car traded.</summary>
    private static void RepairTuningCount(int oldCount, int carCount)
    {
        // A count of 10 with 3 cars and 6 known wins leaves 10 - 2 - 6 = 2 to add to the manual
        // wins.
        int uncounted = oldCount - Math.Max(carCount - 1, 0) - PlayerData.GetTotalSuccessfulTunings();
        if (uncounted > 0)
            SetInt(SaveKeys.ManualTuningsWon, GetInt(SaveKeys.ManualTuningsWon, 0) + uncounted);
    }

    /// <summary>The first three cars took 3, 4 and 4 steps of the running count, and every later one 5.</summary>
    private static int LastCarTuning(int oldCount)
    {
        foreach (int steps in (int[])[3, 4, 4])
        {
            // The steps never shrink, so once one does not fit, no later one does. A count of 18
            // falls to 15, 11 and 7, and 7 % 5 leaves 2.
            if (oldCount >= steps)
                oldCount -= steps;
        }
        return Math.Max(oldCount, 0) % 5;
    }

    private static void SetTokens(int lastCarTuning)
    {
        const int CarTokens = 1;
        // An even estate index gives one home token, an odd one two: 4 gives 1, 5 gives 2.
        int estate = GetInt(SaveKeys.RealEstate, 0), homeTokens = estate % 2 + 1;
        Log.Info($"tokens: lastCarTuning {lastCarTuning}, car {CarTokens}, home {homeTokens}, estate index {estate}");
        PlayerData.SetCarTokens(CarTokens);
        PlayerData.SetHomeTokens(homeTokens);
    }

    private static CarData? Rebuild(OldCar old, int lastCarTuning, DatabaseCarFinder finder)
    {
        DeleteKey($"{old.Index}CarColorKey");
        DeleteKey($"{old.Index}CarYear");
        if (old.Maxed)
            DeleteKey($"{old.Index}CarTuningDataKey");
        // Dropping an unknown car here keeps the key lookup below from throwing, so the other cars
        // are still converted.
        if (!finder.HasIndex(old.Index))
        {
            Log.Warning($"Skipped old car {old.Index}, which the database does not hold");
            return null;
        }
        if (!old.Maxed)
            PlayerData.SelectCar(old.Index);
        int max = finder.GetMaxTuning(finder.GetDatabaseKeyFromIndex(old.Index));
        // Progress is capped by the car's own maximum: 4 with a maximum of 3 becomes 3.
        int tuning = old.Maxed ? max : Math.Min(lastCarTuning, max);
        return new CarData(old.Index, old.Color, tuning, CarData.State.Owned, finder) { CarTuningComplete = old.Maxed };
    }

    private static T? ReadBare<T>(byte[] bytes) => JsonSerializer.Deserialize(bytes, SaveJson.For<T>());

    private static void Restore<T>(string key, Func<byte[], T?> read) where T : class
    {
        try
        {
            SetAny(key, Preferences.Current.GetBytes(key) is { } bytes ? read(bytes) : null);
            Log.Info($"restored {key}");
        }
        catch (JsonException failure)
        {
            Log.Error($"error restoring {key}: {failure.Message}");
            // Unreadable JSON costs only this key; the remaining restores still run.
            DeleteKey(key);
        }
    }

    private readonly record struct OldCar(int Index, Color Color, bool Maxed);
}
