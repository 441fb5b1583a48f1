namespace Vantorra.Game.Services.Reports;

/// <summary>The app-event log of the Kinora social network, which the host binds.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back when the attempt is over, whether or not it succeeded.</summary>
    void Initialize(Action onComplete);

    void ActivateApp();

    void LogAppEvent(string eventName, float valueToSum, IReadOnlyDictionary<string, object>? parameters = null);

    void SetAdvertiserIdCollection(bool enabled);
}
