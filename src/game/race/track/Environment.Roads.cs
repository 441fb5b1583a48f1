/*
 * Streams the road from pooled pieces, each laid where the last one ends. A two-lane race plans
 * its pieces up front in CreateRoadsSequence, and NextPlannedPool reads them back; a chase picks
 * them as it goes through NextChaseRoad, until FinalDrift calls for the finish. HandleRoads runs
 * each frame, laying at most one piece ahead and returning at most one from behind the camera.
 */
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Race.Props;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Track;

// Pieces are laid beyond the far edge of the picture, and taken up again behind the camera.
public sealed partial class Environment
{
    /// <summary>Degrees between the road and the way into the garage.</summary>
    public const float GarageEntranceAngle = 40;

    private readonly List<RoadPart> roads = [];
    private readonly List<int> roadsPoolsIndexesToPlaceTillFinish = [];
    /// <summary>
    /// Counts the pieces laid after the initial one, and so is the index of the next entry in the
    /// plan.
    /// </summary>
    private int placedRoads;
    private int recentRoadHeightLevel;

    /// <summary>The pieces that lie on the track, rearmost first.</summary>
    public IReadOnlyList<RoadPart> Roads => roads;

    public bool FinalDriftPlaced { get; private set; }

    [Inject(GameplayObjects.RoadsPool)]
    private RoadsPool RoadsPool { get; set; } = null!;

    private Vector3 RoadEnd => roads[^1].RoadEnd.Position;

    private bool RoadEndsInView => RoadEnd.Z < GameEngine.Instance.Follow.ScreenTop.Position.Z;

    private void LayFirstRoad()
    {
        foreach (RoadPart road in InitialRoads)
            road.Node.SetActive(road == Level.InitialRoad);
        roads.Add(Level.InitialRoad);
        RoadsPool.InitPools(Level);
    }

    /// <summary>
    /// Needs the first road and the pools in place. The finish line's offset is counted from the
    /// start: with a road end at 50, an offset of 20, pieces of 60 and a desired 200, z goes 70,
    /// 130, 190, 250, so three pieces are planned and the line lies at 250.
    /// </summary>
    private void CreateRoadsSequence()
    {
        float z = RoadEnd.Z + RoadsPool.PeekPool(RoadsPool.IndexOf(Level.FinishRoadTemplate)).Node.Require<FinishPart>().DistanceToFinish;
        while (z < Level.DesiredDistance)
        {
            int pool = RoadsPool.IndexOf(Level.GetNextRoad());
            roadsPoolsIndexesToPlaceTillFinish.Add(pool);
            z += RoadsPool.PeekPool(pool).PartLength;
        }

        LevelDistanceToFinish = z;
        Log.Info($"Created Road Sequence, desired length {Level.DesiredDistance}, actual {z}");
    }

    private void HandleRoads()
    {
        if (RoadEndsInView)
            AddRoadAtPosition(RoadEnd);
        if (roads[0].RoadEnd.Position.Z >= RaceCamera.Node.Position.Z)
            return;
        RoadsPool.ReturnRoadToPool(roads[0]);
        roads.RemoveAt(0);
    }

    private void AddRoadAtPosition(Vector3 position)
    {
        RoadPart road = RoadsPool.GetRoadFromPool(LevelType == LevelType.Race2Lanes ? NextPlannedPool() : RoadsPool.IndexOf(NextChaseRoad()));
        Node.Attach(road.Node).SetPose(position, Quaternion.Identity);
        road.Node.SetActive(true);
        recentRoadHeightLevel = road.EndHeightLevel;
        // The piece may have been driven over before it went back to the pool, so its props and
        // puddles are reset.
        foreach (BumpableObject prop in road.Bumpables)
            prop.ResetBumpable();
        foreach (PuddleScript puddle in road.Puddles)
        {
            puddle.Init();
            Bus.Publish(new PuddlePayload(puddle.Node.Position));
        }

        roads.Add(road);
        placedRoads++;
    }

    /// <summary>
    /// With three planned pieces, counts 0 to 2 take the plan, 3 takes the finish and all later
    /// ones the fill.
    /// </summary>
    private int NextPlannedPool()
    {
        List<int> plan = roadsPoolsIndexesToPlaceTillFinish;
        return placedRoads < plan.Count
            ? plan[placedRoads]
            : RoadsPool.IndexOf(placedRoads == plan.Count ? Level.FinishRoadTemplate : Level.PostFinishFillTemplate);
    }

    private Template NextChaseRoad()
    {
        if (FinalDriftPlaced)
            return Level.PostFinishFillTemplate;
        if (!FinalDrift)
            return Level.GetNextRoad();
        // The finish is laid only from ground level. From any other height a prep piece comes
        // first, and its own end height is checked on the next call.
        if (recentRoadHeightLevel != 0)
            return Level.FinishPrepRoads[recentRoadHeightLevel];
        FinalDriftPlaced = true;
        Bus.Publish(new FinalDriftPlacedPayload(GarageEntranceAngle));
        return Level.FinishRoadTemplate;
    }
}
