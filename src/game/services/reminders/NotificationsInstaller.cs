namespace Vantorra.Game.Services.Reminders;

/// <summary>Binds <see cref="Notifications"/> for the whole run, over the host's notification center.</summary>
public sealed class NotificationsInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.BindSingle<INotificationController>(app => new AndroidNotificationController(app.Resolve<INotificationCenter>()));
        bindings.BindSingle(app => new Notifications(app.Resolve<INotificationController>()));
    }
}
