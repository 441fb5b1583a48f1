/*
 * Checks what the game reports to the outside: analytics events, the consent that governs them,
 * and reminders. Events go to a console log, a social service and the game's own service, and the
 * robot's fake services record what reaches them. One robot is made for each test and disposed
 * after it, so recorded lists and saved counters start afresh. Several expected values depend on
 * earlier calls in the same test, because the counters in the events are kept in the player's
 * data.
 */
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Purchases;
using Vantorra.Game.Services.Reminders;
using Vantorra.Game.Services.Reports;
using Vantorra.Playtest.Robots;
using static Vantorra.Game.Save.PlayerData.AnalyticsData;

namespace Vantorra.Game.Tests.Services;

public sealed class ReportsTests : IDisposable
{
    private readonly Robot robot = new();

    [Fact]
    public void Counted_actions_reach_all_three_sinks_in_order()
    {
        Saves.InCareer(coins: 70, premium: 4);
        // Has to be in place before the first event, or that event's console entry would be
        // missing from Deliveries. The robot's journal is wrapped, not replaced, so the checks on
        // its lines and errors still work.
        Log.Sink = new ConsoleWatch(robot.Journal, robot.Services.Deliveries);
        WinLevel(LevelType.Jumps);
        LoseLevel(LevelType.Drift, new(LevelLostReason.Drift.Missed2));
        WinLevel(LevelType.Drift);
        // The Drift win in between ends the losing streak: this loss reports lost_type_number=2
        // but lost_type_streak=1. The total lost_number goes on counting.
        LoseLevel(LevelType.Drift, new(LevelLostReason.Drift.Missed1));
        CarSpinOpen();
        CarSpinOpen();
        CarRespin(from: 9, streak: 3);
        TuningManualLost(topLevel: 4, baseLevel: 2, failedGear: 3);
        IAPOfferOpen(IAPItems.Coins1K, 6);
        StaticDependency.Resolve<Analytics>().LogNewEraClaim(Analytics.EraIntToEraNumber(1990));
        // 2000 matches no era, so the conversion logs an error and the claim is then refused as
        // one for the 1950s. That makes both errors checked below, and no event.
        StaticDependency.Resolve<Analytics>().LogNewEraClaim(Analytics.EraIntToEraNumber(2000));

        string[] expected =
        [
            "levelWin win_number=1 game_type=Jumps win_type_number=1 win_type_streak=1",
            "levelLost lost_number=1 game_type=Drift lost_type_number=1 lost_type_streak=1 reason=Missed2",
            "levelWin win_number=2 game_type=Drift win_type_number=1 win_type_streak=1",
            "levelLost lost_number=2 game_type=Drift lost_type_number=2 lost_type_streak=1 reason=Missed1",
            "carSpinOpen open_count=1",
            "carSpinOpen open_count=2",
            "respinCar open_count=2 respin_total=1 respin_streak=3 from_car=9",
            "manualFailed open_count=0 failure_count=1 car_number=1 engine_top_level=4 engine_base_level=2 failed_gear=3",
            "iapOffer item=Coins1K offer_index=6 all_offers_open_count=1 player_coins=70 player_premium=4",
            "newEraClaim era_number=1",
        ];
        Assert.Equal(expected, robot.Services.Events.Select(sent => sent.ToString()));
        Assert.Equal(expected, robot.Services.SocialEvents.Select(sent => sent.ToString()));
        string[] sinks = ["console", "social", "service"];
        // Each event must pass console, social and service before the next one starts, so ten
        // events make thirty entries. Only the event's name, the text before the first space, is
        // compared.
        Assert.Equal(expected.SelectMany(sent => sinks.Select(sink => $"{sink} {sent.Split(' ')[0]}")), robot.Services.Deliveries);
        Assert.Contains("<color=#00dd00>Analytics:</color> event: carSpinOpen\n[open_count, 2]", robot.Journal.Lines);
        Assert.Equal(["Could not convert int to Era Number", "Cannot log claiming 1950s era"], robot.Journal.Errors);
    }

    [Theory]
    [InlineData(AnalyticsConsent.Status.Unknown, 1)]
    [InlineData(AnalyticsConsent.Status.Denied, 0)]
    public void Start_up_allows_an_unset_consent_and_a_denied_one_still_counts_but_sends_nothing(AnalyticsConsent.Status stored, int sent)
    {
        PlayerData.SetAnalyticsConsent(stored);

        // The sale is counted from the StartLoading callback, so it happens only once start-up has
        // dealt with the stored consent.
        robot.Show(scene => scene.Root.Add(new AnalyticsConsent { StartLoading = () => CarSale(Analytics.SellOption.Free) }));

        // The saved counter rises to 1 even when consent is denied; only the sending is held back,
        // and the console line with it.
        Assert.Equal(1, PlayerData.GetCarSaleNumber());
        Assert.Equal((sent, sent), (robot.Services.Events.Count, robot.Services.SocialEvents.Count));
        Assert.Equal(sent, robot.Journal.Lines.Count(line => line.Contains("event: carSale")));
    }

    [Fact]
    public void The_social_sink_queues_across_scenes_until_a_retry_on_waking_succeeds()
    {
        robot.Services.SocialSdkStarts = false;
        Saves.InCareer();
        StartLevel(LevelType.Refuel);
        HomeOpen();
        PlayerData.SetTutorialProgress(TutorialStage.TutorialFinished);
        // Swapping the scene shows that the queue does not live in a scene.
        robot.Show(_ => { });
        // Waking triggers a retry, which fails while the SDK does not start; nothing may be sent
        // and nothing may be lost.
        Runtime.Current.SetPaused(false);
        Assert.Empty(robot.Services.SocialEvents);

        robot.Services.SocialSdkStarts = true;
        Runtime.Current.SetPaused(false);
        // A second waking after the success must neither send the queue again nor activate again,
        // hence three events and one activation.
        Runtime.Current.SetPaused(false);

        // Order matters here: tutorialEnd is expected ahead of the other two, although the
        // tutorial is marked finished after them.
        Assert.Equal(["tutorialEnd", "levelStarted", "homeScene"], robot.Services.SocialEvents.Select(sent => sent.Name));
        Assert.Equal((1, true), (robot.Services.Activations, robot.Services.CollectsAdvertiserId));
    }

    [Fact]
    public void Reminders_share_one_channel_and_are_cancelled_by_id()
    {
        var notifications = StaticDependency.Resolve<Notifications>();
        int first = notifications.PublishNotification("First", "text", Time.Now.AddDays(1));
        notifications.PublishNotification("Second", "text", Time.Now.AddDays(2));

        notifications.CancelNotification(first);

        Assert.Equal("Second", Assert.Single(robot.Services.Reminders).Value.Title);
        Assert.Equal("dateTimeNotifChannel", Assert.Single(robot.Services.Channels).Id);
    }

    public void Dispose() => robot.Dispose();

    /// <summary>Notes each event that the console sink writes, in the list where the two services note theirs.</summary>
    private sealed class ConsoleWatch(ILogSink log, List<string> deliveries) : ILogSink
    {
        private const string Prefix = "<color=#00dd00>Analytics:</color> event: ";

        public void Write(LogLevel level, string line, Exception? exception)
        {
            // The name ends at the first line break, with the parameters on the lines after it, so
            // "event: carSpinOpen\n[open_count, 2]" is noted as "console carSpinOpen".
            if (line.StartsWith(Prefix, StringComparison.Ordinal))
                deliveries.Add($"console {line[Prefix.Length..].Split('\n')[0]}");
            // Every line is passed on, matched or not, because the tests also read the journal.
            log.Write(level, line, exception);
        }
    }
}
