/*
 * Runs room changes one at a time. ChangeScene checks a request with Accepts and joins a closing
 * and an opening half into one sequence, which Commit ends by updating CurrentScene and publishing
 * MenuSceneChangedPayload. The target field carries the destination from request to commit, so an
 * opening half can redirect the change through FallbackOpenScene. On start the screen goes black
 * and, a few frames later, DelayedOpen opens StartFromScene as the first change.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Frame.Rooms;

/// <summary>Keeps one room of the main scene open, and plays each change as the old room's closing and the new room's opening.</summary>
public sealed class MenuSceneChanger : Component
{
    private const int FramesBeforeOpening = 5;
    /// <summary>
    /// Static, so another scene can choose the first room before this component exists, as
    /// ReturnToMainChooseView does.
    /// </summary>
    private static readonly PerRun<MenuScenes> FirstRoom = new();

    private MenuScenes target;

    /// <summary>The room to open when the main scene next starts; Null stands for Home.</summary>
    public static MenuScenes StartFromScene
    {
        get => FirstRoom.Value;
        set => FirstRoom.Value = value;
    }

    public required FadeToBlackController BlackScreen { get; init; }

    public Dictionary<MenuScenes, MenuSceneTransitionData> SceneTransitions { get; } = [];

    public List<SpecificSceneTransition> SpecificSceneTransitions { get; } = [];

    /// <summary>
    /// Null until the first change commits, and still the old room while a change plays.
    /// </summary>
    public MenuScenes CurrentScene { get; private set; }

    public bool ChangingScene { get; private set; }

    public void OpenMap() => ChangeScene(MenuScenes.Map);

    public void OpenHome() => ChangeScene(MenuScenes.Home);

    public void OpenBar() => ChangeScene(MenuScenes.Bar);

    public void OpenPort() => ChangeScene(MenuScenes.Port);

    public void OpenBank() => ChangeScene(MenuScenes.Bank);

    public void OpenTrophies() => ChangeScene(MenuScenes.Trophies);

    public void OpenTuningMinigame() => ChangeScene(MenuScenes.TuningMinigame);

    public void OpenGasStation() => ChangeScene(MenuScenes.Gas);

    public void OpenCarSpin() => ChangeScene(MenuScenes.CarSpin);

    public void OpenEstateMap() => ChangeScene(MenuScenes.RealEstateMap);

    /// <summary>A request that the tutorial forbids, or that comes during another change, is only logged.</summary>
    public void ChangeScene(MenuScenes room)
    {
        if (!Accepts(room))
            return;

        // Set before the halves are built, because an OpenScene may call FallbackOpenScene during
        // the building and overwrite it.
        target = room;
        Log.Info($"Changing Scene From {CurrentScene} To {target}");
        ChangingScene = true;
        // A matching pair supplies both halves; otherwise each room brings its own. On the first
        // change CurrentScene is Null, so with no entry for Null there is nothing to close.
        SpecificSceneTransition? special = SpecificSceneTransitions.Find(pair => pair.CanTransition(CurrentScene, room));
        new Sequence(this)
            .Append((special?.Close ?? SceneTransitions.GetValueOrDefault(CurrentScene)?.Close)?.CloseScene())
            .Append((special?.Open ?? SceneTransitions[room].Open).OpenScene())
            .AppendCallback(Commit);
    }

    /// <summary>For an opening half that cannot open its own room: turns the change that is being built to another.</summary>
    public Sequence FallbackOpenScene(MenuScenes room)
    {
        // Commit reads target only when the sequence ends, so CurrentScene becomes this room and
        // not the one first requested. The room needs its own entry in SceneTransitions.
        target = room;
        return SceneTransitions[room].Open.OpenScene();
    }

    protected override void OnStart()
    {
        BlackScreen.InstantBlackScreen();
        if (StartFromScene == MenuScenes.Null)
            StartFromScene = MenuScenes.Home;
        StartRoutine(DelayedOpen());
    }

    /// <summary>
    /// Gives null when the room is allowed, else the reason to log. At FirstTuning, for example,
    /// Map gives null and Port gives "tutorial forcing race".
    /// </summary>
    private static string? TutorialForcing(MenuScenes room) => PlayerData.GetTutorialProgress() switch
    {
        TutorialStage.GotFirstRealEstate when room is not (MenuScenes.Home or MenuScenes.TuningMinigame) => "tutorial forcing tuning",
        TutorialStage.FirstTuning or TutorialStage.SharlotteIntroducedBar when room is not (MenuScenes.Home or MenuScenes.Map or MenuScenes.Bar)
            => "tutorial forcing race",
        _ => null,
    };

    private IEnumerable<Wait> DelayedOpen()
    {
        for (int i = 0; i < FramesBeforeOpening; i++)
            yield return Wait.EndOfFrame;

        Log.Info($"Starting from Scene: {StartFromScene}");
        ChangeScene(StartFromScene);
        // A refused first room would leave the screen black for good.
        if (!ChangingScene)
            ChangeScene(StartFromScene = MenuScenes.Home);
    }

    private bool Accepts(MenuScenes room)
    {
        if (TutorialForcing(room) is { } reason)
            Log.Info($"Cannot change to {room}, {reason}");
        else if (ChangingScene)
            Log.Info($"Scene Change in Progress, cannot change to {room}");
        else if (!SceneTransitions.ContainsKey(room))
            Log.Error($"Cannot change to {room}, it has no transitions");
        else
            return true;
        return false;
    }

    private void Commit()
    {
        MenuScenes old = CurrentScene;
        (ChangingScene, CurrentScene) = (false, target);
        Log.Info($"Scene Change to {CurrentScene} Complete");
        if (CurrentScene == StartFromScene)
            StartFromScene = MenuScenes.Null;
        // Published last, when ChangingScene is already false, so a listener can request the next
        // change at once.
        Bus.Publish(new MenuSceneChangedPayload(old, CurrentScene));
    }
}
