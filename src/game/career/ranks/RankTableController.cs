/*
 * Plays the league table as one sequence and, when the player's row stands first and the league's
 * reward is unclaimed, adds confetti and a reward to it. Display reads the saved table, queues the
 * row animation and appends the celebration; the reward step is handed ShowNextLeague, which
 * advances the level and calls Display again. The running sequence is kept in showing, so that a
 * new display or the hiding of the view can kill it.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Results;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Ranks;

/// <summary>Shows the league, and celebrates and rewards a player who leads it.</summary>
public sealed partial class RankTableController : Component
{
    private const float SecondsBeforeConfetti = 1, ConfettiSeconds = 2;

    private Sequence? showing;

    public required View TableView { get; init; }

    public required Label TableTitle { get; init; }

    public required Label TableEra { get; init; }

    public required Label TableDesc { get; init; }

    /// <summary>Closes the table. It is grey while a reward is on its way, which closing would put off.</summary>
    public required Button CloseButton { get; init; }

    public required WinParticlesBase ConfettiParticles { get; init; }

    public required SoundPlay Fanfare { get; init; }

    public void Display()
    {
        RankTableData table = PlayerData.GetCurrentRankTable();
        // Killed before the old rows are destroyed, so that no queued step touches rows that are
        // gone.
        showing?.Kill();
        DestroyOldObjects();
        SetTableTexts(table);
        showing = new Sequence(this).AppendCallback(() => TableView.Show()).AppendInterval(TableView.Motion.Seconds).Append(DisplayAnimation(table));
        showing.AppendCallback(() => ObjectsAtPlaces.ForEach(panel => Log.Info($"{ObjectsAtPlaces.IndexOf(panel)} : {panel.PersonName.Text}")));
        // Saved only after DisplayAnimation has been called, so a last score set beforehand, such
        // as the 0 of DisplayPlayerFrom0Points, is still in place while the animation is built.
        PlayerData.SetLastRankScore(PlayerData.GetTotalPlayerTuningScore());
        PlayerData.SetRankTableLastOpenTime(Time.Now);

        // Read at once, not when the sequence plays, so the rows must be in ObjectsAtPlaces by the
        // time DisplayAnimation returns.
        bool hasWon = ObjectsAtPlaces[0].IsPlayer && !PlayerData.GetRankTableRewardsClaimed().Contains((table.Era, table.Level));
        // MASTERS is the last league of an era: leading it brings the confetti, but no reward step
        // and no move to a next league.
        bool isRewarded = hasWon && table.Level != RankTableLevel.MASTERS;
        CloseButton.Interactable = !isRewarded;
        if (hasWon)
            showing.AppendInterval(SecondsBeforeConfetti).Append(ConfettiSequence());
        if (isRewarded)
            showing.AppendCallback(() => DisplayReward(ShowNextLeague));
    }

    /// <summary>Lets the player's row climb from the very bottom.</summary>
    public void DisplayPlayerFrom0Points()
    {
        PlayerData.SetLastRankScore(0);
        Display();
    }

    protected override void OnCreate() => TableView.HideStarted += () => showing?.Kill();

    private static void AdvanceTableLevel() => PlayerData.AdvanceRankTableLevel(newEra: false);

    private void ShowNextLeague()
    {
        AdvanceTableLevel();
        Display();
    }

    private void SetTableTexts(RankTableData table) =>
        (TableTitle.Text, TableEra.Text, TableDesc.Text) = (table.Level.ToString(), $"{table.Era}'s", $"{table.Era}s {table.Level}");

    private Sequence ConfettiSequence() =>
        new Sequence(this).AppendCallback(ConfettiParticles.ShowParticles).AppendCallback(Fanfare.Play).AppendInterval(ConfettiSeconds);
}
