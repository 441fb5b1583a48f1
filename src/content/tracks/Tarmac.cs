/*
 * Builds the road mesh of one stretch, from the middle out to the scenery. Lay takes its colours
 * from the course's era and its random wear from the stretch's variant, then adds lanes, repair
 * patches, dashes, edge lines, kerbs and verges. Everything goes through Point, which follows the
 * stretch's height, so flat pieces and slopes share the same code. Layers that overlap are told
 * apart by small lifts: patches above the asphalt, paint above the patches.
 */
using Vantorra.Content.Tracks.Roadside;

namespace Vantorra.Content.Tracks;

/// <summary>The road's surface: worn lanes, markings, kerbs and verges. Its small repeats are what make speed visible.</summary>
public static class Tarmac
{
    /// <summary>
    /// The loops below lay whole dash periods and whole kerbs from z = 0, so a stretch must be a
    /// multiple of both lengths, or the last piece sticks out past its end.
    /// </summary>
    private const float DashPeriod = 10, KerbLength = 4, KerbWidth = 0.42f;
    private const float PatchLift = 0.012f, PaintLift = 0.025f;

    /// <summary>
    /// Indexed by era, in the same order as the scenery in Roadsides.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(0x62647c, Tints.Yellow, Tints.White, Tints.White, Tints.Red),
        new(0x6b6272, Tints.Yellow, Tints.White, Tints.Cream, Tints.Orange),
        new(0x5e5878, Tints.White, Tints.White, Tints.White, Tints.Teal),
        new(0x535a70, Tints.White, Tints.Yellow, Tints.White, Tints.Blue),
        new(0x3c3a60, Surface.Glowing(0xfff3dc), Tints.NeonPink, 0x2a2848, Surface.Glowing(0xb48cff, 0.8f)),
    ];

    public static Surface Asphalt(Course course) => Styles[course.Era].Asphalt;

    public static void Lay(Node parent, Course course, Stretch stretch) => parent.Model($"{course.Key}/{stretch.Key}/Tarmac", mesh =>
    {
        Style style = Styles[course.Era];
        var dice = new Dice(stretch.Variant);
        float edge = course.HalfWidth, verge = edge + Course.VergeWidth;

        LayLanes();
        for (int i = 0; i < 7; i++)
        {
            // The ranges leave room for the largest patch, 1.2 wide and 6 long: it stays 0.6
            // inside either edge and never passes the end of the stretch.
            float x = dice.Range(0.6f - edge, edge - 1.8f), z = dice.Range(0, Stretch.Length - 6);
            // Each patch lies a little higher than the last, from 0.012 to 0.0192, so overlapping
            // ones do not flicker, and all stay below the paint at 0.025.
            Strip(x, x + dice.Range(0.3f, 1.2f), z, z + dice.Range(1.2f, 6), style.Asphalt.Varied(dice, 0.07f), PatchLift * (1 + i / 10f));
        }

        for (int lane = 1; lane < course.Lanes; lane++)
        {
            // Half a lane left of this lane's middle is its border with the lane before, which is
            // why the loop starts at 1.
            float x = course.LaneX(lane) - Course.LaneWidth / 2;
            for (float z = 0; z < Stretch.Length; z += DashPeriod)
                Strip(x - 0.11f, x + 0.11f, z, z + DashPeriod * 0.45f, style.Dashes, PaintLift);
        }

        mesh.Mirror(() =>
        {
            Strip(edge - 0.5f, edge - 0.32f, 0, Stretch.Length, style.EdgeLine, PaintLift);
            for (int i = 0; i * KerbLength < Stretch.Length; i++)
                Strip(edge, edge + KerbWidth, i * KerbLength, (i + 1) * KerbLength, i % 2 == 0 ? style.Kerb : style.KerbStripe);
            for (float z = 0; z < Stretch.Length; z += KerbLength)
            {
                Strip(edge + KerbWidth, verge, z, z + KerbLength, Roadsides.Of(course.Era).Verge.Varied(dice, 0.04f));
                // Only where the stretch is wider than road and verge together, as where
                // spectators stand, is the remainder filled with concrete.
                if (stretch.HalfWidth > verge)
                    Strip(verge, stretch.HalfWidth, z, z + KerbLength, Tints.Concrete.Varied(dice));
            }
        });

        // Each lane is darker along its two wheel tracks.
        void LayLanes()
        {
            Surface worn = style.Asphalt.Darker(0.11f);
            // Points across the road from left to right, five to a lane and one at each edge.
            // Colours blend between neighbouring points, so the order must stay ascending in x,
            // and a lane must be at least 2.9 wide.
            List<(float X, Surface Surface)> across = [(-edge, style.Asphalt.Lighter(0.05f))];
            for (int lane = 0; lane < course.Lanes; lane++)
            {
                float x = course.LaneX(lane);
                across.AddRange((x - 1.45f, style.Asphalt), (x - 0.85f, worn), (x, style.Asphalt), (x + 0.85f, worn), (x + 1.45f, style.Asphalt));
            }

            across.Add((edge, across[0].Surface));
            for (int i = 1; i < across.Count; i++)
            {
                for (float z = 0; z < Stretch.Length; z += DashPeriod)
                {
                    mesh.Triangle(At(i - 1, z), At(i - 1, z + DashPeriod), At(i, z + DashPeriod));
                    mesh.Triangle(At(i - 1, z), At(i, z + DashPeriod), At(i, z));
                }
            }

            // The normal is square to the slope: a stretch climbs Rise over its Length, and
            // (Length, -Rise) is perpendicular to that.
            Corner At(int i, float z) => new(Point(across[i].X, z, 0), new Vector3(0, Stretch.Length, -stretch.Rise), across[i].Surface);
        }

        void Strip(float left, float right, float near, float far, Surface surface, float lift = 0) =>
            mesh.Quad(Point(left, near, lift), Point(left, far, lift), Point(right, far, lift), Point(right, near, lift), surface);

        Vector3 Point(float x, float z, float lift) => new(x, stretch.HeightAt(z) + lift, z);
    }, castsShadows: false);

    private sealed record Style(Surface Asphalt, Surface Dashes, Surface EdgeLine, Surface Kerb, Surface KerbStripe);
}
