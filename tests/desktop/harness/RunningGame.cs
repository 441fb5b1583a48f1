using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Vantorra.Desktop.Graphics;
using Vantorra.Desktop.Windowing;

namespace Vantorra.Desktop.Tests.Harness;

/// <summary>The real program in its own process, worked through the real mouse and keyboard. Points are canvas units.</summary>
public sealed class RunningGame(Desk desk, Process process) : IDisposable
{
    /// <summary>Only there so that a broken test ends: nothing is expected to take this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Task<string> errors = process.StandardError.ReadToEndAsync();
    private (int Width, int Height) size = (GameWindow.Width, GameWindow.Height);
    private string window = "";

    private string Window
    {
        get
        {
            if (window == "")
                WaitUntil(() => (window = Xdotool($"search --onlyvisible --pid {process.Id}")) != "", what: "the window");
            return window;
        }
    }

    public void WaitUntil(Func<bool> condition, Action? meanwhile = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Gave up waiting for {what}.\n{(process.HasExited ? errors.Result : "")}\n{string.Join('\n', desk.Log.Split('\n').TakeLast(20))}");
            meanwhile?.Invoke();
        }
    }

    public void WaitForLog(string text, Action? meanwhile = null) => WaitUntil(() => desk.Log.Contains(text), meanwhile, $"\"{text}\" in the log");

    /// <summary>A press and a release with no time between them.</summary>
    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void Hold(Vector2 point) => Xdotool($"{MoveTo(point)} mousedown 1");

    public void Release() => Xdotool("mouseup 1");

    /// <summary>An X key name, such as Escape or space.</summary>
    public void PressKey(string key) => Xdotool($"windowfocus --sync {Window} key {key}");

    public void Resize(int width, int height)
    {
        Xdotool($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");
        size = (width, height);
    }

    /// <summary>Takes the window off the screen, which is what minimising comes to with no window manager.</summary>
    public void Minimise() => Xdotool($"windowunmap --sync {Window}");

    public void Restore() => Xdotool($"windowmap --sync {Window}");

    /// <summary>Writes the window's picture as a PNG file.</summary>
    public void Screenshot(string path) => desk.Run("import", $"-silent -window {Window} \"png24:{path}\"");

    /// <summary>The colour on the screen; the point may lie in the bars beside the picture.</summary>
    public Color ColorAt(Vector2 point)
    {
        string path = Path.Combine(desk.Folder, "screenshot.png");
        Screenshot(path);
        using SKBitmap picture = SKBitmap.Decode(path);
        var (x, y) = ToWindow(point);
        SKColor pixel = picture.GetPixel(x, y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>Closes the window as its close button would, and returns the exit code.</summary>
    public int Close()
    {
        X11.AskToClose(desk.Display, nuint.Parse(Window));
        return WaitForExit().ExitCode;
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private (int X, int Y) ToWindow(Vector2 point)
    {
        Vector2 pixel = PixelRect.Letterbox(size.Width, size.Height).FromCanvas(point);
        return ((int)pixel.X, size.Height - (int)pixel.Y);
    }

    private string MoveTo(Vector2 point) => $"mousemove --window {Window} {ToWindow(point).X} {ToWindow(point).Y}";

    private string Xdotool(string arguments) => desk.Run("xdotool", arguments);
}
