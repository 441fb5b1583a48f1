/*
 * Decides whether today's gift may be offered, shows the week in a popup, and pays the gift. Two
 * saved values carry the progress: how many gifts were claimed, and the date of the last.
 * ShowDailyReward empties RewardObjects, the popup's tiles enter themselves as they start, and
 * ShowStarted then gives each its reward and state, so tiles must have started by then. The
 * popup's button comes back through ClaimReward.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Services.Reminders;

namespace Vantorra.Game.Career.Daily;

/// <summary>Offers one gift a calendar day. A missed day loses nothing.</summary>
public sealed class DailyRewardController : Component
{
    private const int NoReminder = -1, ReminderHour = 10, HomeOpeningsBeforeFirstGift = 2;

    private Popup? popup;

    public required DailyRewardProvider Provider { get; init; }

    /// <summary>The open popup's tiles by day of the week; each enters itself when it starts.</summary>
    public Dictionary<int, DailyRewardObject> RewardObjects { get; } = [];

    /// <summary>Given <paramref name="notif"/>, it also moves the reminder to tomorrow, whatever the answer.</summary>
    public static bool CanClaimDailyReward(Notifications? notif = null)
    {
        if (PlayerData.GetTutorialProgress() < TutorialStage.TutorialFinished)
            return Refuse("Cannot Open Daily Reward, Tutorial Isn't Finished");
        // Comes before the remaining checks, so their refusals still move the reminder. A player
        // in the tutorial has already been turned away and gets none.
        if (notif is not null)
            RemindTomorrow(notif);
        // If the tutorial was finished during startup 3, gifts begin with startup 4.
        if (PlayerData.GetTutorialFinishedAppStartup() >= PlayerData.GetAppStartups())
            return Refuse("Cannot Open Daily Reward, App Needs To Be Run One More Time After Tutorial Was Finished");
        if (PlayerData.AnalyticsData.GetHomeOpenCount() < HomeOpeningsBeforeFirstGift)
            return Refuse("Cannot Open Daily Reward On First Visit To Home");
        return IsNewDay();
    }

    public void ShowDailyReward()
    {
        RewardObjects.Clear();
        ShowPopup();
    }

    public void ClaimReward()
    {
        // Checked again so that a second tap on the same day pays nothing and only hides the
        // popup.
        if (IsNewDay())
        {
            // Paid before the index moves on, because the index picks the gift.
            GetCurrentWeekRewards()[GetWeekRewardIndex()].GetReward();
            PlayerData.SetLastDailyRewardIndex(PlayerData.GetLastDailyRewardIndex() + 1);
            PlayerData.SetLastDailyRewardDate(Time.Now);
            Log.Info("Daily Reward Claimed");
        }
        if (popup.Exists())
            popup.Hide();
    }

    /// <summary>
    /// Compares calendar dates, not hours: after a claim at 23:50 the next gift is due ten minutes
    /// later.
    /// </summary>
    private static bool IsNewDay() => Time.Now.Date > PlayerData.GetLastDailyRewardDate().Date;

    private static bool Refuse(string reason)
    {
        Log.Info(reason);
        return false;
    }

    private static void RemindTomorrow(Notifications notif)
    {
        // Drops the earlier reminder, whose ID is about to be overwritten, so that reminders do
        // not pile up.
        if (PlayerData.GetDailyRewardNotificationID() is var previous and not NoReminder)
            notif.CancelNotification(previous);
        PlayerData.SetDailyRewardNotificationID(notif.PublishNotification(
            "Daily Reward", "You've got an award in Vantorra! New cars are waiting in the saleroom.", Time.Now.Date.AddDays(1).AddHours(ReminderHour)));
    }

    /// <summary>
    /// The index counts gifts claimed. After nine, 9 / 7 gives week 1 and 9 % 7 gives slot 2, which
    /// is day 10.
    /// </summary>
    private static int LastRewardIndexToWeekIndex() => PlayerData.GetLastDailyRewardIndex() / DailyRewardProvider.DaysInWeek;

    private static int GetWeekRewardIndex() => PlayerData.GetLastDailyRewardIndex() % DailyRewardProvider.DaysInWeek;

    /// <summary>
    /// With slot 2 next, tiles 0 and 1 are gathered, tile 2 is selected if it can be claimed now,
    /// and the rest wait. No notifications are passed, so drawing leaves the reminder alone.
    /// </summary>
    private static DailyRewardObject.State GetObjectState(int id) => (id - GetWeekRewardIndex()) switch
    {
        < 0 => DailyRewardObject.State.Gathered,
        0 when CanClaimDailyReward() => DailyRewardObject.State.Selected,
        _ => DailyRewardObject.State.Waiting,
    };

    private DailyReward[] GetCurrentWeekRewards() => Provider.GetRewardsForWeek(LastRewardIndexToWeekIndex());

    private void ShowPopup()
    {
        popup = Popup.Create(DailyRewardPopup.PopupName);
        popup.ShowStarted += UpdateRewardsOnPopupShow;
        popup.Show();
    }

    private void UpdateRewardsOnPopupShow()
    {
        DailyReward[] rewards = GetCurrentWeekRewards();
        foreach (var (id, tile) in RewardObjects)
        {
            // Tile IDs must lie from 0 to 6, as they index the week's seven rewards.
            tile.SetReward(rewards[id]);
            tile.SetState(GetObjectState(id));
        }
    }
}
