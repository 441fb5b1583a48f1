using System.Diagnostics;
using Vantorra.Content;
using Vantorra.Content.Services;
using Vantorra.Desktop.Services;
using Vantorra.Desktop.Windowing;

namespace Vantorra.Desktop.Hosting;

/// <summary>Puts the game together with a window, speakers and a save, and plays it until the window closes.</summary>
public static class Application
{
    /// <summary>How the log begins the line that says when the window first showed the game.</summary>
    public const string FirstPicture = "The first picture is shown";

    /// <summary>How the log begins the line that says the game has opened its save.</summary>
    public const string Started = "Vantorra starts";

#if DEVELOPMENT
    private const bool IsDevelopment = true;
#else
    private const bool IsDevelopment = false;
#endif

    internal static void Run(string folder)
    {
        // Neither needs the other, and each takes a good part of the time to the first picture.
        Task<Catalog> content = Task.Run(() => GameContent.Catalog);
        using var window = new GameWindow();
        var notices = new Queue<string>();
        using var save = new SaveFolder(folder, notices.Enqueue);
        Log.Info($"{Started}, drawn by {window.Device.Name}.");
        using var speakers = new Speakers();
        using var services = new LocalServices(folder);
        using var runtime = new Runtime(new RuntimeOptions
        {
            Catalog = content.Result,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Preferences = new Preferences(save),
            Installers = [.. GameContent.Installers(), services, new LocalCommerceInstaller()],
            Device = window.Device,
            SoundOutput = speakers.Output,
            IsDevelopment = IsDevelopment,
        });
        Scene.Load(SceneNames.Start);
        runtime.Frame(0, draw: false);

        using var events = new EventPump(window, runtime, speakers);
        var pacer = new FramePacer();
        var governor = new SmoothnessGovernor(window.Device.IsSoftware);
        window.Show();
        bool shown = false;
        while (events.Pump())
        {
            if (notices.TryDequeue(out string? notice))
                NoticeBanner.Show(notice);
            runtime.Frame(pacer.BeginFrame());
            window.Present();
            if (!shown)
            {
                shown = true;
                Log.Info($"{FirstPicture} {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s after the start.");
            }
            window.Device.IsSmooth = governor.Allows(pacer.Elapsed);
            pacer.EndFrame(window.RefreshRate, runtime.TargetFrameRate);
        }
        Log.Info("Vantorra closes.");
    }
}
