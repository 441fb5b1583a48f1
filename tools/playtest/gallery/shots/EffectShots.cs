/*
 * Stages effects on bare sets built in code, without a level or a save. The sheet starts fifteen
 * effects at different times so that one picture catches each at its chosen age. The two explosion
 * shots share Crash, and differ only in how long after the blast they look.
 */
using Vantorra.Content;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.Nature;
using Vantorra.Content.Scenery.Streets;
using Vantorra.Game;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Effects;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery.Shots;

/// <summary>The effects, each caught at its best moment, and a car blown apart.</summary>
public static class EffectShots
{
    [Shot("effects")]
    public static void Sheet(Robot robot)
    {
        // Seconds from the start to the picture. No age below may be greater, or its effect would
        // have to start before the scene.
        const float Moment = 1.5f;
        (Template Effect, float Age, float Scale)[] cells =
        [
            (Effects.ExhaustSmoke, 1, 2), (Effects.ExhaustFire, 0.25f, 1.6f), (Effects.TurboFlames, 1, 1.4f),
            (Effects.Spray, 1, 1.5f), (Effects.SkidSmoke, 1, 1.4f), (Effects.LandingDust, 0.2f, 1.2f),
            (Effects.Sparks, 0.1f, 0.8f), (Effects.DamageSmoke, 1, 1.3f), (Effects.Explosion, 0.25f, 0.55f),
            (Effects.CoinBurst, 0.45f, 1), (Effects.StarBurst, 0.25f, 0.9f), (Effects.Sparkles, 1, 1.3f),
            (Effects.Confetti, 1, 0.45f), (Effects.Fireworks, 0.8f, 0.45f), (Effects.CoinFountain, 0.9f, 0.9f),
        ];
        robot.Show(scene =>
        {
            scene.Root.Child("Camera", new Vector3(0, 108, -108), new Vector3(45, 0, 0)).Add(new Camera { FieldOfView = 17 });
            scene.Root.Model("Effects/Ground", mesh => mesh.Patch(new Vector3(0, -6, 0), new Vector2(200, 200), 0x64647c), castsShadows: false);
            foreach (var (i, (effect, age, scale)) in cells.Index())
            {
                // Three columns 7.6 apart and rows 12.4 apart: the first cell is at x -7.6, z 25,
                // the last at x 7.6, z -24.6. Only the first row is turned, by 60 degrees.
                Node cell = scene.Root.Child("Cell", new Vector3((i % 3 - 1) * 7.6f, 0, 25 - i / 3 * 12.4f), new Vector3(0, i < 3 ? 60 : 0, 0));
                // Starts each effect late by what its age leaves over: the explosion, shown at
                // 0.25 s, goes off at 1.25 s, while the sparkles, shown at 1 s, start at 0.5 s.
                Tween.After(cell, Moment - age, () => cell.Effect(effect, scale: scale).Play());
            }
        });
        robot.Wait(Moment);
    }

    [Shot("explosion")]
    public static void Explosion(Robot robot) => Crash(robot, 0.3f);

    [Shot("explosion-wreck")]
    public static void Wreck(Robot robot) => Crash(robot, 6);

    /// <summary>
    /// The blast comes first and the wait after it, so the picture shows the car this many seconds
    /// into its wreck.
    /// </summary>
    private static void Crash(Robot robot, float secondsAgo)
    {
        robot.Show(scene =>
        {
            scene.Atmosphere = Skies.Farmland.WithFog(40, 160);
            scene.Root.Child("Camera", new Vector3(2, 10, -17), new Vector3(22, -7, 0)).Add(new Camera());
            Node road = scene.Root.Model("Effects/Road", Road, castsShadows: false);
            scene.Root.Model("Effects/Roadside", Roadside);
            road.Layer = Layers.Road;
            // The box is 2 high with its centre 1 below the ground, so its top lies level with the
            // road at height 0 and gives the wreck something to land on.
            road.Add(new BoxCollider { Center = -Vectors.Up, Size = new Vector3(200, 2, 200) });
        });
        Node car = Resources.Load<Template>("Cars/Game/Scarab").Spawn(Vector3.Zero, Rotations.Euler(0, 25, 0));
        car.Require<MaterialColorChanger>().SetColor(Palette.Teal);
        robot.Step();
        car.GetInChildren<CarExploder>()!.Explode();
        robot.Wait(secondsAgo);
    }

    private static void Roadside(MeshBuilder mesh)
    {
        // A fixed seed plants the same trees in every run, so that pictures can be compared.
        var dice = new Dice(4);
        mesh.Mirror(() =>
        {
            mesh.RailFence(new Vector3(8.5f, 0, -6), new Vector3(8.5f, 0, 120));
            for (int z = 6; z < 130; z += 5)
            {
                // The strip of pines widens with distance: at z 6 they stand 11 to 18 from the
                // middle, at z 126 up to 58. The near limit of 11 keeps them behind the fence at
                // 8.5.
                using (mesh.At(dice.Range(11f, 16 + z / 3f), 0, z))
                    mesh.Pine(dice);
            }
            using (mesh.At(52, 0, 110))
                mesh.Hill(dice, 38, 14);
        });
    }

    private static void Road(MeshBuilder mesh)
    {
        mesh.Patch(default, new Vector2(12, 600), 0x64647c);
        mesh.Mirror(() =>
        {
            // The strips meet without overlapping: asphalt to 6, the line from 6 to 6.2, the verge
            // to 7.8 and grass from there on. Changing one width means moving its neighbours.
            mesh.Patch(new Vector3(6.1f, 0, 0), new Vector2(0.2f, 600), Palette.Cream);
            mesh.Patch(new Vector3(7, 0, 0), new Vector2(1.6f, 600), 0xe8c896);
            mesh.Patch(new Vector3(157.8f, 0, 0), new Vector2(300, 600), 0x8cc152);
        });
        // Dashes 2.6 long start every 6, leaving gaps of 3.4. They lie 0.02 above the asphalt, as
        // surfaces at the same height would flicker.
        for (int z = -20; z < 160; z += 6)
            mesh.Patch(new Vector3(0, 0.02f, z), new Vector2(0.22f, 2.6f), Palette.Gold);
    }
}
