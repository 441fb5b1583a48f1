/*
 * Runs the tutorial's opening from OnStart: the view shows the first line, then a routine brings
 * the second line and a finger that pulses in a loop. The DRIVING state ends the talk through
 * Leave, while the finger goes only through KillHoldFinger. In any other race the finger is
 * destroyed at once.
 */
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Messages;

/// <summary>The hostess's two lines before the tutorial race, and the finger that presses until the player does.</summary>
public sealed class SharlotteTips : Component
{
    private const int FramesToSettle = 3;
    private const float SecondsBeforeSecondLine = 3;

    private bool killedFinger;
    private Sequence? holdSequence;

    public required View SharlotteView { get; init; }

    public required Label SharlotteText { get; init; }

    public required Node Hold { get; init; }

    /// <summary>x is the finger's scale when pressed, y at rest.</summary>
    public required Vector2 HoldScale { get; init; }

    public required float HoldTime { get; init; }

    public required float MoveTime { get; init; }

    public void KillHoldFinger()
    {
        // Lets the call be repeated without destroying the node twice.
        if (killedFinger)
            return;
        killedFinger = true;
        // The sequence scales Hold, so it is stopped before the node goes. It is null if no press
        // has begun.
        holdSequence?.Kill();
        Hold.Destroy();
    }

    protected override void OnStart()
    {
        Hold.SetActive(false);
        if (!GameEngine.Instance.LevelIsTutorial)
        {
            KillHoldFinger();
            return;
        }

        SharlotteView.Show();
        SharlotteText.Text = "I'LL TELL YOU<br>HOW TO DRIVE";
        StartRoutine(ShowHowToHold());
        Subscribe<GameStatePayload>(_ => Leave(), state => state.GameState == GameState.DRIVING);
    }

    private IEnumerable<Wait> ShowHowToHold()
    {
        for (int i = 0; i < FramesToSettle; i++)
            yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(SecondsBeforeSecondLine);
        SharlotteText.Text = "TAP AND HOLD<BR>TO SPEED UP";
        Hold.SetActive(true);
        Hold.SetScale(HoldScale.Y);
        Press();
    }

    /// <summary>
    /// Restarts itself on completion and stores each new sequence, so that KillHoldFinger stops the
    /// current one. With a MoveTime of 0.3 and a HoldTime of 1, a cycle takes 1.6 seconds.
    /// </summary>
    private void Press() => holdSequence = new Sequence(this)
        .Append(Hold.ScaleTo(HoldScale.X, MoveTime))
        .AppendInterval(HoldTime)
        .Append(Hold.ScaleTo(HoldScale.Y, MoveTime))
        .OnComplete(Press);

    private void Leave()
    {
        // If driving starts during the wait, this keeps the second line and the finger from
        // appearing afterwards.
        StopAllRoutines();
        SharlotteView.Hide();
    }
}
