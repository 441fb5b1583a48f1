/*
 * Runs a timed gift. The saved time of the last claim plus a wait gives target, and once the clock
 * has passed it the button pays premium. Showing the menu, every tenth frame and a claim all lead
 * to Refresh, which asks CanClaim and then draws either the full or the waiting look. CanClaim
 * recomputes target first, so DisplayTimer, which reads that field, relies on running after it.
 * The number of canisters claimed so far picks both the wait and the reward.
 */
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Canister;

/// <summary>The home's button that fills by the calendar clock, and pays premium when it is full.</summary>
public sealed class TimeCanisterDisplay : Component
{
    private const string IncomeTemplate = "+VALUE <sprite=2>";
    private const int FramesBetweenRefreshes = 10;
    private const float IncomeRise = 500;

    /// <summary>
    /// Derived from the saved claim time and count, and recomputed by each CanClaim, so it is not
    /// saved itself.
    /// </summary>
    private DateTime target;

    public required Label Text { get; init; }

    public required ContinuousScaler TextScaler { get; init; }

    public required CornerColors TimerGradient { get; init; }

    public required CornerColors ClaimGradient { get; init; }

    public required Image Background { get; init; }

    public required Sprite TimerBackground { get; init; }

    public required Sprite ClaimBackground { get; init; }

    public required ProgressBar CanisterProgressor { get; init; }

    public required Button TimerButton { get; init; }

    public required View MenuView { get; init; }

    public required Node MasterCanvas { get; init; }

    public required Template CanisterIncomeTemplate { get; init; }

    public Vector3 CanisterIncomeSpawnOffset { get; init; }

    [Inject(MenuObjects.TimeCanisterDelays)] private IReadOnlyList<int> TimeCanisterDelays { get; set; } = null!;

    [Inject(MenuObjects.TimeCanisterForcedRewards)] private IReadOnlyList<int> ForcedRewards { get; set; } = null!;

    [Inject(MenuObjects.TimeCanisterRandomRewards)] private IReadOnlyList<int> RandomRewards { get; set; } = null!;

    public void Collect()
    {
        // Asked again here because the button's look can be some frames old.
        if (!CanClaim())
            return;
        // Must come before the count goes up, since Reward reads that count. Taken later, the
        // first claim would pay the second forced reward.
        int reward = Reward();
        PlayerData.SetPremium(PlayerData.GetCurrentPremium() + reward);
        PlayerData.SetCollectedTimeCanisters(PlayerData.GetCollectedTimeCanisters() + 1);
        PlayerData.SetTimeCanisterCollectedTimeToNow();
        PlayerData.AnalyticsData.TimerCanisterClaim();
        SpawnIncomeText(reward);
        Refresh();
    }

    protected override void OnCreate() => MenuView.ShowStarted += DecideShow;

    protected override void OnUpdate()
    {
        // Between refreshes the text and the bar stand still, which a countdown can afford.
        if (Time.FrameCount % FramesBetweenRefreshes == 0)
            Refresh();
    }

    private void DecideShow()
    {
        // Starts the first wait when the menu is first shown after that tutorial stage. Later
        // shows find a saved time and leave it alone.
        if (PlayerData.GetTutorialProgress() >= TutorialStage.FinishedTutorialLevel && !PlayerData.IsTimeCanisterLastCollectedTimeSaved())
        {
            Log.Info("First time we visit the menu, resetting time canister");
            PlayerData.SetTimeCanisterCollectedTimeToNow();
        }
        Refresh();
    }

    private void RefreshDateTimeTarget()
    {
        // A claim that lies ahead means that the clock was put back. The wait then starts again, rather than growing by the difference.
        if (PlayerData.GetTimeCanisterCollectedTime() > Time.Now)
            PlayerData.SetTimeCanisterCollectedTimeToNow();
        // The wait is picked by claims made, and the last one serves from then on: with three
        // waits, claims 0, 1 and 2 use their own, and claim 5 uses index 2.
        target = PlayerData.GetTimeCanisterCollectedTime().AddMinutes(TimeCanisterDelays[Math.Min(PlayerData.GetCollectedTimeCanisters(), TimeCanisterDelays.Count - 1)]);
    }

    /// <summary>
    /// More than a question: it moves target, and can rewrite the saved claim time if the clock was
    /// put back.
    /// </summary>
    private bool CanClaim()
    {
        RefreshDateTimeTarget();
        return Time.Now > target;
    }

    /// <summary>
    /// Forced rewards are paid in list order, one to a claim. With three of them, the fourth claim
    /// is the first to draw at random.
    /// </summary>
    private int Reward() => PlayerData.GetCollectedTimeCanisters() is var claims && claims < ForcedRewards.Count ? ForcedRewards[claims] : RandomRewards.RandomObject();

    private void Refresh()
    {
        bool isFull = CanClaim();
        TimerButton.Enabled = TextScaler.Enabled = isFull;
        if (isFull)
            DisplayClaim();
        else
            DisplayTimer();
    }

    private void DisplayClaim()
    {
        CanisterProgressor.SetProgress(1);
        (Background.Sprite, Text.Text, Text.Gradient) = (ClaimBackground, "CLAIM", ClaimGradient);
    }

    private void DisplayTimer()
    {
        TimeSpan remaining = target - Time.Now;
        // The bar shows the share of the wait that has passed: with 45 of 60 minutes left, 1 -
        // 0.75 gives 0.25.
        CanisterProgressor.SetProgress(1 - (float)(remaining / (target - PlayerData.GetTimeCanisterCollectedTime())));
        (Background.Sprite, Text.Text, Text.Gradient) = (TimerBackground, FloatTime.MakeHourTime((float)remaining.TotalSeconds, 1, 2, 2), TimerGradient);
        // Refresh has already switched TextScaler off, so the label is put back to its plain size
        // here.
        Text.Node.SetScale(1);
    }

    /// <summary>
    /// Takes the reward as an argument because by now the saved count belongs to the next claim.
    /// </summary>
    private void SpawnIncomeText(int reward)
    {
        Node income = CanisterIncomeTemplate.Spawn(Node.Position + CanisterIncomeSpawnOffset, parent: MasterCanvas);
        Label label = income.Require<Label>();
        (label.Text, label.Alpha) = (IncomeTemplate.Replace("VALUE", reward.ToString()), 0);
        // The label fades in over 0.2 s and rises until 2.2 s. The joined fade starts with the
        // rise, so it runs from 1.5 to 2 s, and the node goes at 3 s, when nothing is left to see.
        new Sequence(income)
            .Append(label.FadeTo(1, 0.2f))
            .Append(income.MoveLocalYTo(income.LocalPosition.Y + IncomeRise, 2))
            .Join(label.FadeTo(0, 0.5f).SetDelay(1.3f))
            .InsertCallback(3, () => income.Destroy());
    }
}
