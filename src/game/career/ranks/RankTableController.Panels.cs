/*
 * Spawns the rows of a league and animates them. DisplayAnimation creates the player's row at the
 * last shown score and one row per enemy, parks them below their slots and slides them in one
 * after another. It then gives the player the current score and sorts again, and if the order
 * differs, the rows slide to their new slots and are renumbered. Both orders are settled while the
 * sequence is being built, before anything moves.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Ranks;

public sealed partial class RankTableController
{
    public required Sprite PlayerIcon { get; init; }

    public required RectNode TableParent { get; init; }

    public required SoundPlay MoveSFX { get; init; }

    public float SpawnTotalTime { get; init; } = 1.1f;

    public Ease SpawnEase { get; init; } = Ease.OutCubic;

    public float OrderChangeDelay { get; init; } = 0.3f;

    public float OrderChangeDuration { get; init; } = 0.7f;

    public Ease OrderChangeEase { get; init; } = Ease.InOutCubic;

    /// <summary>The rows in the order in which they will end up, top first.</summary>
    public List<RankTableObject> ObjectsAtPlaces { get; private set; } = [];

    [Inject(RankTableObjects.PlayerPanelFactory)] private RankTableObject.Factory PlayerPanelFactory { get; set; } = null!;

    [Inject(RankTableObjects.EnemyPanelFactory)] private RankTableObject.Factory EnemyPanelFactory { get; set; } = null!;

    /// <summary>
    /// On equal scores the player goes above the opponent. The sort is stable, so tied opponents
    /// keep their order, and a second sort after only the player's score has changed moves no
    /// opponent past another.
    /// </summary>
    private static List<RankTableObject> SortList(IEnumerable<RankTableObject> panels) =>
        [.. panels.OrderByDescending(panel => panel.Score).ThenByDescending(panel => panel.IsPlayer)];

    /// <summary>
    /// The panels must come in the order in which they are shown, because the comparison goes by
    /// position.
    /// </summary>
    private static (List<RankTableObject> Ordered, bool Changed) CheckIfOrderChanged(List<RankTableObject> panels)
    {
        List<RankTableObject> ordered = SortList(panels);
        return (ordered, !ordered.SequenceEqual(panels));
    }

    /// <summary>
    /// Sums the heights of the rows above, so rows may differ in height. With heights of 80, 100
    /// and 80, place 0 is at y = 0 and place 2 at y = -180.
    /// </summary>
    private static Vector2 Slot(List<RankTableObject> panels, int place) => new(0, -panels.Take(place).Sum(panel => panel.Height));

    private static void WritePlaces(List<RankTableObject> panels)
    {
        foreach (var (place, panel) in panels.Index())
            panel.PlaceText.Text = (place + 1).ToString();
    }

    /// <summary>
    /// Destroys the rows but does not clear the list, which DisplayAnimation replaces.
    /// </summary>
    private void DestroyOldObjects() => ObjectsAtPlaces.ForEach(panel => panel.Node.Destroy());

    /// <summary>The rows come in as they stood at the last showing, and then the player's new score reorders them.</summary>
    private Sequence DisplayAnimation(RankTableData table)
    {
        var (panels, player) = SpawnPanels(table);
        MovePanelsToInitialPosition(panels);
        // Has to follow the first sort and placing, which use the last shown score; set any
        // earlier, the rows would come in already reordered.
        player.Score = PlayerData.GetTotalPlayerTuningScore();
        // Puts the player's row last among its siblings, so that it is drawn over the rows it
        // passes.
        player.Node.SiblingIndex = int.MaxValue;
        (ObjectsAtPlaces, bool changed) = CheckIfOrderChanged(panels);
        return AnimatePanelsEnteringTable(panels).Append(changed ? AnimateOrderChange(ObjectsAtPlaces) : null);
    }

    private (List<RankTableObject> Sorted, RankTableObject Player) SpawnPanels(RankTableData table)
    {
        Log.Info($"Table has {table.Enemies.Count} enemies");
        List<RankTableObject> panels = [PlayerPanelFactory.Create(RankTableObject.PlayerName, PlayerData.GetLastRankScore(), PlayerIcon, TableParent)];
        foreach (EnemyRankTableData row in table.Enemies)
        {
            Log.Info($"enemy: {row.Name} is boss: {row is BossRankTableData}");
            panels.Add(EnemyPanelFactory.Create(row.Name, row.RankPoints, row.Sprite(), TableParent));
        }
        // The player's panel was added first, and SortList builds a new list, so panels[0] is
        // still the player here.
        return (SortList(panels), panels[0]);
    }

    private void MovePanelsToInitialPosition(List<RankTableObject> panels)
    {
        // Each row starts one full table height below its slot, and so only has to slide straight
        // up.
        foreach (var (place, panel) in panels.Index())
            panel.Box.AnchoredPosition = Slot(panels, place) - new Vector2(0, TableParent.Size.Y);
        WritePlaces(panels);
    }

    private Sequence AnimatePanelsEnteringTable(List<RankTableObject> panels)
    {
        var entering = new Sequence(this);
        // The rows share the total time, so the entrance lasts equally long for any number of
        // them: 11 rows at 1.1 seconds get 0.1 each. The player's row is always there, so the
        // count is never zero.
        foreach (var (place, panel) in panels.Index())
            entering.Append(panel.Box.SlideTo(Slot(panels, place), SpawnTotalTime / panels.Count).SetEase(SpawnEase));
        return entering;
    }

    private Sequence AnimateOrderChange(List<RankTableObject> ordered)
    {
        Sequence change = new Sequence(this).AppendInterval(OrderChangeDelay).AppendCallback(MoveSFX.Play);
        // Joined and not appended, so that the rows trade places together. The numbers are
        // rewritten only once they have arrived.
        foreach (var (place, panel) in ordered.Index())
            change.Join(panel.Box.SlideTo(Slot(ordered, place), OrderChangeDuration).SetEase(OrderChangeEase));
        return change.AppendCallback(() => WritePlaces(ordered));
    }
}
