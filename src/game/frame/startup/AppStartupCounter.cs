using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Startup;

/// <summary>Counts one start of the app, the first time it is enabled.</summary>
public sealed class AppStartupCounter : Component
{
    protected override void OnEnable()
    {
        PlayerData.SetAppStartups(PlayerData.GetAppStartups() + 1);
        Enabled = false;
    }
}
