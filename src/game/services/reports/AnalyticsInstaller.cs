namespace Vantorra.Game.Services.Reports;

/// <summary>Binds <see cref="Analytics"/> for the whole run. Its three sinks are made when it is first asked for.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public required bool EnableConsoleLoggerOnStart { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.BindSingle(app =>
    {
        var holder = new Node("Analytics");
        var social = holder.Add(new SocialAppEventsLogger(app.Resolve<ISocialSdk>()));
        holder.KeepAcrossScenes();
        var service = new EngineAnalyticsLogger(app.Resolve<IAnalyticsService>());
        return new Analytics([new AnalyticsConsoleLogger(EnableConsoleLoggerOnStart), social, service]);
    });
}
