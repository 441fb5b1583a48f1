/*
 * Turns each event into one line of JSON and appends it to a file, which is opened and closed
 * again for every event. Failures to write are caught here, so the game carries on without the
 * event.
 */
using System.Text.Json.Nodes;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Desktop.Services;

/// <summary>Events as JSON lines. A full file replaces the one older file that is kept, so the two never outgrow twice the cap.</summary>
public sealed class EventFile(string path, int capBytes = 1 << 20) : IAnalyticsService
{
    private bool hasWarned;

    public void SendCustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var line = new JsonObject { ["time"] = Time.Now, ["event"] = eventName };
        if (parameters is not null)
            line["parameters"] = new JsonObject(parameters.Select(entry => KeyValuePair.Create(entry.Key, ToJson(entry.Value))));
        Append(line.ToJsonString() + "\n");
    }

    /// <summary>
    /// Whole numbers and flags keep their JSON type; anything else, a float included, is written as
    /// a string.
    /// </summary>
    private static JsonNode? ToJson(object value) => value switch
    {
        int number => number,
        bool flag => flag,
        _ => value.ToString(),
    };

    private void Append(string line)
    {
        try
        {
            // The check comes before the write: at the default cap of 1048576, a file of 1048500
            // bytes and a line of 100 move "analytics.jsonl" to "analytics.old.jsonl", and the
            // line starts a new file.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > capBytes)
                file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only the first failure is logged, but later events still try to write.
            if (!hasWarned)
                Log.Warning($"Events are being dropped: {failure.Message}");
            hasWarned = true;
        }
    }
}
