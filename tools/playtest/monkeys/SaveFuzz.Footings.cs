using Vantorra.Game.Save;

namespace Vantorra.Playtest.Monkeys;

public static partial class SaveFuzz
{
    /// <summary>
    /// The save after one change of play, beside the copy that the save then had; none where play had nothing to change. The
    /// cars that the change touched are the places to aim at, and beside them one that the copy holds as it is.
    /// </summary>
    private static Footing? Changed(string found, string folder, Func<Dice, (string What, int[] Places)?> change, Dice dice)
    {
        CopySave(found, folder);
        (string What, int[] Places)? played = null;
        Started left = InARun(folder, () => played = change(dice));
        if (played is not var (what, places))
            return null;
        Dictionary<string, object> copy;
        using (var medium = new SaveFolder(folder, _ => { }))
            copy = new(medium.LastGood);
        // What a start makes of the changed save, as sound, in a folder of its own, since a start replaces the copy.
        string started = folder + "-started";
        CopySave(folder, started);
        Started after = Start(started);
        Directory.Delete(started, recursive: true);
        return new Footing(folder, what, left.Values, copy, after) { Aims = places, Kept = KeptPlace(left.Values[Garage], copy.GetValueOrDefault(Garage), places, dice) };
    }

    /// <summary>The place of an owned car picked at random, other than those given, whose entry the copy holds as it is; 0 where there is none.</summary>
    private static int KeptPlace(object garage, object? copy, int[] except, Dice dice)
    {
        List<CarData> cars = Cars(garage) ?? [];
        List<byte[]> entries = Entries(garage), kept = Entries(copy);
        List<int> places = [.. Enumerable.Range(0, Math.Min(cars.Count, entries.Count)).Where(place => cars[place].CarState == CarData.State.Owned
            && !except.Contains(place) && kept.Exists(entry => entry.AsSpan().SequenceEqual(entries[place])))];
        return places.Count > 0 ? dice.Pick(places) : 0;
    }

    /// <summary>
    /// A save to spoil: its values <see cref="Before"/> the start, the last-good copy beside it, and what a start makes of it
    /// unspoilt. <see cref="Change"/> says what play changed since the copy was kept, where it changed anything.
    /// </summary>
    private sealed record Footing(string Folder, string? Change, IReadOnlyDictionary<string, object> Before, IReadOnlyDictionary<string, object> Copy, Started After)
    {
        /// <summary>The places of the garage whose cars are spoilt one at a time, in each way that costs a car alone.</summary>
        public required IReadOnlyList<int> Aims { get; init; }

        /// <summary>The place of a car that play left as the copy holds it, where play changed the save.</summary>
        public int? Kept { get; init; }

        /// <summary>The values that a start on this save rewrites of itself.</summary>
        public HashSet<string> Touched { get; } = [.. Before.Keys.Union(After.Values.Keys).Where(key => !Same(Before.GetValueOrDefault(key), After.Values.GetValueOrDefault(key)))];
    }
}
