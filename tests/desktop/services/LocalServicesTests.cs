/*
 * Checks the services that keep events and reminders in local files. The Robot supplies the clock
 * that the reminders run on and the journal that catches warnings, and a scratch folder holds the
 * files. Both are made anew for each test and disposed after it.
 */
using System.Text.Json.Nodes;
using Vantorra.Desktop.Services;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Services.Reminders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Desktop.Tests.Services;

public sealed class LocalServicesTests : IDisposable
{
    private readonly Robot robot = new();
    private readonly ScratchFolder folder = new();

    [Fact]
    public void An_event_file_keeps_the_latest_events_within_its_cap()
    {
        var file = new EventFile(folder.File("events.jsonl"), capBytes: 500);
        for (int i = 0; i < 50; i++)
            file.SendCustomEvent("levelWin", new Dictionary<string, object> { ["n"] = i, ["game_type"] = LevelType.Drift, ["unlock"] = true });

        // Fifty events carry over 2,000 bytes of parameters alone, more than two files of 500 can
        // hold, so older events have to go while the last one stays readable.
        Assert.Equal(2, Directory.GetFiles(folder.Path).Count(path => new FileInfo(path).Length <= 500));
        JsonNode last = JsonNode.Parse(File.ReadLines(folder.File("events.jsonl")).Last())!;
        Assert.Equal("""{"n":49,"game_type":"Drift","unlock":true}""", last["parameters"]!.ToJsonString());
    }

    [Fact]
    public void Events_that_cannot_be_written_are_dropped_with_one_warning()
    {
        // The folder "missing" is never created, so both writes fail; the second must add no
        // further warning.
        var file = new EventFile(folder.File("missing/events.jsonl"));
        file.SendCustomEvent("first");
        file.SendCustomEvent("second");

        Assert.Single(robot.Journal.Lines, line => line.StartsWith("Events are being dropped"));
    }

    [Fact]
    public void A_reminder_outlives_the_run_and_is_shown_once_if_it_falls_due_while_the_game_runs()
    {
        List<string> shown = [];
        // Each call opens the same file on the same clock, so a second instance knows only what
        // the first one left on disk.
        LocalReminders Open() => new(folder.File("reminders.json"), robot.Clock, reminder => shown.Add(reminder.Title));
        File.WriteAllText(folder.File("reminders.json"), "{ damaged");
        using (LocalReminders first = Open())
        {
            foreach (var (title, hours) in new[] { ("missed", 1), ("cancelled", 3), ("due", 4), ("later", 9) })
                first.Send(new Notification(title, "text", Time.Now.AddHours(hours), "small", "big"), "channel", id: hours);
            first.Cancel(3);
        }

        // Two hours in, "missed" (1) has passed with nothing open to show it. Three hours later,
        // at 5, "due" (4) has passed and "later" (9) has not. The second ShowDue must not repeat
        // it.
        robot.Clock.Advance(TimeSpan.FromHours(2));
        using LocalReminders second = Open();
        robot.Clock.Advance(TimeSpan.FromHours(3));
        second.ShowDue();
        second.ShowDue();

        Assert.Equal(["due"], shown);
    }

    public void Dispose()
    {
        folder.Dispose();
        robot.Dispose();
    }
}
