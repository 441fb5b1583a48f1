using Vantorra.Content;
using Vantorra.Game.Minigames.Parking;
using Vantorra.Game.Minigames.Parking.Cars;

namespace Vantorra.Playtest.Robots;

/// <summary>The cinema's stunt parking.</summary>
public static class ParkingSkills
{
    /// <summary>Degrees past the required angle at which a miss still runs into the row.</summary>
    private const float NearMiss = 1.5f, WideMiss = 5;

    /// <summary>Seconds of drifting after which the robot taps wherever the car points, as a player would who keeps missing the moment.</summary>
    private const double PatienceSeconds = 20;

    /// <summary>A take's tap: into the gap, just wide of it, or with the car facing away from the row, so that it drives off.</summary>
    public enum Take { Perfect, Miss, Away }

    public static ParkingEngine Parking(this Robot robot) => Scene.Find<ParkingEngine>()!;

    /// <summary>Whether a take is still to be played in this game.</summary>
    public static bool IsShooting(this Robot robot) => Scene.Current.Name == SceneNames.Parking && robot.Parking().Movie < ParkingEngine.MoviesPerGame;

    /// <summary>Plays what is left of a game, up to its results; takes beyond those named are perfect.</summary>
    public static void PlayParking(this Robot robot, params Take[] takes)
    {
        while (robot.Parking().Movie < ParkingEngine.MoviesPerGame)
            robot.Park(robot.Parking().Movie < takes.Length ? takes[robot.Parking().Movie] : Take.Perfect);
        robot.WaitForResults();
    }

    /// <summary>Waits for the car to drift, taps at the moment that the take asks for, and waits for the take's end.</summary>
    public static void Park(this Robot robot, Take take)
    {
        ParkingEngine parking = robot.Parking();
        int before = parking.Movie;
        // Long frames can carry a fast car past a narrow window every time round, so patience has an end.
        double since = robot.SecondsPlayed;
        robot.WaitUntil(() => parking.Player is { CanEscape: true } car
            && (IsAimed(car, parking.DestPlace, take) || robot.SecondsPlayed - since > PatienceSeconds), timeout: 60);
        robot.Tap(Robot.OpenGround);
        robot.WaitUntil(() => parking.Movie > before);
    }

    /// <summary>Waits until the player's car drifts.</summary>
    public static ParkingPlayer WaitForDrift(this Robot robot)
    {
        ParkingEngine parking = robot.Parking();
        robot.WaitUntil(() => parking.Player is { IsDrifting: true });
        return parking.Player!;
    }

    private static bool IsAimed(ParkingPlayer car, Node gap, Take take)
    {
        float angle = car.AngleTo(gap), required = car.RequiredAngle;
        return take switch
        {
            Take.Perfect => angle <= required,
            Take.Miss => angle > required + NearMiss && angle < required + WideMiss,
            _ => car.Node.Forward.Z < -0.9f,
        };
    }
}
