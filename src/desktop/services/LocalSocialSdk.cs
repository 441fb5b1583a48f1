using Vantorra.Game.Services.Reports;

namespace Vantorra.Desktop.Services;

/// <summary>Stands in for the social SDK: it starts at once, and notes every call in a file.</summary>
public sealed class LocalSocialSdk(EventFile file) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => file.SendCustomEvent("activateApp");

    public void LogAppEvent(string eventName, float valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        file.SendCustomEvent(eventName, parameters);

    public void SetAdvertiserIdCollection(bool enabled) =>
        file.SendCustomEvent("advertiserIdCollection", new Dictionary<string, object> { ["enabled"] = enabled });
}
