/*
 * Exercises the menu's room changer in a small hand-built scene instead of the real menu. Start
 * saves the tutorial stage, builds the changer with its black screen, background loader and three
 * rooms, and waits out the first opening. Every room's opener writes its name into a shared list,
 * so tests can tell which rooms really opened and in what order.
 */
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Frame;

public sealed class RoomChangeTests : IDisposable
{
    private readonly Robot robot = new();
    private readonly List<string> opened = [];
    /// <summary>
    /// Set by Start, so no test may touch it before that call.
    /// </summary>
    private MenuSceneChanger changer = null!;

    public void Dispose() => robot.Dispose();

    /// <summary>
    /// Bar is allowed at FirstTuning but refused at GotFirstRealEstate. Farm is refused even after
    /// the tutorial, because Start gives it no transitions.
    /// </summary>
    [Theory]
    [InlineData(TutorialStage.TutorialFinished, MenuScenes.Null, MenuScenes.Home)]
    [InlineData(TutorialStage.TutorialFinished, MenuScenes.Bar, MenuScenes.Bar)]
    [InlineData(TutorialStage.FirstTuning, MenuScenes.Bar, MenuScenes.Bar)]
    [InlineData(TutorialStage.GotFirstRealEstate, MenuScenes.Bar, MenuScenes.Home)]
    [InlineData(TutorialStage.SharlotteIntroducedBar, MenuScenes.Trophies, MenuScenes.Home)]
    [InlineData(TutorialStage.TutorialFinished, MenuScenes.Farm, MenuScenes.Home)]
    public void The_scene_opens_the_room_asked_for_or_home_when_that_is_refused(TutorialStage stage, MenuScenes asked, MenuScenes expected)
    {
        // The request is static and read as the scene opens, so it must be set before Start. It is
        // used up there and reads Null afterwards, which keeps it from steering a later opening.
        MenuSceneChanger.StartFromScene = asked;
        Start(stage);
        Assert.Equal((expected, MenuScenes.Null), (changer.CurrentScene, MenuSceneChanger.StartFromScene));
        Assert.True(changer.BlackScreen.FadeToBlackView.IsHidden);
        // Compares two booleans: the error must be logged for Farm and must not be logged when the
        // tutorial stage is the reason.
        Assert.Equal(asked == MenuScenes.Farm, robot.Journal.Errors.Contains($"Cannot change to {asked}, it has no transitions"));
    }

    [Fact]
    public void A_change_takes_a_second_and_refuses_another_meanwhile()
    {
        Start();
        var changes = new List<MenuSceneChangedPayload>();
        // Subscribed after Start, so the first opening of Home is not among the recorded changes.
        Bus.Subscribe<MenuSceneChangedPayload>(changer, changes.Add);
        changer.OpenBar();
        robot.Wait(0.9f);
        // Asked for 0.9 s into a change that takes one second. The long wait below would reveal it
        // if it had merely been queued.
        changer.OpenTrophies();
        Assert.Empty(changes);
        robot.Wait(3);
        Assert.Equal([new MenuSceneChangedPayload(MenuScenes.Home, MenuScenes.Bar)], changes);
    }

    [Fact]
    public void A_special_pair_works_one_way_and_its_opening_may_fall_back_to_another_room()
    {
        Start();
        // The opener hands over to Trophies and returns that sequence in place of its own.
        Opener detour = changer.Node.Add(new Opener(() => changer.FallbackOpenScene(MenuScenes.Trophies)));
        // Covers only Bar to Home. The way from Home to Bar uses the ordinary transitions, and the
        // detour replaces Home's opener, so Home is noted just once.
        changer.SpecificSceneTransitions.Add(new(MenuScenes.Bar, changer.Node.Add(new MenuCloseScene()), MenuScenes.Home, detour));
        changer.OpenBar();
        robot.Wait(1.1f);
        changer.OpenHome();
        robot.Wait(1.1f);
        Assert.Equal(["Home", "Bar", "Trophies"], opened);
        Assert.Equal(MenuScenes.Trophies, changer.CurrentScene);
    }

    /// <summary>
    /// The stage has to be saved before the scene is shown, because the changer decides on its
    /// first room as it starts. The final second lets that opening and the fade finish.
    /// </summary>
    private void Start(TutorialStage stage = TutorialStage.TutorialFinished)
    {
        PlayerData.SetTutorialProgress(stage);
        robot.Show(scene =>
        {
            Node root = scene.Root;
            changer = root.Add(new MenuSceneChanger { BlackScreen = root.BlackScreen() });
            root.Add(new InstanceInstaller<FadeToBlackController>(changer.BlackScreen, MenuObjects.FadeToBlack));
            root.Add(new InstanceInstaller<BackgroundLoader>(root.Add(new BackgroundLoader()), MenuObjects.BackgroundLoader));
            foreach (MenuScenes room in (MenuScenes[])[MenuScenes.Home, MenuScenes.Bar, MenuScenes.Trophies])
            {
                // Note returns null, so the room's name is recorded and the normal opening still
                // runs.
                changer.SceneTransitions[room] = new(root.Add(new Opener(Note)), root.Add(new MenuCloseScene()));

                Sequence? Note()
                {
                    opened.Add(room.ToString());
                    return null;
                }
            }
        });
        robot.Wait(1);
    }

    /// <summary>
    /// Calls the given function first. A sequence from it takes the place of the normal opening,
    /// and null falls through to the base one.
    /// </summary>
    private sealed class Opener(Func<Sequence?> instead) : MenuOpenScene
    {
        public override Sequence OpenScene() => instead() ?? base.OpenScene();
    }
}
