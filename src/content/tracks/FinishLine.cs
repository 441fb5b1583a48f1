using Vantorra.Content.Tracks.Roadside;
using Vantorra.Game.Race.Track;

namespace Vantorra.Content.Tracks;

/// <summary>The finish, between two chequered towers. Only bunting spans the road, since a banner would hide the cars that stop beyond it.</summary>
public static class FinishLine
{
    private const float TowerHeight = 7.2f;

    /// <summary>Units per second squared: about how hard a car brakes past the line.</summary>
    private const float Braking = 96;

    /// <summary>The crowd stands at the line, and in view of the spot where the winner comes to rest.</summary>
    public static float[] CrowdsAt(Course course) => [LineZ(course), LineZ(course) + course.Pace * course.Pace / (2 * Braking) + 24];

    public static void Add(Node road, Course course)
    {
        float z = LineZ(course);
        road.Add(new FinishPart { DistanceToFinish = z });
        road.Model($"{course.Key}/FinishLine", mesh => mesh.ChequeredLine(course, 4, course.Distance(0.022f)),
            new Vector3(0, 0, z), castsShadows: false);
        road.Model($"{course.Key}/FinishTowers", mesh => Towers(mesh, course.HalfWidth + 0.7f), new Vector3(0, 0, z));
    }

    /// <summary>The middle of the stretch that is a second into the piece.</summary>
    private static float LineZ(Course course) => (MathF.Floor(course.Distance(1) / Stretch.Length) + 0.5f) * Stretch.Length;

    private static void Towers(MeshBuilder mesh, float x)
    {
        const float Square = 0.6f;
        foreach (float side in (float[])[-x, x])
        {
            for (int i = 0; i < 2 * TowerHeight / Square; i++)
                mesh.Block(new(side + (i % 2 - 0.5f) * Square, i / 2 * Square, 0), new(Square, Square, 2 * Square), Stands.Chequer(i % 2 + i / 2));
            mesh.Signboard(new(side, TowerHeight + 0.8f, 0), new(4.6f, 1.7f), "FINISH",
                Surface.Glowing(Tints.Red, 0.4f), Surface.Glowing(Tints.White), Tints.Yellow);
        }

        mesh.Bunting(new(-x, TowerHeight - 0.2f, 0), new(x, TowerHeight - 0.2f, 0));
    }
}
