using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vantorra.Engine.Physics;

/// <summary>
/// Compiling the solver's code takes several frames' time. Dropping one box on another, once in a process, moves that pause
/// from the player's first crash to the loading of the first scene that has a body.
/// </summary>
internal static class SolverRehearsal
{
    private static readonly Lazy<bool> Once = new(DropBox);

    public static void Ensure() => _ = Once.Value;

    private static bool DropBox()
    {
        using var world = new World { SolveMode = SolveMode.Deterministic };
        RigidBody floor = world.CreateRigidBody(), box = world.CreateRigidBody();
        floor.AddShape(new BoxShape(1));
        box.AddShape(new BoxShape(1));
        floor.MotionType = MotionType.Static;
        (box.Position, box.Velocity, box.EnableCcd) = (Vectors.Up * 1.2f, Vectors.Up * -20, true);
        for (int step = 0; step < 4; step++)
            world.Step(Time.FixedDelta, multiThread: false);
        return true;
    }
}
