/*
 * Builds the template that ParkingScene hands to the game's installer: a glowing ground arrow,
 * which Arrow draws from rimmed dashes and a triangular head, and a camera point behind and above
 * the car. The constants are measured along +z from the car's origin, so the arrow turns with its
 * node.
 */
using Vantorra.Game.Minigames.Parking.Cars;

namespace Vantorra.Content.Scenes.Parking;

/// <summary>What every player's car carries here: an arrow on the ground along its heading, and the point that a riding camera sits at.</summary>
internal static class CarGuide
{
    private const float From = 3.2f, To = 21, Dash = 1.3f, Gap = 0.7f, HalfWidth = 0.28f, HeadLength = 2.2f, HeadHalfWidth = 1.1f;

    public static readonly Template Template = Template.Of("ParkingCarObjects", node =>
    {
        node.Child(ParkingPlayer.Factory.Guide).Model("Parking/Guide", Arrow, new Vector3(0, 0.06f, 0), castsShadows: false);
        node.Child(ParkingPlayer.Factory.FollowCameraPos, new Vector3(0, 5, -11), new Vector3(18, 0, 0));
    });

    private static void Arrow(MeshBuilder mesh)
    {
        Surface glow = Surface.Glowing(Tints.Yellow, 0.9f), rim = Surface.Glowing(Tints.White, 0.7f);
        // Starts run 3.2, 5.2 and so on to 17.2, below the limit of 17.5, so the last dash ends at
        // 18.5, short of the head at 18.8.
        for (float z = From; z < To - HeadLength - Dash; z += Dash + Gap)
        {
            float width = HalfWidth * (1 + (z - From) / (To - From));
            mesh.Patch(new(0, 0, z + Dash / 2), new(2 * width + 0.12f, Dash + 0.12f), rim);
            mesh.Patch(new(0, 0.005f, z + Dash / 2), new(2 * width, Dash), glow);
        }
        float baseZ = To - HeadLength;
        mesh.Floor(rim, new(-HeadHalfWidth - 0.1f, 0, baseZ - 0.1f), new(HeadHalfWidth + 0.1f, 0, baseZ - 0.1f), new(0, 0, To + 0.15f));
        mesh.Floor(glow, new(-HeadHalfWidth, 0.005f, baseZ), new(HeadHalfWidth, 0.005f, baseZ), new(0, 0.005f, To));
    }
}
