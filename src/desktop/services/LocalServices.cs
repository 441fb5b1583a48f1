using Vantorra.Game.Services.Reminders;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Desktop.Services;

/// <summary>Binds the stand-ins for analytics and reminders. They keep their files in the player's folder; nothing leaves the machine.</summary>
public sealed class LocalServices(string dataFolder) : IInstaller, IDisposable
{
    private readonly LocalReminders reminders = new(Path.Combine(dataFolder, "reminders.json"), TimeProvider.System, DesktopNotifier.Show);

    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind<IAnalyticsService>(new EventFile(Path.Combine(dataFolder, "analytics.jsonl")));
        bindings.Bind<ISocialSdk>(new LocalSocialSdk(new EventFile(Path.Combine(dataFolder, "kinora.jsonl"))));
        bindings.Bind<INotificationCenter>(reminders);
    }

    public void Dispose() => reminders.Dispose();
}
