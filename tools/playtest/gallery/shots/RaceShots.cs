/*
 * Pictures the road race at moments that depend on the car and not on the clock. Enter writes the
 * career save, picks a rival by speed and starts the race; the tutorial shots load the race scene
 * from their own save stage instead. DriveUntil then plays until a condition on the player's car
 * or the engine holds, and a short wait picks the frame. Approach and SecondsTo time the pictures
 * that come just before a hazard.
 */
using Vantorra.Content;
using Vantorra.Game;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Props;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Save;
using Vantorra.Game.Save.Finders;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The race on the road, in each era.</summary>
internal static class RaceShots
{
    /// <summary>
    /// Read through the engine each time, so a condition follows the car of the race now running.
    /// </summary>
    private static Car Player => GameEngine.Instance.PlayerCar;

    [Shot("tutorial-race")]
    private static void Tutorial(Robot robot)
    {
        Saves.AtStage(TutorialStage.GotTutorialCar);
        robot.Load(SceneNames.Race);
        robot.DriveUntil(() => SecondsTo(Layers.Water) < 0.45f);
    }

    /// <summary>The first win, in full light just past the line.</summary>
    [Shot("tutorial-finish")]
    private static void TutorialFinish(Robot robot) => TutorialFade(robot, after: 0.3f);

    /// <summary>Halfway through the wait to leave, half dark.</summary>
    [Shot("tutorial-fade")]
    private static void TutorialFade(Robot robot) => TutorialFade(robot, after: 1.25f);

    /// <summary>
    /// Both tutorial shots run this same race, and only the time since the black view opened sets
    /// them apart: 0.3 is still light, 1.25 half dark.
    /// </summary>
    private static void TutorialFade(Robot robot, float after)
    {
        Saves.AtStage(TutorialStage.GotTutorialCar);
        robot.Load(SceneNames.Race);
        robot.DriveRace();
        // Looked up after the race scene has loaded, and held so that the wait does not search the
        // scene again at each check.
        View black = Scene.Find<FadeToBlackController>()!.FadeToBlackView;
        robot.WaitUntil(() => black.IsOpen);
        robot.Wait(after);
    }

    [Shot("race-countdown")]
    private static void Countdown(Robot robot)
    {
        Enter(robot, 1950);
        robot.DriveUntil(() => GameEngine.Instance.RaceTime < 0.6f);
    }

    [Shot("race-water")]
    private static void Water(Robot robot)
    {
        Enter(robot, 1950, fasterRival: true);
        // The careless driver is passed so that the car runs into the water; the wait ends at the
        // skid itself.
        robot.DriveUntil(() => Player.WaterSkid, new CarelessDriver());
        robot.Wait(0.35f);
    }

    [Shot("race-jump")]
    private static void Jump(Robot robot)
    {
        Enter(robot, 1950, level: 3);
        robot.DriveUntil(() => Player.JumpRotateAngle > 325);
    }

    [Shot("race-turbo")]
    private static void Turbo(Robot robot)
    {
        Enter(robot, 1950);
        robot.DriveUntil(() => robot.CanTap("Turbo"));
        // Lets go before the tap, so that the robot's hold on the control does not run on into the
        // turbo.
        robot.Hold(false);
        robot.Tap("Turbo");
        robot.Wait(0.65f);
    }

    [Shot("race-finish")]
    private static void Finish(Robot robot)
    {
        Enter(robot, 1950);
        robot.DriveUntil(() => Player.Distance > GameEngine.Instance.LevelLength - 16);
    }

    [Shot("race-1970")]
    private static void Era1970(Robot robot) => Approach(robot, 1970, level: 2, Layers.Ramp, 0.35f);

    [Shot("race-1990")]
    private static void Era1990(Robot robot) => Approach(robot, 1990, level: 1, Layers.Water, 0.2f);

    [Shot("race-2010")]
    private static void Era2010(Robot robot) => Approach(robot, 2010, level: 2, Layers.Water, 0.5f);

    [Shot("race-2030")]
    private static void Era2030(Robot robot) => Approach(robot, 2030, level: 4, Layers.Water, 0.3f);

    [Shot("race-landing")]
    private static void Landing(Robot robot)
    {
        // Goes on from the late part of the jump, where the car is still turning in the air, so
        // the landing is the next thing to wait for.
        Jump(robot);
        robot.DriveUntil(() => !Player.IsAirborne);
        robot.Wait(0.15f);
    }

    [Shot("race-crash")]
    private static void Crash(Robot robot)
    {
        Enter(robot, 1950, level: 3);
        robot.DriveUntil(() => Player.JumpRotateAngle > 170);
        // Let go at just past 170, where Jump holds on past 325, so the turn is left unfinished
        // and the car comes down wrecked.
        robot.Hold(false);
        robot.WaitUntil(() => Player.IsWrecked);
        robot.Wait(0.9f);
    }

    [Shot("race-crates")]
    private static void Crates(Robot robot)
    {
        Enter(robot, 1950);
        // Asks for a prop of more than one body, already bumped and on the positive X side, so the
        // picture shows a stack coming apart.
        robot.DriveUntil(() => Scene.FindAll<BumpableObject>()
            .Exists(prop => prop is { Bumped: true, Rigidbodies.Count: > 1 } && prop.Node.Position.X > 0));
        robot.Wait(0.15f);
    }

    private static void Enter(Robot robot, int era, int level = 0, bool fasterRival = false)
    {
        Saves.InCareer(era, coins: 164);
        PlayerData.SetLevelsWon(level, LevelType.Race2Lanes);
        var cars = StaticDependency.Resolve<DatabaseCarFinder>();
        List<string> bySpeed = [.. cars.CarNames(rand: false, includeSpecialCars: false, era).OrderBy(cars.GetMaxSpeed)];
        // The list runs from slowest to fastest. With the middle car at index 2 the rival is the
        // car at 3 when a faster one is asked for, else at 1. The middle car must therefore be in
        // the list and have a neighbour on that side.
        robot.EnterRace(rivalCar: bySpeed[bySpeed.IndexOf(Saves.MiddleCar(era)) + (fasterRival ? 1 : -1)]);
    }

    private static void Approach(Robot robot, int era, int level, int hazard, float seconds)
    {
        Enter(robot, era, level, fasterRival: true);
        // The first 4.5 seconds are passed over, and the car must be on the road, so a hazard met
        // early or seen from the air does not end the drive.
        robot.DriveUntil(() => GameEngine.Instance.RaceTime > 4.5f && Player.CurrentState == CarState.ROAD && SecondsTo(hazard) < seconds);
    }

    /// <summary>
    /// Casts a ray forward from just above the car and meets only the given layer. The distance is
    /// divided by top speed: 20 ahead at a top speed of 40 gives 0.5, and a slower car needs
    /// longer. With nothing ahead the answer is infinity, which fails every "less than" test.
    /// </summary>
    private static float SecondsTo(int layer) =>
        PhysicsWorld.Raycast(new Ray(Player.Node.Position + Vectors.Up * 0.2f, Vectors.Forward), LayerMask.Of(layer), out RaycastHit hit)
            ? hit.Distance / Player.MaxSpeed
            : float.PositiveInfinity;
}
