/*
 * Draws one gift and how far the player has come with it. The tile enters itself in the
 * controller's RewardObjects when it starts, and the controller then calls SetReward and SetState
 * on it. Subclasses extend SetReward with their own texts.
 */
namespace Vantorra.Game.Career.Daily;

/// <summary>One day's tile in the popup.</summary>
public abstract class DailyRewardObject : Component
{
    private const float GatheredAlpha = 0.5f;

    public enum State
    {
        Waiting = 0,
        Selected = 1,
        Gathered = 2,
    }

    /// <summary>The day of the week, from 0.</summary>
    public int ID { get; init; }

    public required DailyTileParts Parts { get; init; }

    [Inject] private DailyRewardController Controller { get; set; } = null!;

    public virtual void SetReward(DailyReward reward)
    {
        Parts.DayText.Text = $"DAY {reward.Day}";
        reward.Image.SetupImage(Parts.RewardImage);
    }

    public void SetState(State state)
    {
        // An undefined value leaves the tile as it was.
        if (!Enum.IsDefined(state))
        {
            Log.Error($"unknown state {state}");
            return;
        }
        Parts.RosetteMask.SetActive(state == State.Selected);
        Parts.Tick.SetActive(state == State.Gathered);
        Parts.Dimmable.Alpha = state == State.Gathered ? GatheredAlpha : 1;
        Parts.Background.Sprite = state == State.Selected ? Parts.SelectedBackground : Parts.NormalBackground;
    }

    /// <summary>
    /// IDs must differ within a popup, since a later tile with the same ID would take the earlier
    /// one's place.
    /// </summary>
    protected override void OnStart() => Controller.RewardObjects[ID] = this;
}
