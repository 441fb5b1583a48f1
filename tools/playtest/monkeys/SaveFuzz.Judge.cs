using System.Text.Unicode;

namespace Vantorra.Playtest.Monkeys;

public static partial class SaveFuzz
{
    /// <summary>
    /// What the start made of the spoilt value, or what it did wrong. It is judged against what a start makes of the save
    /// unspoilt, and where that fails, against a start on the save with the value as this start read it: its default, its copy,
    /// or what could be mended of it may rightly lead the start further, to set aside a home of another era or to give a car.
    /// A key deleted reads as never written, but for one that the rest of the save cannot do without, which comes back from
    /// the copy.
    /// </summary>
    private static Finding Judge(Footing on, string key, object damaged, object? damagedCopy, Started start, Func<object?, Started> startWith, IReadOnlySet<int> models)
    {
        string aside = $"{key}.damaged-1";
        object? copy = damagedCopy ?? on.Copy.GetValueOrDefault(key), now = start.Values.GetValueOrDefault(key);
        copy = copy == Gone ? null : copy;
        bool deleted = damaged == Gone;
        if (start.Values.FirstOrDefault(value => !IsAside(value.Key) && value.Value is byte[] bytes && !Utf8.IsValid(bytes)).Key is { } notText)
            return Finding.Faulty($"{notText} holds bytes that are not UTF-8, and the start read them as they stand.");
        List<string> damage = [.. start.Lines.Where(line => line.Contains($"The saved value {key} ", StringComparison.Ordinal))];
        bool toDefault = damage.Exists(line => line.Contains(", and its default is used.", StringComparison.Ordinal));
        bool fromCopy = damage.Exists(line => line.Contains(", and its last good copy is used.", StringComparison.Ordinal));
        bool missed = deleted && damage.Exists(line => line.Contains(" is missing, ", StringComparison.Ordinal) && line.Contains(" Its last good copy is used.", StringComparison.Ordinal));
        // A key deleted has nothing to set aside, but the copy taken back in its place may be damaged in turn.
        object? stored = !deleted ? damaged : missed ? copy : Gone;
        bool setAside = start.Values.TryGetValue(aside, out object? kept);
        if (setAside && (!Same(stored, kept) || start.Values.ContainsKey($"{key}.damaged-2")))
            return Finding.Faulty("the value was not set aside once, as it was.");
        bool tookBack = damage.Exists(line => line.Contains(" of its last good copy is taken back,", StringComparison.Ordinal)
            || line.Contains(" of its last good copy are taken back,", StringComparison.Ordinal));
        // A value read as it stands is as sound as any, and changes nothing else. A value that the start itself rewrites, as it
        // gives a pending sale, is known as read only where it was not mended. A key deleted is read as it was then used.
        (bool Known, object? Value) read = deleted ? (true, missed ? copy : null)
            : !setAside ? (false, null) : toDefault ? (true, null) : fromCopy ? (true, copy) : (!on.Touched.Contains(key), now);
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
        if (deleted && !setAside)
            return missed && !on.Touched.Contains(key) && !Same(copy, now) ? Finding.Faulty("the value came back from its last-good copy, but not as the copy holds it.")
                : new Finding(missed ? Outcome.ToCopy : Outcome.ToDefault);
        if (!setAside)
            return on.Touched.Contains(key) || Same(damaged, now) ? new Finding(Outcome.ReadAsItStands) : Finding.Faulty("the value changed without being set aside.");
        if (fromCopy && !on.Touched.Contains(key) && !Same(copy, now))
            return Finding.Faulty("the value came back from its last-good copy, but not as the copy holds it.");
        return new Finding(now is null || toDefault ? Outcome.ToDefault : Same(now, copy) ? Outcome.ToCopy : Outcome.Mended) { TookBack = tookBack };

        string? Against(Started sound, object? soundGarage)
        {
            List<string> lines = [.. start.Lines];
            foreach (string expected in sound.Lines)
                lines.Remove(expected);
            if (GarageFault(on, key, damaged, damagedCopy, !setAside && damage.Count == 0, soundGarage, start.Values.GetValueOrDefault(Garage), models) is { } garage)
                return garage;
            // A value that the start itself rewrites, as it gives a pending sale, may rightly come out otherwise when another is spoilt.
            if (sound.Values.Keys.Union(start.Values.Keys).FirstOrDefault(other => other != key && !IsAside(other) && !on.Touched.Contains(other)
                && !Same(sound.Values.GetValueOrDefault(other), start.Values.GetValueOrDefault(other))) is { } lost)
                return $"{lost} no longer reads as before.";
            if (start.Values.Keys.FirstOrDefault(other => IsAside(other) && !other.StartsWith($"{key}.damaged-", StringComparison.Ordinal) && !sound.Values.ContainsKey(other)) is { } alsoAside)
                return $"{alsoAside} was set aside too.";
            if (!setAside && !missed && lines.Count > 0)
                return $"the start logged damage, but kept the value as it was: {string.Join(" / ", lines)}";
            if (lines.FirstOrDefault(line => !line.Contains($"The saved value {key} ", StringComparison.Ordinal) && !line.StartsWith("The saved car ", StringComparison.Ordinal)) is { } more)
                return $"the start logged more than the damage: {more}";
            return null;
        }
    }
}
