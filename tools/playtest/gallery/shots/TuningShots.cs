/*
 * Plays the tuning minigame up to the moments worth a picture, and shows the tip, the tools and
 * the engine models. The shots prepare a save, start a scene and then tap and wait; the final wait
 * picks the moment of the animation, so it is part of the result. Some build on others: Hit goes
 * through Tap and Mount, and GiveUp goes on from Miss.
 */
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Scenes.Main.Tuning;
using Vantorra.Game.Career.Tuning.Engines;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

public static class TuningShots
{
    [Shot("tuning-mount")]
    public static void Mount(Robot robot)
    {
        Saves.InCareer(1990);
        robot.StartIn(MenuScenes.TuningMinigame);
        // Waits for the button rather than for a fixed time, so the pause after it counts from the
        // moment that ALIGN can be tapped.
        robot.WaitUntil(() => robot.CanTap("ALIGN"));
        robot.Wait(0.6f);
    }

    [Shot("tuning-lower")]
    public static void Lower(Robot robot)
    {
        Saves.InCareer(2010);
        robot.StartIn(MenuScenes.TuningMinigame);
        robot.Wait(4);
    }

    [Shot("tuning-align")]
    public static void Align(Robot robot)
    {
        Saves.AtStage(TutorialStage.GotFirstRealEstate);
        robot.StartIn(MenuScenes.TuningMinigame);
        robot.Tap("ALIGN");
        robot.Wait(1);
    }

    /// <summary>
    /// On time, with a wait short enough to catch the effect of the hit.
    /// </summary>
    [Shot("tuning-hit")]
    public static void Hit(Robot robot) => Tap(robot, late: 0, thenWait: 0.22f);

    /// <summary>The first block's second wheel, close under the block's name plate.</summary>
    [Shot("tuning-miss")]
    public static void Miss(Robot robot)
    {
        Saves.InCareer();
        robot.StartIn(MenuScenes.TuningMinigame);
        robot.Tap("ALIGN");
        robot.TapWheel();
        // The first wheel is tapped on time and the second 0.3 late, which makes the miss.
        robot.TapWheel(late: 0.3f);
        robot.Wait(0.5f);
    }

    [Shot("tuning-give-up")]
    public static void GiveUp(Robot robot)
    {
        Miss(robot);
        robot.Tap("GIVE UP");
        robot.Wait(1);
    }

    [Shot("tuning-win")]
    public static void Win(Robot robot)
    {
        Saves.InCareer(2030);
        robot.StartIn(MenuScenes.TuningMinigame);
        robot.WinTuning();
        robot.Wait(0.9f);
    }

    [Shot("tuning-tip")]
    public static void Tip(Robot robot)
    {
        // Without coins the tap on TUNE cannot be paid for, which is what brings up the tip.
        Saves.InCareer(coins: 0);
        robot.StartIn(MenuScenes.Home);
        robot.Tap("TUNE");
        robot.Wait(0.5f);
    }

    [Shot("tools")]
    public static void Tools(Robot robot)
    {
        Saves.InCareer(coins: 6000);
        // Comes after InCareer, which prepares the save that this changes.
        PlayerData.SetTuningTools(3);
        robot.StartIn(MenuScenes.Home);
        robot.Tap("Tools");
        robot.Wait(0.5f);
    }

    [Shot("engines")]
    public static void Engines(Robot robot)
    {
        Saves.InCareer();
        var stands = new List<EngineDisplay>();
        robot.Show(scene =>
        {
            scene.Atmosphere = Skies.Indoors;
            // Six stands in two columns and three rows: whole division gives i / 2 as the row, so
            // stand 5 is at x 2.8 and y 12 - 2 * 6.3 = -0.6.
            scene.Root.Viewpoint("Camera", new Vector3(0, 22, -60), new Vector3(0, 9.8f, 0)).Add(new Camera { FieldOfView = 19 });
            for (int i = 0; i < 6; i++)
                stands.Add(EngineStand.Add(scene.Root.Child("Stand", new Vector3(i % 2 * 5.6f - 2.8f, 12 - i / 2 * 6.3f, 0), new Vector3(0, -28, 0))));
        });
        // The stands get a frame in the scene before they are told what to display, and another
        // afterwards to show it.
        robot.Step();
        // The first value stops at 5 while the second goes on to 6, so the last two stands differ
        // only in the second.
        foreach (var (i, stand) in stands.Index())
            stand.InstantDisplay(Math.Min(i + 1, 5), i + 1);
        robot.Step();
    }

    /// <summary>
    /// Mount has already waited for ALIGN, so the tap on it can follow at once.
    /// </summary>
    private static void Tap(Robot robot, float late, float thenWait)
    {
        Mount(robot);
        robot.Tap("ALIGN");
        robot.TapWheel(late);
        robot.Wait(thenWait);
    }
}
