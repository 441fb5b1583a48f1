/*
 * Takes the race from its frozen start to driving, with RaceTime as the clock. WaitForPlayer stops
 * game time; a touch, or StartWithoutTouch after 20 frames, moves the state to COUNTDOWN, in which
 * CountDown lowers the clock by real time. EndCountdown, reached by the clock or by
 * SkipTutorialSharlotte, restarts game time and moves on to DRIVING. From 3, at 0.8 counts a
 * second, this takes 3.75 real seconds, or about 5.6 in the tutorial.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Flow;

// Game time stands still from the start of the scene until "GO!".
public sealed partial class GameEngine
{
    public const string BeginCountdownEvent = "BeginCountdown";

    private const int CountdownFrom = 3;
    private const float CountsPerSecond = 0.8f;
    private const int FramesToWaitForTouch = 20;

    /// <summary>The tutorial's clock runs on below zero, so that the hostess has time to speak.</summary>
    private const float TutorialCountdownEnd = -1.5f;

    /// <summary>
    /// Gives the next digit to call: 3 - 0 = 3 at first, then 3 - 1 = 2, so a digit that lasts many
    /// frames is called once.
    /// </summary>
    private int sentCountdownMessageBlocks;

    /// <summary>The calls for 3, 2 and 1, and under 0 the one for "GO!".</summary>
    public required IReadOnlyDictionary<int, SoundPlay> CountdownVoice { get; init; }

    public required Label CountdownText { get; init; }

    public required LightsController CountdownLights { get; init; }

    public void SkipTutorialSharlotte()
    {
        // Once the race is driving, a skip would set its clock back to 0, so it counts only before
        // that.
        if (GameState is GameState.WAITING_FOR_PLAYER or GameState.COUNTDOWN)
            EndCountdown();
    }

    private void WaitForPlayer()
    {
        Time.Scale = 0;
        CountdownText.Text = "";
        StartRoutine(StartWithoutTouch());
    }

    private IEnumerable<Wait> StartWithoutTouch()
    {
        for (int i = 0; i < FramesToWaitForTouch; i++)
            yield return Wait.EndOfFrame;
        // A touch or a skip may have moved the state on during the wait, and a race already
        // driving must not fall back into the countdown.
        if (GameState == GameState.WAITING_FOR_PLAYER)
            GameState = GameState.COUNTDOWN;
    }

    private void StartCountdownOnTouch()
    {
        if (!Touch.IsHeld)
            return;
        GameState = GameState.COUNTDOWN;
        PlayerCar.Audio.PlayEngineRev(true);
        GameEvents.Send(BeginCountdownEvent);
    }

    private void CountDown()
    {
        RaceTime -= CountsPerSecond * Time.RealDelta;
        if (LevelIsTutorial)
        {
            if (RaceTime < TutorialCountdownEnd)
                EndCountdown();
            return;
        }

        int digit = (int)MathF.Ceiling(RaceTime);
        if (digit <= 0)
            EndCountdown();
        else if (digit == CountdownFrom - sentCountdownMessageBlocks)
            CallDigit(digit);
        PlayerCar.Audio.PlayEngineRev(Touch.IsHeld);
    }

    private void CallDigit(int digit)
    {
        sentCountdownMessageBlocks++;
        CountdownLights.AdjustLight(digit > 1 ? CountdownLight.Red : CountdownLight.Orange);
        Call(digit, $"{digit}");
        Bus.Publish(PremadeMessages.CountdownBlock);
    }

    private void EndCountdown()
    {
        // The tutorial's clock can arrive here below -1.5, and the seconds raced are counted up
        // from this value.
        RaceTime = 0;
        CountdownLights.AdjustLight(CountdownLight.Green);
        if (LevelIsTutorial)
            Bus.Publish(PremadeMessages.TapAndHold);
        else
            CallGo();
        Bus.Publish(PremadeMessages.CountdownBlock);
        Time.Scale = 1;
        Bus.Publish(new CountdownEndPayload());
        GameState = GameState.DRIVING;
    }

    private void CallGo()
    {
        Call(0, "GO!");
        CountdownText.Node.PunchPosition(Rng.InsideUnitSphere() * 50, 1);
        CountdownText.FadeTo(0, 0.3f).SetDelay(1);
    }

    private void Call(int voice, string text)
    {
        CountdownText.Text = text;
        CountdownText.Node.SetScale(0);
        // Real time, since game time is still stopped when this runs.
        CountdownText.Node.ScaleTo(1, 0.2f).OnRealTime();
        CountdownVoice[voice].Play();
    }
}
