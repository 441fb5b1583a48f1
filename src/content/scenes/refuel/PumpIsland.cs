using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenery.People;
using Vantorra.Engine.Animation;

namespace Vantorra.Content.Scenes.Refuel;

/// <summary>
/// One side of the pump island: a hand-worked pump, its attendant at the lever, and the bay where a car waits with the hose in its tank.
/// The player's side is on the left (<c>side</c> -1) and the opponent's on the right, mirrored.
/// </summary>
internal sealed class PumpIsland
{
    public const string Pumping = "tank";

    private const float LeverLength = 0.42f;

    private const float AttendantYaw = 70, BayX = 3.4f;

    private static readonly Vector3 Pump = new(0.75f, 0.22f, 0.6f), Hinge = new(0.39f, 1.08f, 0);

    /// <summary>Where the pointing hand of a figure is, from its feet, when it faces -z.</summary>
    private static readonly Vector3 Hand = new(0.4f, 1.35f, -0.54f);

    public PumpIsland(Node parent, int side, Surface paint, Outfit outfit)
    {
        Node root = parent.Child(side < 0 ? "PlayerPump" : "EnemyPump");
        Vector3 pumpAt = Mirror(Pump, side);
        Node pump = root.Model($"Refuel/Pump{side}", mesh => PumpBody(mesh, paint, side), pumpAt);
        Node lever = pump.Child("Lever", Mirror(Hinge, side), new Vector3(0, -side * 90, 0));
        lever.Model("Refuel/Lever", LeverArm);

        // The attendant stands so that the hand is on the lever's handle.
        float yaw = side * AttendantYaw;
        Vector3 handle = pumpAt + Mirror(Hinge + new Vector3(LeverLength, 0.04f, 0), side);
        Vector3 feet = handle - Vector3.Transform(Hand, Rotations.Euler(0, yaw, 0));
        Node stand = Stand = root.Child("Attendant", feet with { Y = 0 }, new Vector3(0, yaw, 0));
        PersonParent = stand.Child("Wobble");
        Node body = PersonParent.Model($"Refuel/Attendant{side}", mesh => mesh.Person(outfit, Pose.Pointing));

        CarParent = root.Child("Car", new Vector3(side * BayX, 0, 0.2f), new Vector3(0, 180, 0));
        Vector3 filler = new(side * (BayX - 1.02f), 0.86f, 1.6f);
        root.Model($"Refuel/Hose{side}", mesh => Hose(mesh, pumpAt + new Vector3(side * 0.4f, 0.7f, 0.2f), filler));
        Drops = root.Effect(Effects.FuelDrops, filler);

        Animator = stand.Add(new Animator
        {
            BlendSeconds = 0.12f,
            States =
            [
                new AnimatorState(
                    new Track(body, new Keyframe(0, Vector3.Zero), new Keyframe(1.4f, new Vector3(2, 0, 1.5f)), new Keyframe(2.8f, Vector3.Zero)),
                    new Track(lever, new Keyframe(0, new Vector3(-10, 0, 0)))),
                new AnimatorState(
                    new Track(body,
                        new Keyframe(0, new Vector3(-3, 0, 0)), new Keyframe(0.15f, new Vector3(7, 0, 0), new Vector3(0, -0.06f, 0)),
                        new Keyframe(0.3f, new Vector3(-3, 0, 0))),
                    new Track(lever,
                        new Keyframe(0, new Vector3(-30, 0, 0)), new Keyframe(0.15f, new Vector3(30, 0, 0)), new Keyframe(0.3f, new Vector3(-30, 0, 0))))
                {
                    When = Pumping,
                },
            ],
        });
    }

    public Animator Animator { get; }

    /// <summary>Where the attendant stands; a tapper goes here.</summary>
    public Node Stand { get; }

    public Node PersonParent { get; }

    public ParticleSystem Drops { get; }

    public Node CarParent { get; }

    private static Vector3 Mirror(Vector3 right, int side) => right with { X = right.X * side };

    /// <summary>A period pump, 2.6 tall, that faces -z: a glass globe over a dial and a price window, on a plinth.</summary>
    public static void PumpBody(MeshBuilder mesh, Surface paint, int side)
    {
        Surface shiny = Surface.Shiny(paint, 0.5f), trim = Surface.Shiny(Tints.Cream, 0.4f);
        mesh.Block(Vector3.Zero, new(0.9f, 0.18f, 0.8f), Tints.Iron);
        mesh.BevelBox(new(0, 1.02f, 0), new(0.74f, 1.7f, 0.6f), 0.16f, shiny);
        mesh.Block(new(0, 1.86f, 0), new(0.56f, 0.1f, 0.46f), trim);
        mesh.Cylinder(new(0, 1.95f, 0), 0.12f, 0.12f, Tints.Steel, 8);
        mesh.Ball(new(0, 2.3f, 0), new Vector3(0.34f, 0.3f, 0.3f), Surface.Glowing(Tints.Cream, 0.7f), 12, smooth: true);
        mesh.Cylinder(new(0, 2.26f, 0), 0.35f, 0.08f, shiny, 12);
        mesh.Roundel(new(0, 1.36f, -0.31f), 0.25f, Tints.White, 16);
        mesh.Roundel(new(0, 1.36f, -0.32f), 0.2f, Tints.Cream, 16);
        mesh.Rod(new(0, 1.36f, -0.33f), new(0.1f, 1.5f, -0.33f), 0.018f, Tints.Red);
        mesh.Panel(new(0, 0.82f, -0.31f), new(0.48f, 0.2f), Tints.Iron);
        mesh.Row(new(-0.15f, 0.82f, -0.315f), new(0.15f, 0.82f, -0.315f), 3, _ => mesh.Panel(Vector3.Zero, new(0.09f, 0.14f), Tints.Cream));
        mesh.Lettering(side < 0 ? "1" : "2", new(0, 0.45f, -0.31f), 0.18f, Tints.White);
    }

    /// <summary>The hand lever, hinged at the origin, with its handle towards -z.</summary>
    private static void LeverArm(MeshBuilder mesh)
    {
        mesh.Rod(Vector3.Zero, new(0, 0.04f, -LeverLength), 0.03f, Tints.Steel);
        mesh.Rod(new(-0.07f, 0.04f, -LeverLength), new(0.07f, 0.04f, -LeverLength), 0.045f, Tints.Rubber);
        mesh.Ball(Vector3.Zero, 0.06f, Tints.Iron);
    }

    private static void Hose(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        Vector3 sag = Vector3.Lerp(from, to, 0.5f) with { Y = 0.35f };
        mesh.Tube([from, Vector3.Lerp(from, sag, 0.6f) with { Y = 0.5f }, sag, Vector3.Lerp(sag, to, 0.5f) with { Y = 0.5f }, to], 0.045f, Tints.Rubber, 5);
        mesh.Ball(to, 0.09f, Tints.Steel);
    }
}
