using Vantorra.Content.Sounds;
using Vantorra.Game;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Track;

namespace Vantorra.Content.Tracks;

/// <summary>Water across the whole road, with a warning sign at its near edge and cones for a skidding car to scatter.</summary>
public static class Puddle
{
    /// <summary>The trigger is this much shorter than the water at each end, so the wheels are wet before it counts.</summary>
    private const float Grace = 1.2f;

    private const float TriggerHeight = 0.6f;

    /// <summary><paramref name="from"/> is in seconds from the start of the piece.</summary>
    public static void Add(Node road, Course course, float from, float seconds)
    {
        float length = MathF.Round(course.Distance(seconds));
        Node puddle = road.Child("Puddle", new Vector3(0, 0, course.Distance(from) + length / 2));
        puddle.Model($"{course.Key}/{length}/Water", mesh => Water(mesh, course, length), castsShadows: false);
        puddle.Model($"{course.Key}/WaterSigns", mesh => mesh.Mirror(() => WarningSign(mesh, course.HalfWidth + 0.9f)),
            new Vector3(0, 0, -length / 2 - 1));
        for (int side = -1; side <= 1; side += 2)
        {
            foreach (float along in (float[])[0.15f, 0.42f])
                RoadProps.Cone(puddle, course, new Vector3(side * (course.HalfWidth - 0.5f), 0, length * along));
        }

        Node trigger = puddle.Child("Trigger");
        trigger.Layer = Layers.Water;
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * course.HalfWidth, 2 * TriggerHeight, length - 2 * Grace) });
        trigger.Add(new PuddleScript
        {
            SplashSFX = trigger.Add(new SoundPlay { Data = Sfx.Splash }),
            PerfectSFX = trigger.Add(new SoundPlay { Data = Sfx.Perfect }),
        });
    }

    private static void Water(MeshBuilder mesh, Course course, float length)
    {
        // At dusk and against the fog, water must still be the brightest thing on the road.
        float glow = course.Era == 4 ? 0.75f : 0.3f;
        Surface shallow = Tints.Water(0x74dcf0) with { Glow = glow }, deep = Tints.Water(0x2b9be6) with { Glow = glow };
        Surface dry = Tarmac.Asphalt(course), wet = Surface.Shiny(dry.Darker(0.27f), 0.5f);

        mesh.Band(Shore(-1.9f, 0.03f, widest: course.HalfWidth), Shore(-0.4f, 0.035f), dry, wet);
        mesh.Band(Shore(-0.4f, 0.035f), Shore(0, 0.05f), wet);
        mesh.Band(Shore(0, 0.05f), Shore(0.2f, 0.05f), Tints.Foam with { Glow = 0.7f });
        mesh.Band(Shore(0.2f, 0.05f), Shore(2.2f, 0.05f), shallow, deep);
        mesh.Band(Shore(2.2f, 0.05f), [.. Shore(2.2f, 0.05f).Select(point => point with { X = 0 })], deep);

        // Clockwise from above: up the left bank, across the far edge, down the right bank and back across the near edge.
        Vector3[] Shore(float inset, float y, float widest = float.MaxValue)
        {
            int along = (int)(length / 2), across = 6 * course.Lanes;
            Vector3[] half =
            [
                .. Enumerable.Range(0, along).Select(i => new Vector3(-1, 0, 2f * i / along - 1)),
                .. Enumerable.Range(0, across).Select(i => new Vector3(2f * i / across - 1, 0, 1)),
            ];
            return [.. half.Concat(half.Select(point => -point)).Select(point =>
            {
                float fromEnd = (1 - MathF.Abs(point.Z)) * length / 2;
                float bank = course.HalfWidth + 0.2f + 0.9f * (Terrain.Noise(point.X * 50, point.Z * length / 2, 4.5f) - 0.35f);
                float corner = 1 - 0.16f * MathF.Exp(-fromEnd / 2);
                float end = length / 2 + 2 * (Terrain.Noise(point.X * course.HalfWidth, point.Z * length, 1.9f) - 0.3f) - 1.8f * MathF.Pow(point.X, 4);
                return new Vector3(point.X * MathF.Min(widest, bank * corner - inset * 0.7f), y, point.Z * (end - inset * 1.6f));
            })];
        }
    }

    private static void WarningSign(MeshBuilder mesh, float x)
    {
        var middle = new Vector3(x, 3, 0);
        mesh.Rod(middle with { Y = 0, Z = 0.12f }, middle with { Z = 0.12f }, 0.08f, Tints.Steel);
        using (mesh.At(middle, new Vector3(0, 0, 45)))
        {
            mesh.Box(Vector3.Zero, new Vector3(1.6f, 1.6f, 0.08f), Palette.Ink);
            mesh.Panel(new Vector3(0, 0, -0.06f), new Vector2(1.4f), Surface.Glowing(Tints.Yellow, 0.6f));
        }

        Surface drop = Surface.Glowing(0x1f7fd6, 0.6f);
        Vector3 belly = middle + new Vector3(0, -0.16f, -0.09f);
        mesh.Roundel(belly, 0.36f, drop);
        mesh.Triangle(belly + new Vector3(-0.32f, 0.16f, 0), belly + new Vector3(0, 0.8f, 0), belly + new Vector3(0.32f, 0.16f, 0), drop);
    }
}
