/*
 * Builds the ordered tables of situations from which the player picks its next deed. The
 * constructor joins them into two lists: the career list holds all four tables, and the way home
 * leaves out WaysOn, so going home takes no bet. Pursue runs the first entry whose test holds,
 * then looks at the screen afresh. Tests made by On and Tap read inReach, which Recognise refills
 * just before it tries them.
 */
using Vantorra.Content;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Services;
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Minigames.Farm;
using Vantorra.Game.Minigames.Refuel;
using Duel = Vantorra.Game.Minigames.PumpDuel.RefuelController;
using DuelState = Vantorra.Game.Minigames.PumpDuel.RefuelState;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Playtest.Robots;
using Take = Vantorra.Playtest.Robots.ParkingSkills.Take;

namespace Vantorra.Playtest.Careers;

// Earlier lines come first. A dialog covers the buttons behind it, so most lines need name only a button.
public sealed partial class CareerPlayer
{
    /// <summary>
    /// Without the GameOver test, a finished race would be driven again whenever no interruption
    /// fits.
    /// </summary>
    private static bool IsRacing => In(SceneNames.Race) && !GameEngine.Instance.GameOver;

    /// <summary>
    /// The "or" joins two patterns, so the scene and the pause are required for both states.
    /// </summary>
    private static bool IsPaused => In(SceneNames.Race) && Time.Paused && GameEngine.Instance.GameState is GameState.DRIVING or GameState.GAMEOVER;

    private static bool In(string scene) => Scene.Current.Name == scene;

    /// <summary>
    /// These head both lists, so a pause or dialog is cleared before a game is resumed. "Close"
    /// counts only while the store's footer shows.
    /// </summary>
    private Situation[] Interruptions() =>
    [
        new(() => IsPaused, () => robot.Press(Key.Space)),
        Tap("CANCEL"),
        new(() => robot.Sees(StoreScreen.Footer) && robot.CanTap("Close"), () => robot.Tap("Close")),
        Tap("SKIP"),
        Tap("OK"),
        Tap(CupCeremony.CloseButton),
        Tap(ResultsScreen.ContinueButton),
    ];

    /// <summary>What is played to its end, once it has begun.</summary>
    private Situation[] Games() =>
    [
        new(() => IsRacing, Race),
        new(() => In(SceneNames.Port) && robot.Sees("TAP TO PICK"), () => Play(Diary.Port, () => robot.Tap(Robot.OpenGround))),
        new(() => In(SceneNames.Farm) && robot.Farm().JumpResults.Count < FarmController.JumpsPerGame,
            () => Play(MapLocations.Farm, () => robot.PlayFarm(buyTurbo: false))),
        new(() => In(SceneNames.Refuel) && Scene.Find<RefuelController>() is { PlayerController.IsDone: false },
            () => Play(MapLocations.GasStation, () => robot.PlayRefuel())),
        new(() => In(SceneNames.PumpDuel) && Scene.Find<Duel>() is { State: not DuelState.Results },
            () => Play(Diary.PumpDuel, () => robot.PlayPumpDuel())),
        new(() => robot.IsShooting(), () => Play(MapLocations.Cinema, () => robot.PlayParking(Take.Perfect, Take.Miss, Take.Perfect))),
    ];

    /// <summary>
    /// With CONTINUE in reach, the tuning entry stands aside and later entries get their turn.
    /// </summary>
    private Situation[] WaysOn() =>
    [
        Tap("CLAIM"),
        Tap("Sell for free"),
        Tap("GO!"),
        Tap("JUMP!"),
        Tap(PoliceSkills.Rob),
        On("BET", WeighOffer),
        On("DRIVE ON", Retire),
        new(() => robot.Room() == MenuScenes.TuningMinigame && !inReach.Contains("CONTINUE"), () => robot.WinTuning()),
        On("TUNE", LeaveHome),
    ];

    // The workshop's way out asks first, and its question's way back would only lead to the way out again.
    private Situation[] WaysBack() =>
    [
        Tap(TuningSkills.GiveUp),
        new(() => BackButton is not null, () => robot.Tap(BackButton!)),
        Tap("DRIVE"),
        Tap("HOME"),
        Tap("REFUSE"),
        Tap("CLAIM"),
        new(() => robot.Room() == MenuScenes.TuningMinigame, () => robot.WinTuning()),
    ];

    /// <summary>
    /// Looked up afresh by the test and again by the tap; null when no button leads back.
    /// </summary>
    private Button? BackButton => robot.Buttons.LastOrDefault(button => button.IsBack);

    private void Play(object place, Action game)
    {
        // Noted only after the game returns, so one that throws is not counted. A second port game
        // takes Plays["Port"] from 1 to 2.
        game();
        Diary.NotePlay($"{place}");
    }
}
