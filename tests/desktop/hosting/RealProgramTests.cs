/*
 * Starts the built program with chosen files and environment variables, and judges it by what a
 * user could notice: pixels, log lines, exit codes, the save and recorded sound. Each test owns
 * one Desk, whose folder and log are shared by the copies started from it. Input is sent only
 * after a wait has shown that the program is ready for it.
 */
using Vantorra.Content;
using Vantorra.Content.Services;
using Vantorra.Desktop.Tests.Harness;

namespace Vantorra.Desktop.Tests.Hosting;

public sealed class RealProgramTests
{
    private const string Started = "Vantorra starts", Dismissed = "dismissed a notice";

    /// <summary>
    /// A point on the notice's panel but away from its button. Its colour tells whether a notice is
    /// on screen.
    /// </summary>
    private static readonly Vector2 OnNotice = new(130, 1350);

    [LinuxFact]
    public void The_briefest_click_lands_on_its_button_before_and_after_a_resize()
    {
        using var desk = new Desk();
        // A damaged save and a folder in the way of its replacement give two notices, one over the other: two buttons to click.
        File.WriteAllText(desk.SavePath, "not a database");
        Directory.CreateDirectory(desk.SavePath + ".new");
        RunningGame game = desk.Start();
        game.WaitUntil(() => game.ColorAt(OnNotice) == Palette.Panel);
        Assert.Contains(SaveNotices.StartedOver, desk.Log);
        Assert.Contains(SaveNotices.NotSaving, desk.Log);

        game.Click(NoticeBanner.ButtonCenter);
        game.WaitForLog(Dismissed);

        game.Resize(1300, 700);
        // An X of -300 lies left of the game's own area, where the wide window shows a black
        // margin. Waiting for both colours makes sure the new layout has been drawn before the
        // click is aimed by it.
        game.WaitUntil(() => game.ColorAt(OnNotice) == Palette.Panel && game.ColorAt(OnNotice with { X = -300 }) == Color.Black);
        game.Click(NoticeBanner.ButtonCenter);
        // Splitting at the phrase gives one part more than it has occurrences, so three parts mean
        // that both notices were dismissed.
        game.WaitUntil(() => desk.Log.Split(Dismissed).Length == 3);

        Assert.Equal(0, game.Close());
    }

    [LinuxFact]
    public void A_second_copy_says_so_and_leaves_the_first_to_sleep_wake_and_save()
    {
        using var desk = new Desk();
        RunningGame first = desk.Start();
        first.Minimise();
        first.WaitForLog("the game sleeps");
        // Taken once the game sleeps, so that any later difference would be the second copy's
        // doing.
        Dictionary<string, object> before = desk.ReadSave();

        Assert.Equal((1, "Vantorra is already running."), desk.Start().WaitForExit());
        Assert.Equal(before, desk.ReadSave());

        first.Restore();
        first.WaitForLog("the game wakes");
        Assert.Equal(0, first.Close());
        Assert.NotEmpty(desk.ReadSave());
    }

    [LinuxFact]
    public void With_no_display_or_no_OpenGL_it_says_why_in_one_line()
    {
        using var desk = new Desk();
        foreach (var (variable, value, reason) in new[] { ("DISPLAY", null, "needs a display"), ("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3") })
        {
            // The second value replaces the program's own setting for this start only; each pair
            // must lead to its own reason.
            var (exitCode, errors) = desk.Start((variable, value)).WaitForExit();
            Assert.Equal(1, exitCode);
            // Splitting leaves an extra empty entry after a closing line break, so the error text
            // has to be one line without one.
            Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        }
        Assert.False(File.Exists(desk.SavePath));
    }

    [LinuxFact]
    public void A_click_is_heard_through_the_audio_device()
    {
        using var desk = new Desk();
        string recording = Path.Combine(desk.Folder, "recording.raw");
        File.WriteAllText(desk.SavePath, "not a database");
        RunningGame game = desk.Start(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        game.WaitUntil(() => game.ColorAt(OnNotice) == Palette.Panel);
        game.Click(NoticeBanner.ButtonCenter);
        // Silence is recorded as zero bytes, so the first other byte proves that the click's sound
        // reached the device.
        game.WaitUntil(() => File.ReadAllBytes(recording).Any(sample => sample != 0));
    }

    [LinuxFact]
    public void With_no_audio_device_it_plays_on_and_logs_that_once()
    {
        using var desk = new Desk();
        RunningGame game = desk.Start(("SDL_AUDIO_DRIVER", "absent"));
        game.WaitForLog(Started);
        Assert.Equal(0, game.Close());
        Assert.Single(desk.Log.Split('\n'), line => line.Contains("plays in silence"));
    }
}
