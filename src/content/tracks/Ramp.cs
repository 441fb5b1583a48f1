using Vantorra.Game;

namespace Vantorra.Content.Tracks;

/// <summary>A striped kicker across the road, with arrows leading up to it and a row of oil drums to fly over.</summary>
public static class Ramp
{
    /// <summary>A car's leap starts at the foot, and is steeper than this slope even on turbo.</summary>
    private const float Height = 1.5f, Seconds = 0.14f;

    /// <summary><paramref name="at"/> is in seconds from the start of the piece.</summary>
    public static void Add(Node road, Course course, float at)
    {
        Node ramp = road.Child("Ramp", new Vector3(0, 0, course.Distance(at)));
        ramp.Model($"{course.Key}/Kicker", mesh => Kicker(mesh, course));
        ramp.Model($"{course.Key}/RampArrows", mesh => Arrows(mesh, course), castsShadows: false);

        // A physics step may pass before the touch is noticed, so the trigger lies that far ahead of the foot.
        Node trigger = ramp.Child("Trigger", new Vector3(0, 0, 0.5f - course.Distance(Time.FixedDelta)));
        trigger.Layer = Layers.Ramp;
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * course.HalfWidth, 2, 1) });
    }

    private static void Kicker(MeshBuilder mesh, Course course)
    {
        float length = course.Distance(Seconds), half = course.HalfWidth - 0.2f;
        int stripes = 4 * course.Lanes + 1;
        for (int i = 0; i < stripes; i++)
        {
            float left = float.Lerp(-half, half, (float)i / stripes), right = left + 2 * half / stripes;
            Surface paint = Surface.Glowing(i % 2 == 0 ? Tints.Red : Tints.Yellow, 0.35f);
            mesh.Quad(new(left, 0.03f, 0), new(left, Height, length), new(right, Height, length), new(right, 0.03f, 0), paint);
        }

        mesh.Box(new(0, Height / 2 + 0.04f, length + 0.2f), new(2 * half, Height, 0.4f), Tints.White);
        mesh.Mirror(() =>
        {
            mesh.Loft([Cheek(half), Cheek(half + 0.3f)], Tints.White);
            using (mesh.At(half + 0.9f, 0, length))
                mesh.Flag(Tints.Red, 5, Tints.Yellow);
        });

        for (int row = 0; row < 3; row++)
        {
            var end = new Vector3(half - 0.6f, 0, length + course.Distance(0.22f) + row * 1.3f);
            mesh.Row(end with { X = -end.X }, end, 3 * course.Lanes, i => mesh.Barrel(Tints.Bright[(i + row) % 3]));
        }

        Vector3[] Cheek(float x) => [new(x, 0, -0.4f), new(x, 0.25f, -0.4f), new(x, Height + 0.3f, length + 0.4f), new(x, 0, length + 0.4f)];
    }

    private static void Arrows(MeshBuilder mesh, Course course)
    {
        Surface paint = Surface.Glowing(Tints.Yellow, 0.4f);
        float size = course.Distance(0.05f);
        for (int lane = 0; lane < course.Lanes; lane++)
        {
            for (int i = 1; i <= 3; i++)
            {
                using (mesh.At(course.LaneX(lane), 0.035f, -size * (2.4f * i + 0.6f)))
                    mesh.Mirror(() => mesh.Floor(paint, new(0, 0, size * 0.7f), new(0, 0, size * 1.5f), new(1, 0, size * 0.8f), new(1, 0, 0)));
            }
        }
    }
}
