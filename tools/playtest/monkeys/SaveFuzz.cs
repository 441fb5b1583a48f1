using System.Text.Unicode;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Monkeys;

/// <summary>
/// Spoils the bytes of one value of a played save at a time, in each of the ways that a failing disk or a careless edit might,
/// and starts the game on the real files, as a player would. The start must go on; every other value must read as before; the
/// spoilt one must be set aside once, with its last-good copy, its default or what could be mended of it used, or else read as
/// it now stands, since a flipped digit or a name turned into one that this version does not know reads as well as any, though
/// bytes that are not UTF-8 never do. Then every value that the start left is written back as play would write it, and must
/// read again as written, in a start that finds nothing to mend. Some starts find the value spoilt in the last-good copy too,
/// and some a save that play has changed since that copy was kept.
/// </summary>
public static partial class SaveFuzz
{
    /// <summary>One start in so many finds the value spoilt in the last-good copy too, and one in so many plays on a changed save.</summary>
    private const int OneIn = 3;

    private const string Garage = "CarDatas";

    /// <summary>What a key deleted is written as.</summary>
    private static readonly object Gone = new();

    /// <summary>A row that holds no value, which the game never writes, and a row gone.</summary>
    private static readonly (string Way, object Damaged)[] InTheStore = [("a value stored as NULL", DBNull.Value), ("the key deleted", Gone)];

    public static Report Run(int seed, IReadOnlyDictionary<string, object> save)
    {
        var dice = new Dice(seed);
        using var scratch = new ScratchFolder();
        string found = Path.Combine(scratch.Path, "found");
        using (var medium = new SaveFolder(found, _ => { }))
        {
            var store = new Preferences(medium);
            foreach (var (key, value) in save)
                store.SetValue(key, value);
            store.Commit();
        }
        // The shop has cars on offer, which play buys and replaces; the models are those of the game's table of cars.
        HashSet<int> models = [];
        InARun(found, () =>
        {
            PlayChanges.RefillShop(dice);
            var cars = StaticDependency.Resolve<DatabaseCarFinder>();
            models = [.. cars.AllKeys.Select(cars.GetIndex)];
        });
        // One start first, so that the copy holds the values as a start leaves them, as it does for every player.
        if (Start(found) is { Lines.Count: > 0 } first)
            return Report.None with { Faults = [$"The save itself does not start cleanly: {first.Lines[0]}"] };
        Started sound = Start(found);
        List<Footing> footings = [new(found, null, sound.Values, sound.Values, sound) { Aims = [KeptPlace(sound.Values[Garage], sound.Values[Garage], [], dice)] }];
        foreach (var (change, i) in PlayChanges.All.Select((change, i) => (change, i)))
        {
            if (Changed(found, Path.Combine(scratch.Path, $"changed-{i}"), change, dice) is { } changed)
                footings.Add(changed);
        }

        Report report = Report.None;
        foreach (string key in footings.SelectMany(footing => footing.Before.Keys).Distinct().Order(StringComparer.Ordinal))
        {
            Footing[] holding = [.. footings.Where(footing => footing.Before.ContainsKey(key))];
            foreach (var (way, damaged) in Ways(key, holding[0].Before[key], dice))
            {
                var (on, spoilt) = (holding[0], damaged);
                if (holding.Length > 1 && dice.Range(0, OneIn) == 0)
                {
                    on = dice.Pick(holding[1..]);
                    spoilt = SpoiltAgain(on.Before[key], way, dice);
                }
                object? inCopy = null;
                string damage = $"{key} with {way}";
                if (on.Copy.TryGetValue(key, out object? copy) && dice.Range(0, OneIn) == 0)
                {
                    var (other, inOther) = dice.Chance(0.5f) ? (way, Same(copy, on.Before[key]) ? spoilt : SpoiltAgain(copy, way, dice)) : dice.Pick(Ways(key, copy, dice).ToList());
                    inCopy = inOther;
                    damage += other == way ? ", and its last-good copy so too" : $", and its last-good copy with {other}";
                }
                report = Tried(report, on, damage, key, spoilt, inCopy);
            }
        }
        // Each car that play changed since the copy was kept spoilt in each way that costs that car alone, and one car that play
        // left as it was with a byte of it not UTF-8, which must cost the cars changed nothing.
        foreach (Footing on in footings)
        {
            IEnumerable<(int Place, string Way, byte[] Damaged)> aimed = on.Aims.SelectMany(place => CarWays((byte[])on.Before[Garage], place, dice).Select(way => (place, way.Way, way.Damaged)));
            if (on.Kept is { } kept)
                aimed = aimed.Concat(CarWays((byte[])on.Before[Garage], kept, dice).Where(way => way.Way == HighBit).Select(way => (kept, way.Way, way.Damaged)));
            foreach (var (place, way, damaged) in aimed.ToList())
                report = Tried(report, on, $"{Garage} with the car at place {place} {way}", Garage, damaged, null);
        }
        return report;

        Report Tried(Report report, Footing on, string damage, string key, object spoilt, object? inCopy)
        {
            if (on.Change is { } change)
                damage += $", after {change} since the copy was kept";
            Finding finding = Try(on, Path.Combine(scratch.Path, $"{report.Starts}"), key, spoilt, inCopy, models);
            return report.With(finding.Fault is { } fault ? finding with { Fault = $"{damage}: {fault}" } : finding, inCopy is not null, on.Change is not null);
        }
    }

    /// <summary>The value spoilt in the way named, where that way can spoil it, and else in another.</summary>
    private static object SpoiltAgain(object value, string way, Dice dice) =>
        InTheStore.FirstOrDefault(stored => stored.Way == way).Damaged ?? Spoilt(value, dice).FirstOrDefault(spoilt => spoilt.Way == way).Damaged ?? SpoilOnce(value, dice).Damaged;

    /// <summary>
    /// Every way of spoiling the bytes, and one of those that the store itself may suffer, or both for the garage, which the rest
    /// of the save cannot do without. The monkey and the kills spoil only bytes, since what they then read of the save would not
    /// hold either.
    /// </summary>
    private static IEnumerable<(string Way, object Damaged)> Ways(string key, object value, Dice dice) =>
        [.. Spoilt(value, dice), .. key == Garage ? InTheStore : [dice.Pick(InTheStore)]];

    private static Finding Try(Footing on, string folder, string key, object damaged, object? damagedCopy, IReadOnlySet<int> models)
    {
        CopySave(on.Folder, folder);
        using (var medium = new SaveFolder(folder, _ => { }))
        {
            var store = new Preferences(medium);
            Put(store, key, damaged);
            store.Commit();
            if (damagedCopy is not null)
                medium.TryKeepAsLastGood(Put(medium.LastGood, key, damagedCopy));
        }

        try
        {
            Finding finding = Judge(on, key, damaged, damagedCopy, Start(folder), value => StartWith(on, folder + "-sound", key, value, damagedCopy), models);
            return finding.Fault is null && WriteBack(folder) is { } fault ? Finding.Faulty(fault) : finding;
        }
        catch (Exception failure)
        {
            return Finding.Faulty($"a start threw {failure.GetType().Name}: {failure.Message} {failure.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Vantorra", StringComparison.Ordinal) && !line.Contains(".g.cs", StringComparison.Ordinal))?.Trim()}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the store holds where a value is written: a key deleted holds none.</summary>
    private static void Put(Preferences store, string key, object value)
    {
        if (value == Gone)
            store.DeleteKey(key);
        else
            store.SetValue(key, value);
    }

    /// <summary>The values with one replaced, or without it where it is deleted.</summary>
    private static Dictionary<string, object> Put(IReadOnlyDictionary<string, object> values, string key, object value)
    {
        var put = new Dictionary<string, object>(values);
        if (value == Gone)
            put.Remove(key);
        else
            put[key] = value;
        return put;
    }

    private static bool IsAside(string key) => key.Contains(".damaged-", StringComparison.Ordinal);

    /// <summary>Two values the same as the store holds them, where a key deleted holds none.</summary>
    private static bool Same(object? a, object? b) => a is byte[] x && b is byte[] y ? x.AsSpan().SequenceEqual(y) : Equals(a == Gone ? null : a, b == Gone ? null : b);
}
