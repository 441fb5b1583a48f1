/*
 * Plays the bar to each of its screens. The shots build on one another, as Stats goes through
 * Details, which goes through Offer, so a change to an early step moves every later picture. Saves
 * are written before the bar opens.
 */
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The bar, from a first visit to a boss's.</summary>
internal static class BarShots
{
    [Shot("bar-hostess")]
    private static void Hostess(Robot robot)
    {
        Saves.AtStage(TutorialStage.FirstTuning);
        robot.StartIn(MenuScenes.Bar);
        robot.Wait(6);
    }

    /// <summary>
    /// Goes on from the hostess's picture in the same visit, so it keeps that shot's early tutorial
    /// stage.
    /// </summary>
    [Shot("bar-tip")]
    private static void Tip(Robot robot)
    {
        Hostess(robot);
        robot.WaitForOffer();
        robot.Wait(1);
    }

    [Shot("bar-offer")]
    private static void Offer(Robot robot) => Offer(robot, 1970);

    /// <summary>
    /// Turns down a number of offers, then stops at the next: one refusal shows the second offer,
    /// three show the fourth.
    /// </summary>
    private static void Offer(Robot robot, int era, int refusals = 1)
    {
        Saves.InCareer(era);
        PlayerData.SetBarEnemiesInfoBought(1);
        robot.StartIn(MenuScenes.Bar);
        for (int refused = 0; refused < refusals; refused++)
        {
            // The wait comes before each tap, because REFUSE can only be meant for an offer that
            // is already up.
            robot.WaitForOffer();
            robot.Tap("REFUSE");
        }
        robot.WaitForOffer();
        robot.Wait(1);
    }

    [Shot("bar-versus")]
    private static void Versus(Robot robot)
    {
        Offer(robot);
        robot.Tap("BET");
        robot.Wait(0.8f);
    }

    [Shot("bar-details")]
    private static void Details(Robot robot) => Details(robot, 1970);

    private static void Details(Robot robot, int era, int refusals = 1)
    {
        Offer(robot, era, refusals);
        robot.Tap("Details");
        robot.Wait(1);
    }

    [Shot("bar-stats")]
    private static void Stats(Robot robot) => Stats(robot, 1970);

    /// <summary>An era whose cars are all faster than the first two eras' scale; the round's fourth car is the era's middle one.</summary>
    [Shot("bar-stats-2030")]
    private static void LateStats(Robot robot) => Stats(robot, 2030, refusals: 3);

    /// <summary>
    /// The statistics are reached by closing the details with OK, so those must be open first.
    /// </summary>
    private static void Stats(Robot robot, int era, int refusals = 1)
    {
        Details(robot, era, refusals);
        robot.Tap("OK");
        robot.Wait(1);
    }

    [Shot("bar-boss")]
    private static void Boss(Robot robot)
    {
        Saves.InCareer();
        PlayerData.SetBarVisits(2);
        robot.StartIn(MenuScenes.Bar);
        robot.Wait(3);
    }
}
