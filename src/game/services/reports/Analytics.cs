using Vantorra.Game.Save;

namespace Vantorra.Game.Services.Reports;

/// <summary>
/// One operation per analytics event, each sent to every sink in order while the player's consent allows it.
/// The event names and parameter keys reach the back ends as written.
/// </summary>
public sealed partial class Analytics(IReadOnlyList<IAnalyticsLogger> analyticsLoggers)
{
    public enum SellOption
    {
        Free = 0,
        AD = 1,
        Premium = 2,
    }

    public enum EraNumber
    {
        era1950s = -1,
        era1970s,
        era1990s,
        era2010s,
        era2030s,
    }

    public static EraNumber EraIntToEraNumber(int era)
    {
        if (Enum.TryParse($"era{era}s", out EraNumber number))
            return number;
        Log.Error("Could not convert int to Era Number");
        return EraNumber.era1950s;
    }

    private static bool CheckConsent()
    {
        bool allowed = PlayerData.GetAnalyticsConsent() == AnalyticsConsent.Status.Allowed;
        if (!allowed)
            Log.Info("Analytics not allowed");
        return allowed;
    }

    private void Report(string eventName, params (string Key, object Value)[] parameters)
    {
        if (!CheckConsent())
            return;
        foreach (IAnalyticsLogger sink in analyticsLoggers)
        {
            if (parameters.Length == 0)
                sink.LogParameterLess(eventName);
            else
                sink.Log(eventName, new OrderedDictionary<string, object>(parameters.Select(p => KeyValuePair.Create(p.Key, p.Value))));
        }
    }
}
