/*
 * Plays the whole game from its launch through an automatic player, to prove that a career can be
 * carried on without getting stuck. The robot runs the game and can break it off or restart it,
 * while the career player decides what to tap. Every stretch of play has a time limit, so a dead
 * end fails instead of hanging.
 */
using Vantorra.Game.Career.Locations;
using Vantorra.Game.Save;
using Vantorra.Playtest.Careers;
using Vantorra.Playtest.Robots;

namespace Vantorra.Game.Tests.Career;

public sealed class MainLoopTests : IDisposable
{
    private const float HalfAnHour = 1800;

    private readonly Robot robot = new(new RobotSetup { FrameSeconds = 1 / 30f });
    private readonly CareerPlayer player;

    /// <summary>
    /// A field initializer cannot use another instance field, so the player is made here, once the
    /// robot exists.
    /// </summary>
    public MainLoopTests() => player = new CareerPlayer(robot);

    public void Dispose() => robot.Dispose();

    [Fact]
    public void A_new_player_finishes_the_tutorial_and_then_rides_races_and_tunes_into_a_second_home()
    {
        robot.Launch();
        player.PlayUntil(() => PlayerData.GetRealEstateIndex() == 1, HalfAnHour);

        Assert.Equal(TutorialStage.TutorialFinished, PlayerData.GetTutorialProgress());
        Assert.Equal(3, PlayerData.GetOwnedCars().Count);
        Assert.True(player.Diary.Plays[$"{MapLocations.Bar}"] >= 2);
    }

    [Fact]
    public void The_tutorial_is_finished_by_a_player_who_quits_the_moment_each_stage_is_reached()
    {
        List<TutorialStage> restartedAt = [];
        robot.Launch();
        while (PlayerData.GetTutorialProgress() is var stage and not TutorialStage.TutorialFinished)
        {
            // The goal of this play is never met, so only the change of stage ends it. The restart
            // then comes right after the new stage is reached, and the stage is read again from
            // what was saved.
            robot.BreakOff(when: () => PlayerData.GetTutorialProgress() != stage, () => player.PlayUntil(() => false, HalfAnHour));
            robot.Restart();
            robot.Launch();
            restartedAt.Add(PlayerData.GetTutorialProgress());
        }
        player.PlayUntil(() => PlayerData.GetOwnedCars().Count == 2, HalfAnHour);

        // The first race from the bar passes through its stage within one frame.
        Assert.Equal(Enum.GetValues<TutorialStage>().Except([TutorialStage.NeverOpenedBefore, TutorialStage.FinishedFirstRace]), restartedAt);
    }

    [Fact]
    public void There_is_a_way_home_from_wherever_play_is_broken_off()
    {
        var moments = new Dice(1);
        robot.Launch();
        for (int i = 0; i < 40; i++)
        {
            // The moment is counted from the time played so far, so each round is broken off
            // between half a second and 25 seconds after the previous trip home.
            double moment = robot.SecondsPlayed + moments.Range(0.5f, 25);
            robot.BreakOff(when: () => robot.SecondsPlayed > moment, () => player.PlayUntil(() => false, HalfAnHour));
            // There is no restart here: the way home has to be found from whatever screen the play
            // stopped on.
            player.GoHome();
            Assert.True(robot.CanTap("TUNE"));
        }
        Assert.Equal(TutorialStage.TutorialFinished, PlayerData.GetTutorialProgress());
    }
}
