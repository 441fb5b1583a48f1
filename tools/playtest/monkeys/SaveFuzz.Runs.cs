using Vantorra.Game.Frame.Startup;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Monkeys;

public static partial class SaveFuzz
{
    /// <summary>
    /// Writes back every value that the start left, each through the game's own getter and setter, in a run of its own, and
    /// reads each again in a start after it: what reads must be what was written, and that start must find nothing to mend. A
    /// value that reads but that the game cannot write is the first fault.
    /// </summary>
    private static string? WriteBack(string folder)
    {
        var written = new Dictionary<string, (SavedValues.Saved How, object? Value)>();
        string? fault = null;
        Started writing = InARun(folder, () =>
        {
            foreach (string key in Preferences.Current.Keys.Where(key => !IsAside(key)).Order(StringComparer.Ordinal).ToList())
            {
                if (SavedValues.Of(key) is not { } how)
                {
                    fault ??= $"{key} is not one that the fuzz knows how to write back.";
                    continue;
                }
                object? value;
                try
                {
                    value = how.Read();
                }
                catch (Exception failure)
                {
                    fault ??= $"{key} does not read after the start: {failure.GetType().Name}: {failure.Message}";
                    continue;
                }
                try
                {
                    how.Write(value);
                    written[key] = (how, value);
                }
                catch (Exception failure)
                {
                    fault ??= $"{key} reads, but play cannot write it back: {failure.GetType().Name}: {failure.Message}";
                }
            }
        });
        if (fault is not null)
            return fault;
        if (writing.Lines.Count > 0)
            return $"a run after the start mended more: {string.Join(" / ", writing.Lines)}";

        Started reading = InARun(folder, () =>
        {
            StartController.ReadSave(StaticDependency.Resolve<DatabaseCarFinder>());
            fault = written.FirstOrDefault(entry => !entry.Value.How.Same(entry.Value.Value, entry.Value.How.Read())).Key is { } changed
                ? $"{changed} does not read again as it was written back." : null;
        });
        if (reading.Lines.Count > 0)
            return $"the start after it was written back mended more: {string.Join(" / ", reading.Lines)}";
        if (writing.Values.Keys.Union(reading.Values.Keys).FirstOrDefault(key => !Same(writing.Values.GetValueOrDefault(key), reading.Values.GetValueOrDefault(key))) is { } moved)
            return $"{moved} changed in the start after it was written back.";
        return fault;
    }

    /// <summary>
    /// A start on the save with the value as given, or without it, in a folder of its own, beside the last-good copy as the start
    /// judged found it: a value missing from the save may come back from the copy.
    /// </summary>
    private static Started StartWith(Footing on, string folder, string key, object? value, object? damagedCopy)
    {
        CopySave(on.Folder, folder);
        using (var medium = new SaveFolder(folder, _ => { }))
        {
            var store = new Preferences(medium);
            Put(store, key, value ?? Gone);
            store.Commit();
            if (damagedCopy is not null)
                medium.TryKeepAsLastGood(Put(medium.LastGood, key, damagedCopy));
        }
        try
        {
            return Start(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The start-up read on the save in the folder, in a run of its own, and what it logged and left.</summary>
    private static Started Start(string folder) => InARun(folder, () => StartController.ReadSave(StaticDependency.Resolve<DatabaseCarFinder>()));

    /// <summary>The work on the save in the folder, in a run of its own, and what it logged and left.</summary>
    private static Started InARun(string folder, Action work)
    {
        using var medium = new SaveFolder(folder, _ => { });
        using var robot = new Robot(new RobotSetup { Save = medium });
        int before = robot.Journal.Problems.Count();
        work();
        return new Started([.. robot.Journal.Problems.Skip(before)], Preferences.Current.Keys.ToDictionary(key => key, key => Preferences.Current.GetValue(key)!));
    }

    private static void CopySave(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from).Where(file => !file.EndsWith("save.lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private readonly record struct Started(List<string> Lines, Dictionary<string, object> Values);
}
