/*
 * Drives whole races with a robot player and checks what the player would see and what the pools
 * hold. Each test first makes a robot, then prepares a save, then enters or loads the race, and
 * reads the outcome through the running engine's static instance. The tests thus need the robot
 * alive until their last assertion.
 */
using Vantorra.Content;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Track;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Race.Track;

public sealed class TrackTests
{
    private static GameEngine Race => GameEngine.Instance;

    [Theory]
    [InlineData(1950, 0)]
    [InlineData(1950, 5)]
    [InlineData(1970, 1)]
    [InlineData(1990, 2)]
    [InlineData(2010, 3)]
    [InlineData(2030, 10)]
    public void A_level_lasts_half_a_minute_with_the_car_in_view_and_no_road_seen_appearing(int era, int levelsWon)
    {
        using var robot = new Robot();
        Saves.InCareer(era);
        PlayerData.SetLevelsWon(levelsWon, LevelType.Race2Lanes);
        robot.EnterRace();
        Level[] levels = Race.Enviro.Levels[LevelType.Race2Lanes];
        // Wins beyond the end of the list start it again: on a list of 4, 10 wins would give level
        // 2.
        Assert.Same(levels[levelsWon % levels.Length], Race.Enviro.Level);
        // Inactive parts are counted too, so pooled copies are included and the same count after
        // the race shows that no pool had to grow.
        int copies = Scene.FindAll<RoadPart>(includeInactive: true).Count;

        robot.DriveUntil(() =>
        {
            Camera camera = Camera.Main!;
            Vector3 car = camera.WorldToScreen(Race.PlayerCar.Node.Position);
            // The far end of the last road must lie deeper than the fog reaches, on each frame, or
            // a new road would be seen to pop up.
            Assert.True(Race.Enviro.Roads[^1].RoadEnd.Position.Z - camera.Node.Position.Z > Scene.Current.Atmosphere.Fog.End);
            Assert.InRange(car.X, 300, 780);
            Assert.InRange(car.Y, 250, 1500);
            return Race.GameOver;
        });

        Assert.InRange(Race.RaceTime, 25, 45);
        Assert.Equal(copies, Scene.FindAll<RoadPart>(includeInactive: true).Count);
        FinishPart finish = Scene.Find<FinishPart>()!;
        Assert.Equal(Race.LevelLength, finish.Node.Position.Z + finish.DistanceToFinish, 0.01f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_race_and_the_frame_rate_barely_matters()
    {
        var race = Play(seed: 7, framesPerSecond: 60);
        Assert.Equal(race, Play(7, 60));
        Assert.NotEqual(race, Play(8, 60));
        // Only the time is compared across frame rates, with some slack; the exact match above is
        // for equal seed and equal rate.
        Assert.Equal(race.Seconds, Play(7, 30).Seconds, 0.4f);
        Assert.Equal(race.Seconds, Play(7, 144).Seconds, 0.4f);

        static (float Seconds, float BotDistance, int Coins) Play(int seed, int framesPerSecond)
        {
            using var robot = new Robot(new RobotSetup { Seed = seed, FrameSeconds = 1f / framesPerSecond });
            Saves.InCareer(2030);
            robot.EnterRace();
            robot.DriveRace();
            return (Race.RaceTime, Race.Enviro.ActiveCars[1].Distance, PlayerData.GetCurrentCoins());
        }
    }

    [Fact]
    public void A_pool_that_runs_dry_makes_another_copy()
    {
        using var robot = new Robot();
        Saves.InCareer();
        robot.Load(SceneNames.Race);
        RoadsPool pool = Scene.Find<RoadsPool>()!;
        // Nothing goes back to the pool between the calls, so the last request finds it empty and
        // must still bring a road unlike the others.
        Assert.Distinct(Enumerable.Range(0, RoadsPool.PoolsSize + 1).Select(_ => pool.GetRoadFromPool(0)));
    }
}
