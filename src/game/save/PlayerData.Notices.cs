/*
 * Reads and writes the small saved values behind the daily reward, the notices to the player, the
 * analytics consent and the music choice. Each getter hands its key and default, and for numbers a
 * rule, to the helper, which replaces or deletes a damaged value before answering, so a read may
 * write to the save. The setters check nothing.
 */
using Vantorra.Game.Services.Reports;
using static Vantorra.Game.Save.PlayerDataHelper;

namespace Vantorra.Game.Save;

public static partial class PlayerData
{
    public static int GetLastDailyRewardIndex() => GetInt("LastDailyRewardIndex", 0, NotNegative);

    public static void SetLastDailyRewardIndex(int value) => SetInt("LastDailyRewardIndex", value);

    /// <summary>-1 while no reminder is scheduled.</summary>
    public static int GetDailyRewardNotificationID() => GetInt("DailyRewardNotifiactionID", -1, id => id >= -1);

    public static void SetDailyRewardNotificationID(int value) => SetInt("DailyRewardNotifiactionID", value);

    public static bool GetMapVisited() => GetBool("MapVisitedKey", false);

    public static void SetMapVisited(bool value) => SetBool("MapVisitedKey", value);

    public static bool GetPlayerNotifiedBuyCars() => GetBool("PlayerNotifiedBuyCars", false);

    public static void SetPlayerNotifiedBuyCars(bool value) => SetBool("PlayerNotifiedBuyCars", value);

    public static bool GetPlayerNotifiedYourCars() => GetBool("PlayerNotifiedYourCars", true);

    public static void SetPlayerNotifiedYourCars(bool value) => SetBool("PlayerNotifiedYourCars", value);

    public static bool GetPlayerInformedOfIncreasedTuningPrice() => GetBool("PlayerInformedOfIncreasedTuningPrice", true);

    public static void SetPlayerInformedOfIncreasedTuningPrice(bool value) => SetBool("PlayerInformedOfIncreasedTuningPrice", value);

    /// <summary>
    /// A stored number that the enum does not define counts as damaged, so the cast only sees
    /// defined values or the default 0.
    /// </summary>
    public static AnalyticsConsent.Status GetAnalyticsConsent() =>
        (AnalyticsConsent.Status)GetInt("PlayerAnalyticsConsent", 0, Defined<AnalyticsConsent.Status>);

    public static void SetAnalyticsConsent(AnalyticsConsent.Status value) => SetInt("PlayerAnalyticsConsent", (int)value);

    /// <summary>No value until the player has chosen.</summary>
    public static bool? GetMusicMuted()
    {
        // Read first: a choice that makes no sense is gone afterwards.
        bool muted = GetBool("MusicMutedKey", false);
        // A missing key also reads as false, so only the key tells unmuted from undecided. A
        // stored 7 with no sound last-good copy is deleted by the read, which gives null.
        return HasKey("MusicMutedKey") ? muted : null;
    }

    public static void SetMusicMuted(bool value) => SetBool("MusicMutedKey", value);
}
