using Vantorra.Game.Career.Fame;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>Once the results' fame bar has been drawn after a win, it stores the fame won and draws the bar again, so that it grows.</summary>
public sealed class RefuelFame : Component
{
    /// <summary>Real seconds between the first drawing and the second.</summary>
    public float Delay { get; init; } = 0.8f;

    public required FameDisplay FameBar { get; init; }

    public bool PlayerWon { get; private set; }

    /// <summary>The fame after the game.</summary>
    public int Fame { get; private set; }

    public bool RefuelFinished { get; private set; }

    protected override void OnCreate()
    {
        Subscribe<RefuelFinishPayload>(finish => (PlayerWon, Fame, RefuelFinished) = (finish.PlayerWon, PlayerData.GetCurrentFame() + finish.Fame, true));
        Subscribe<FameBarRefreshedPayload>(_ => Grow(), _ => RefuelFinished && PlayerWon);
    }

    private void Grow()
    {
        RefuelFinished = false;
        Tween.After(this, Delay, () =>
        {
            PlayerData.SetFame(Fame);
            FameBar.Refresh();
        }).OnRealTime();
    }
}
