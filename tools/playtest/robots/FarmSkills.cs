using Vantorra.Content;
using Vantorra.Game.Minigames.Farm;
using Vantorra.Game.Minigames.Farm.Cars;

namespace Vantorra.Playtest.Robots;

/// <summary>The farm's ramp jumps.</summary>
public static class FarmSkills
{
    private const string Turbo = "TURBO", No = "NO THANKS";

    /// <summary>Degrees short of level at which a flip may end and still score well.</summary>
    private const float FlipSlack = 40;

    /// <summary>How far the needle may wander from its aim, as a share of the window.</summary>
    private const float Play = 0.15f;

    public enum Stunt { Clean, Flips, Short, Long, UpsideDown }

    public static FarmController Farm(this Robot robot) => Scene.Find<FarmController>()!;

    /// <summary>Answers the wheel's question at the farm with a yes.</summary>
    public static void AcceptFarm(this Robot robot)
    {
        robot.Tap("JUMP!");
        robot.WaitForScene(SceneNames.Farm);
    }

    public static void RefuseFarm(this Robot robot) => robot.Tap(No);

    /// <summary>Plays what is left of a game, up to its results.</summary>
    public static void PlayFarm(this Robot robot, Stunt stunt = Stunt.Flips, bool buyTurbo = true)
    {
        while (robot.Farm().JumpResults.Count < FarmController.JumpsPerGame)
        {
            robot.AnswerTurbo(buyTurbo);
            robot.Jump(stunt);
        }
        robot.WaitForResults();
    }

    /// <summary>Waits for the curtain, and answers the turbo question if there is one. A turbo that cannot be paid for is refused.</summary>
    public static void AnswerTurbo(this Robot robot, bool buy)
    {
        FarmController farm = robot.Farm();
        robot.WaitUntil(() => farm.AwaitsPlayer || IsUnderWay(farm.Car) || robot.CanTap(No));
        if (farm.TurboState == FarmController.CarSpeedState.WaitingForTurboDecision)
            robot.Tap(buy && robot.CanTap(Turbo) ? Turbo : No);
    }

    /// <summary>Makes one jump, up to its result.</summary>
    public static void Jump(this Robot robot, Stunt stunt)
    {
        int before = robot.Farm().JumpResults.Count;
        robot.JumpUntil(() => robot.Farm().JumpResults.Count > before, stunt);
        robot.Hold(false);
        robot.Step();
    }

    /// <summary>Leaves the finger as it is when the condition holds.</summary>
    public static void JumpUntil(this Robot robot, Func<bool> condition, Stunt stunt)
    {
        FarmController farm = robot.Farm();
        robot.WaitUntil(condition, eachFrame: () =>
        {
            if (Holds(farm, stunt) is var hold && hold != Pointer.IsHeld)
                robot.Hold(hold);
        });
    }

    private static bool IsUnderWay(FarmCar car) => car.CarState is FarmCar.State.GettingSpeed or FarmCar.State.Jump or FarmCar.State.SkidLanding;

    private static bool Holds(FarmController farm, Stunt stunt)
    {
        FarmCar car = farm.Car;
        Vector2 window = farm.NormalizedRequiredSpeed;
        if (car.CarState != FarmCar.State.Jump)
        {
            float aim = stunt switch { Stunt.Short => window.X - 0.15f, Stunt.Long => 2, _ => (window.X + window.Y) / 2 };
            aim += (window.Y - window.X) * (Pointer.IsHeld ? Play : -Play);
            return farm.AwaitsPlayer || car.CarState == FarmCar.State.GettingSpeed && car.NormalizedSpeed < aim;
        }
        float secondsLeft = (1 - farm.Flight.RampsLerp(car.Node.Position)) * farm.Flight.RampDistance / car.CurrentSpeed;
        float reach = car.Roll + secondsLeft * FarmCar.RollDegreesPerSecond;
        return car.Roll < stunt switch { Stunt.Flips => MathF.Floor((reach + FlipSlack) / 360) * 360, Stunt.UpsideDown => 180, _ => 0 };
    }
}
