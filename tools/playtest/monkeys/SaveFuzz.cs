using System.Text.Unicode;
using Vantorra.Game.Save;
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
        // The shop has cars on offer, which play buys and replaces.
        InARun(found, () => PlayChanges.RefillShop(dice));
        // One start first, so that the copy holds the values as a start leaves them, as it does for every player.
        if (Start(found) is { Lines.Count: > 0 } first)
            return Report.None with { Faults = [$"The save itself does not start cleanly: {first.Lines[0]}"] };
        Started sound = Start(found);
        List<Footing> footings = [new(found, null, sound.Values, sound.Values, sound)];
        foreach (var (change, i) in PlayChanges.All.Select((change, i) => (change, i)))
        {
            if (Changed(found, Path.Combine(scratch.Path, $"changed-{i}"), change, dice, sound.Values) is { } changed)
                footings.Add(changed);
        }

        Report report = Report.None;
        foreach (string key in footings.SelectMany(footing => footing.Before.Keys).Distinct().Order(StringComparer.Ordinal))
        {
            Footing[] holding = [.. footings.Where(footing => footing.Before.ContainsKey(key))];
            foreach (var (way, damaged) in Spoilt(holding[0].Before[key], dice))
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
                    bool same = dice.Chance(0.5f);
                    inCopy = same ? Same(copy, on.Before[key]) ? spoilt : SpoiltAgain(copy, way, dice) : SpoilOnce(copy, dice).Damaged;
                    damage += same ? ", and its last-good copy so too" : ", and its last-good copy in another way";
                }
                if (on.Change is { } change)
                    damage += $", after {change} since the copy was kept";
                Finding finding = Try(on, Path.Combine(scratch.Path, $"{report.Starts}"), key, spoilt, inCopy);
                report = report.With(finding.Fault is { } fault ? finding with { Fault = $"{damage}: {fault}" } : finding, inCopy is not null, on.Change is not null);
            }
        }
        return report;
    }

    /// <summary>The value spoilt in the way named, where that way can spoil it, and else in another.</summary>
    private static object SpoiltAgain(object value, string way, Dice dice) =>
        Spoilt(value, dice).FirstOrDefault(spoilt => spoilt.Way == way).Damaged ?? SpoilOnce(value, dice).Damaged;

    /// <summary>The save after one change of play, beside the copy that the save had before it; none where play had nothing to change.</summary>
    private static Footing? Changed(string found, string folder, Func<Dice, string?> change, Dice dice, IReadOnlyDictionary<string, object> copy)
    {
        CopySave(found, folder);
        string? what = null;
        Started played = InARun(folder, () => what = change(dice));
        if (what is null)
            return null;
        // What a start makes of the changed save, as sound, in a folder of its own, since a start replaces the copy.
        string started = folder + "-started";
        CopySave(folder, started);
        Started after = Start(started);
        Directory.Delete(started, recursive: true);
        return new Footing(folder, what, played.Values, copy, after);
    }

    private static Finding Try(Footing on, string folder, string key, object damaged, object? damagedCopy)
    {
        CopySave(on.Folder, folder);
        using (var medium = new SaveFolder(folder, _ => { }))
        {
            var store = new Preferences(medium);
            store.SetValue(key, damaged);
            store.Commit();
            if (damagedCopy is not null)
                medium.TryKeepAsLastGood(new Dictionary<string, object>(medium.LastGood) { [key] = damagedCopy });
        }

        try
        {
            Finding finding = Judge(on, key, damaged, damagedCopy, Start(folder), value => StartWith(on, folder + "-sound", key, value, damagedCopy));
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

    /// <summary>
    /// What the start made of the spoilt value, or what it did wrong. It is judged against what a start makes of the save
    /// unspoilt, and where that fails, against a start on the save with the value as this start read it: its default, its copy,
    /// or what could be mended of it may rightly lead the start further, to set aside a home of another era or to give a car.
    /// </summary>
    private static Finding Judge(Footing on, string key, object damaged, object? damagedCopy, Started start, Func<object?, Started> startWith)
    {
        string aside = $"{key}.damaged-1";
        object? copy = damagedCopy ?? on.Copy.GetValueOrDefault(key), now = start.Values.GetValueOrDefault(key);
        if (start.Values.FirstOrDefault(value => !IsAside(value.Key) && value.Value is byte[] bytes && !Utf8.IsValid(bytes)).Key is { } notText)
            return Finding.Faulty($"{notText} holds bytes that are not UTF-8, and the start read them as they stand.");
        bool setAside = start.Values.TryGetValue(aside, out object? kept);
        if (setAside && (!Same(damaged, kept) || start.Values.ContainsKey($"{key}.damaged-2")))
            return Finding.Faulty("the value was not set aside once, as it was.");

        List<string> damage = [.. start.Lines.Where(line => line.Contains($"The saved value {key} ", StringComparison.Ordinal))];
        bool toDefault = damage.Exists(line => line.Contains(", and its default is used.", StringComparison.Ordinal));
        bool fromCopy = damage.Exists(line => line.Contains(", and its last good copy is used.", StringComparison.Ordinal));
        // A value read as it stands is as sound as any, and changes nothing else. A value that the start itself rewrites, as it
        // gives a pending sale, is known as read only where it was not mended.
        (bool Known, object? Value) read = !setAside ? (false, null) : toDefault ? (true, null) : fromCopy ? (true, copy) : (!on.Touched.Contains(key), now);
        string? fault = Against(on.After, null);
        if (fault is not null && read.Known)
        {
            // Cars that a start gives of itself, to a player left with none, count as owned before; a garage as the start
            // mended it does not.
            Started sound = startWith(read.Value);
            fault = Against(sound, key != Garage || read.Value is null ? sound.Values.GetValueOrDefault(Garage) : null);
        }
        if (fault is not null)
            return Finding.Faulty(fault);
        if (!setAside)
            return on.Touched.Contains(key) || Same(damaged, now) ? new Finding(Outcome.ReadAsItStands) : Finding.Faulty("the value changed without being set aside.");
        if (fromCopy && !on.Touched.Contains(key) && !Same(copy, now))
            return Finding.Faulty("the value came back from its last-good copy, but not as the copy holds it.");
        return new Finding(now is null || toDefault ? Outcome.ToDefault : Same(now, copy) ? Outcome.ToCopy : Outcome.Mended);

        string? Against(Started sound, object? soundGarage)
        {
            List<string> lines = [.. start.Lines];
            foreach (string expected in sound.Lines)
                lines.Remove(expected);
            object?[] garages = [on.Before.GetValueOrDefault(Garage), on.Copy.GetValueOrDefault(Garage), on.After.Values.GetValueOrDefault(Garage), soundGarage,
                .. key == Garage ? [damaged, damagedCopy] : Array.Empty<object?>()];
            if (GarageFault(garages, start.Values.GetValueOrDefault(Garage)) is { } garage)
                return garage;
            // A value that the start itself rewrites, as it gives a pending sale, may rightly come out otherwise when another is spoilt.
            if (sound.Values.Keys.Union(start.Values.Keys).FirstOrDefault(other => other != key && !IsAside(other) && !on.Touched.Contains(other)
                && !Same(sound.Values.GetValueOrDefault(other), start.Values.GetValueOrDefault(other))) is { } lost)
                return $"{lost} no longer reads as before.";
            if (start.Values.Keys.FirstOrDefault(other => IsAside(other) && !other.StartsWith($"{key}.damaged-", StringComparison.Ordinal) && !sound.Values.ContainsKey(other)) is { } alsoAside)
                return $"{alsoAside} was set aside too.";
            if (!setAside && lines.Count > 0)
                return $"the start logged damage, but kept the value as it was: {string.Join(" / ", lines)}";
            if (lines.FirstOrDefault(line => !line.Contains($"The saved value {key} ", StringComparison.Ordinal) && !line.StartsWith("The saved car ", StringComparison.Ordinal)) is { } more)
                return $"the start logged more than the damage: {more}";
            return null;
        }
    }

    /// <summary>
    /// What must hold of the garage whatever the start took back of it: it owns no car that none of the saves owned, so that no
    /// offer of the shop becomes the player's, and no model twice unless one of them already did. The garages before are the one
    /// that play left, its last-good copy's, what a start made of them unspoilt, and the spoilt ones.
    /// </summary>
    private static string? GarageFault(object?[] before, object? garage)
    {
        if (OwnedModels(garage) is not { } now)
            return null;
        List<List<int>> owned = [.. before.Select(OwnedModels).OfType<List<int>>()];
        if (now.FirstOrDefault(model => !owned.Exists(cars => cars.Contains(model)), -1) is var stranger and >= 0)
            return $"the player owns car {stranger} after the start, which neither the save nor its last-good copy owned.";
        if (now.GroupBy(model => model).FirstOrDefault(cars => cars.Count() > 1 && !owned.Exists(before => before.Count(model => model == cars.Key) > 1)) is { } twice)
            return $"the player owns car {twice.Key} {twice.Count()} times after the start, and neither the save nor its last-good copy owned it twice.";
        return null;
    }

    /// <summary>The models of the owned cars, where the stored garage reads whole.</summary>
    private static List<int>? OwnedModels(object? stored)
    {
        try
        {
            return stored is byte[] bytes && SerializationWrapper<List<CarData>>.Deserialize(bytes)?.Value is { } cars
                ? [.. cars.Where(car => car.CarState == CarData.State.Owned).Select(car => car.CarIndex)]
                : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static bool IsAside(string key) => key.Contains(".damaged-", StringComparison.Ordinal);

    private static bool Same(object? a, object? b) => a is byte[] x && b is byte[] y ? x.AsSpan().SequenceEqual(y) : Equals(a, b);

    /// <summary>
    /// A save to spoil: its values <see cref="Before"/> the start, the last-good copy beside it, and what a start makes of it
    /// unspoilt. <see cref="Change"/> says what play changed since the copy was kept, where it changed anything.
    /// </summary>
    private sealed record Footing(string Folder, string? Change, IReadOnlyDictionary<string, object> Before, IReadOnlyDictionary<string, object> Copy, Started After)
    {
        /// <summary>The values that a start on this save rewrites of itself.</summary>
        public HashSet<string> Touched { get; } = [.. Before.Keys.Union(After.Values.Keys).Where(key => !Same(Before.GetValueOrDefault(key), After.Values.GetValueOrDefault(key)))];
    }
}
