/*
 * Pictures the bank job. The offer shots ride to the bank and stop at the choice, and Gang goes
 * one tap further. The others call Enter, which writes the save and starts the police race
 * directly, and then drive until a condition on the live race holds. The drift and garage shots
 * let go of the control once the final drift has begun, because from there the timing of the tap
 * is what counts.
 */
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The bank job, from the offer over the wheel to the results.</summary>
internal static class PoliceShots
{
    /// <summary>
    /// Looked up on each use, so the conditions read the current engine and not one kept from an
    /// earlier scene.
    /// </summary>
    private static GameEngine Race => GameEngine.Instance;

    [Shot("bank-offer")]
    private static void Offer(Robot robot)
    {
        Saves.InCareer(1970, coins: 640);
        robot.RideToTheBank();
        robot.Wait(0.6f);
    }

    /// <summary>
    /// The same ride as in Offer, with 120 coins in place of 640.
    /// </summary>
    [Shot("bank-offer-short")]
    private static void Short(Robot robot)
    {
        Saves.InCareer(1950, coins: 120);
        robot.RideToTheBank();
        robot.Wait(0.6f);
    }

    [Shot("police-chase")]
    private static void Chase(Robot robot)
    {
        Enter(robot, 1990);
        // Waits for a full picture: a wreck on the road, a police car near with its siren on, and
        // a rival as its target no more than 14 behind the player. With the player at 100, the
        // target must be past 86. Should no police car exist yet, the pattern fails and the drive
        // goes on.
        robot.DriveUntil(() => Race.Enviro.DestroyedCars.Count >= 1 && Scene.Find<PoliceCar>() is { Siren.IsOn: true, ZDist: < 8, Fallback: false } police
            && police.Target is { IsPlayer: false } target && target.Distance > Race.PlayerCar.Distance - 14);
    }

    [Shot("bank-gang")]
    private static void Gang(Robot robot)
    {
        Saves.InCareer(2010, coins: 640);
        robot.RideToTheBank();
        robot.Tap(PoliceSkills.Rob);
        robot.Wait(0.8f);
    }

    [Shot("police-start")]
    private static void Start(Robot robot)
    {
        Enter(robot, 1950);
        robot.DriveUntil(() => Race.GameState == GameState.DRIVING && Race.RaceTime > 1.6f);
    }

    [Shot("police-hill-town")]
    private static void HillTown(Robot robot)
    {
        Enter(robot, 1970, level: 1);
        robot.DriveUntil(() => Race.RaceTime > 9);
    }

    [Shot("police-motel-row")]
    private static void MotelRow(Robot robot)
    {
        Enter(robot, 2030, level: 2);
        robot.DriveUntil(() => Race.RaceTime > 12);
    }

    [Shot("police-drift")]
    private static void Drift(Robot robot) => DriftIn(robot, 1950);

    [Shot("police-drift-neon")]
    private static void NeonDrift(Robot robot) => DriftIn(robot, 2030);

    private static void DriftIn(Robot robot, int era)
    {
        Enter(robot, era);
        robot.DriveUntil(() => Race.PlayerCar.FinalDriftController is not null);
        robot.Hold(false);
        // Taken once, after the drift controller exists; the wait then ends 10 short of the mark,
        // before a tap would be due.
        float mark = PoliceSkills.TapMark(Race.PlayerCar);
        robot.WaitUntil(() => Race.PlayerCar.Distance > mark - 10);
    }

    [Shot("police-garage")]
    private static void Garage(Robot robot)
    {
        Enter(robot, 1970);
        robot.DriveUntil(() => Race.PlayerCar.FinalDriftController is not null);
        robot.Hold(false);
        // Plays the drift to its end on the mark, after which the game-over wait holds the picture
        // until the outcome is settled.
        robot.DriftIntoTheGarage(PoliceSkills.Drift.OnTheMark);
        robot.WaitUntil(() => Race.GameOver);
        robot.Wait(0.7f);
    }

    [Shot("police-results")]
    private static void Results(Robot robot)
    {
        Enter(robot, 2010);
        robot.DrivePoliceRace();
        robot.WaitForResults();
        robot.Wait(2);
    }

    /// <summary>
    /// The level is stored as the number of five-lane races won, and must be set before the race is
    /// entered.
    /// </summary>
    private static void Enter(Robot robot, int era, int level = 0)
    {
        Saves.InCareer(era, coins: 480);
        PlayerData.SetLevelsWon(level, LevelType.Race5Lanes);
        robot.EnterPoliceRace();
    }
}
