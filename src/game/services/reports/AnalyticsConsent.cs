using Vantorra.Game.Save;

namespace Vantorra.Game.Services.Reports;

/// <summary>Settles an unset consent as allowed, and only then lets the game load, so that a new player's first reports count.</summary>
public sealed class AnalyticsConsent : Component
{
    public enum Status
    {
        Unknown = 0,
        Allowed = 1,
        Denied = 2,
    }

    public required Action StartLoading { get; init; }

    protected override void OnStart()
    {
        if (PlayerData.GetAnalyticsConsent() == Status.Unknown)
            PlayerData.SetAnalyticsConsent(Status.Allowed);
        StartLoading();
    }
}
