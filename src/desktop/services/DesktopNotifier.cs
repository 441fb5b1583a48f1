/*
 * Logs each due reminder, then passes it to a command-line tool that shows it, without waiting for
 * the tool to finish.
 */
using System.ComponentModel;
using System.Diagnostics;
using Vantorra.Game.Services.Reminders;

namespace Vantorra.Desktop.Services;

/// <summary>Hands a reminder to the desktop's own notifications, where it has a command for them.</summary>
internal static class DesktopNotifier
{
    /// <summary>
    /// Title and text arrive as arguments to the script, so quotes in them cannot break its syntax.
    /// </summary>
    private const string AppleScript = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    public static void Show(Notification notification)
    {
        Log.Info($"Reminder due: {notification.Title}");
        string[] command = OperatingSystem.IsMacOS() ? ["osascript", "-e", AppleScript] : ["notify-send", "--app-name=Vantorra"];
        try
        {
            // The "--" ends the options, so a title such as "-5 lives" is not read as one.
            Process.Start(command[0], [.. command[1..], "--", notification.Title, notification.Text]).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info("This desktop offers no notifications.");
        }
    }
}
