/*
 * Answers each puddle announced on the bus with a line of vehicles beyond it. SpawnTraffic looks
 * up how many and how far for the current puddle, and SpawnVehicle builds each one with a random
 * model and colour and gives it a TrafficCar, which drives and later removes it. The environment
 * sets DestroyDistanceCheck before it subscribes SpawnTraffic, and each vehicle copies that node.
 */
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Track;

/// <summary>Sends a row of oncoming vehicles towards each puddle of the tutorial, to give a skid something to hit.</summary>
public sealed class TrafficSpawner : Component
{
    /// <summary>
    /// Position in the two per-puddle lists, not a count of puddles met.
    /// </summary>
    private int puddleIndex;

    public required Vector2 VehiclesXAndYPosition { get; init; }

    /// <summary>By puddle, and then over again.</summary>
    public required IReadOnlyList<int> PuddlesVehicleCount { get; init; }

    /// <summary>By puddle: how far beyond it the first vehicle sets out.</summary>
    public required IReadOnlyList<float> PuddlesFirstVehicleOffset { get; init; }

    public required float VehicleDistance { get; init; }

    public required IReadOnlyList<Template> VehiclesTemplates { get; init; }

    public required IReadOnlyList<Color> VehiclesColors { get; init; }

    /// <summary>In miles per hour.</summary>
    public required float VehiclesSpeed { get; init; }

    /// <summary>How far behind <see cref="DestroyDistanceCheck"/> a vehicle is removed.</summary>
    public required float VehiclesDestroyZDistance { get; init; }

    public Node DestroyDistanceCheck { get; set; } = null!;

    [Inject(GameplayObjects.FallbackCarTemplateFactory)]
    private MaterialColorChanger.Factory MaterialColorChangerFactory { get; set; } = null!;

    /// <summary>
    /// With a puddle at 200, an offset of 80, a distance of 15 and a count of 3, vehicles start at
    /// 280, 295 and 310. A count of 0 leaves the puddle without traffic.
    /// </summary>
    public void SpawnTraffic(PuddlePayload puddle)
    {
        Log.Info($"New Puddle at {puddle.Position}");
        for (int i = 0; i < PuddlesVehicleCount[puddleIndex]; i++)
            SpawnVehicle(puddle.Position.Z + PuddlesFirstVehicleOffset[puddleIndex] + i * VehicleDistance);
        // Wraps by the length of the count list, so the offset list must be as long.
        puddleIndex = (puddleIndex + 1) % PuddlesVehicleCount.Count;
    }

    protected override void OnCreate()
    {
        if (PuddlesVehicleCount.Count != PuddlesFirstVehicleOffset.Count)
            Log.Error("Vehicles Count And Offsets Have Different Count, cannot calculate puddle count");
    }

    private void SpawnVehicle(float z)
    {
        MaterialColorChanger paint = MaterialColorChangerFactory.Create(VehiclesTemplates[Rng.Range(0, VehiclesTemplates.Count)]);
        Node vehicle = Node.Attach(paint.Node);
        // Turned by 180 degrees to face the way it drives, as TrafficCar moves against forward.
        vehicle.SetPose(new Vector3(VehiclesXAndYPosition, z), Rotations.Euler(0, 180, 0));
        paint.SetColor(VehiclesColors[Rng.Range(0, VehiclesColors.Count)]);

        // Each vehicle template needs a CarExploder among its children, for it supplies the
        // bumpable that tells TrafficCar to stop driving.
        CarExploder exploder = vehicle.GetInChildren<CarExploder>()!;
        exploder.ChangeLayerToTraffic();
        vehicle.Add(new TrafficCar
        {
            Bumpable = exploder.ChangeToBumpable(),
            Speed = VehiclesSpeed / Car.MphPerUnit,
            DestroyDistanceCheck = DestroyDistanceCheck,
            DestroyZDistance = VehiclesDestroyZDistance,
        });
    }
}
