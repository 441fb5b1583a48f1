/*
 * Checks what the player reads on the screen during a race: the badge, the driving tips, the
 * gauges, the markers and the message banner. Most tests load a real scene and compare the
 * displays with the state of GameEngine at the same moment. The banner's queueing rules are tested
 * in a bare scene instead, with messages sent over the Bus at fixed times.
 */
using Vantorra.Content;
using Vantorra.Content.Scenes.Common;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Coins;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Hud.Markers;
using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Race.Hud.Money;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Hud;

public sealed class RaceHudTests : IDisposable
{
    private readonly Robot robot = new();

    private static GameEngine Race => GameEngine.Instance;

    private static string Banner => Scene.Find<RaceMessageManager>()!.Text.PlainText;

    public void Dispose() => robot.Dispose();

    [Theory]
    [InlineData(SceneNames.Parking, LevelType.Drift)]
    [InlineData(SceneNames.Farm, LevelType.Jumps)]
    public void The_badge_shows_the_kind_of_game_that_the_scene_binds(string scene, LevelType type)
    {
        Saves.InCareer();
        robot.Load(scene);
        robot.Wait(1);
        Assert.Same(Instruments.LevelIcons[type], Assert.Single(Scene.FindAll<LevelTypeIcon>()).Image.Sprite);
    }

    [Fact]
    public void The_hostess_speaks_twice_and_her_finger_stays_until_the_player_holds()
    {
        Saves.AtStage(TutorialStage.GotTutorialCar);
        robot.Load(SceneNames.Race);
        Node finger = Scene.Find<SharlotteTips>()!.Hold;
        Assert.True(robot.Sees("HOW TO DRIVE") && !finger.IsActive);
        // The tutorial has no rival, so neither a bet nor a marker may be shown.
        Assert.False(robot.Sees("BET") || Scene.Find<MarkerController>() is not null);
        robot.WaitUntil(() => robot.Sees("TO SPEED UP"));
        Assert.False(robot.Sees("mph"));

        robot.WaitUntil(() => Race.GameState == GameState.DRIVING);
        robot.Wait(1);
        Assert.Equal("TAP AND HOLD", Banner);
        Assert.True(finger.IsActive && robot.Sees("mph") && !robot.Sees("TO SPEED UP"));

        robot.DriveUntil(() => Banner.StartsWith("RELEASE ON WATER"));
        // Once the player has held, the finger is destroyed rather than hidden, so it cannot come
        // back.
        Assert.True(finger.IsDestroyed);
    }

    [Fact]
    public void The_gauges_follow_the_race()
    {
        Saves.InCareer(coins: 120, premium: 7);
        robot.EnterRace(bet: 35);
        // The text is passed as the failure message too, so that a failure names what was missing.
        Assert.All(["120", "7", "BET 35", "0:00:000", "YOU", "1ST"], text => Assert.True(robot.Sees(text), text));
        var lights = Scene.Find<LightsController>()!;
        robot.WaitUntil(() => lights.OrangeLight.IsActive);
        Assert.False(lights.RedLight.IsActive || lights.GreenLight.IsActive);

        robot.DriveUntil(() => Scene.Find<MeshFloatingCoin>() is not null);
        Assert.Equal($"{Race.RaceCoins}", Scene.Find<PlayerRaceCoinsDisplay>()!.Display.Text);
        robot.DriveUntil(() => Race.PlayerCar.Distance > Race.LevelLength / 2);
        var bar = Scene.Find<RaceProgressor>()!.Progressor;
        Assert.Equal(0.5f, bar.Progress, 0.01f);
        // At half the level the player's dot must sit at the middle of the bar, give or take 6.
        Assert.Equal(bar.Box.ScreenRect.Center.X, Scene.Current.Root.Find("PlayerDot")!.Position.X, 6f);
        // The label shows 2.4 times the car's speed, followed by markup for the unit, so only what
        // stands before the first "<" is parsed.
        Assert.Equal(Race.PlayerCar.CurrentSpeed * 2.4f, float.Parse(Scene.Find<SpeedometerDisplay>()!.SpeedText.Text.Split('<')[0]), 2f);
        Assert.Equal([0, 1], Scene.FindAll<MarkerController>().Select(marker => marker.CanvasGroup.Alpha));

        // Letting go costs speed until the bot gets past, which changes the place shown.
        robot.Hold(false);
        robot.WaitUntil(() => robot.Sees("2ND"));
    }

    // Each line is "second sent, priority, text", and lasts two seconds.
    [Theory]
    [InlineData("0 0 a|1 0 b", "A B")]
    [InlineData("0 0 a|3 0 a|5.2 0 a", "A - A")]
    [InlineData("0 1 a|0.3 0 late", "A")]
    [InlineData("0 1 a|1 0 b", "A B")]
    [InlineData("0 2 a|1 1 high|1.8 0 low", "A HIGH LOW")]
    [InlineData("0 2 a|1 0 low|1.2 1 high", "A HIGH")]
    public void Lines_replace_wait_or_are_dropped(string sent, string expected)
    {
        robot.Show(scene => scene.Root.Add(new RaceMessageManager
        {
            Text = scene.Root.Attach(new RectNode("Banner")).Add(new Label(new TextStyle(Typeface.Body), 40)),
        }));
        // Sends each line after its own delay. In "0 2 a|1 1 high|1.8 0 low" the first line runs
        // until 2 s, then "high" and then "low" follow. If "low" is sent before "high", it is
        // dropped from the wait. A lesser line sent 0.3 s into "a" is lost, but one sent at 1 s is
        // still shown.
        foreach (string[] line in sent.Split('|').Select(line => line.Split(' ')))
            Tween.After(Scene.Current, float.Parse(line[0]), () => Bus.Publish(new RaceMessage(line[2], 2, int.Parse(line[1]))));

        List<string> seen = [];
        // The last line is sent at 5.2 s and lasts 2 s, so 9 s is enough for the banner to be
        // empty again.
        for (float end = Time.Real + 9; Time.Real < end;)
        {
            robot.Step();
            string shown = Banner is "" ? "-" : Banner;
            // Notes only changes, so "A - A" means that the banner was empty in between.
            if (seen.LastOrDefault() != shown)
                seen.Add(shown);
        }

        Assert.Equal($"{expected} -", string.Join(' ', seen));
    }
}
