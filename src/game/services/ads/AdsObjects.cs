namespace Vantorra.Game.Services.Ads;

/// <summary>Binding ids of the ad settings.</summary>
public enum AdsObjects
{
    CurrentPlatformGameID = 0,
    TestMode = 1,
}
