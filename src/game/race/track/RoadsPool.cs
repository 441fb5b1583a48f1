/*
 * Holds one queue of idle, switched-off road pieces for each template name, addressed by an index.
 * InitPools must run first; callers then turn a template into an index with IndexOf, take a piece
 * out or only peek at it, and hand it back with ReturnRoadToPool. A queue that has run dry grows
 * by one copy on demand.
 */
namespace Vantorra.Game.Race.Track;

/// <summary>Copies of each of a level's pieces, made before the race so that none is built during it.</summary>
public sealed class RoadsPool : Component
{
    public const int PoolsSize = 4;

    private readonly List<(Template Template, Queue<RoadPart> Idle)> pools = [];
    private readonly Dictionary<string, int> roadNamesToPoolsIndexes = [];

    public void InitPools(Level level)
    {
        pools.Clear();
        roadNamesToPoolsIndexes.Clear();
        Template[] templates = [level.FinishRoadTemplate, level.PostFinishFillTemplate, .. level.Roads, .. level.FinishPrepRoads.Values];
        foreach (Template template in templates)
        {
            // The current count is the index that the new pool is about to get. A template listed
            // twice, as a level may do to repeat a piece, keeps its first index and gets no second
            // pool.
            if (!roadNamesToPoolsIndexes.TryAdd(template.Name, pools.Count))
                continue;
            pools.Add((template, []));
            for (int i = 0; i < PoolsSize; i++)
                AddCopy(pools.Count - 1);
        }

        // Meshes are modelled when they are first drawn, which at the horizon would make the race stutter.
        if (Runtime.Current.Options.Device is { } device)
            Node.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(renderer => device.Prepare(renderer.Mesh));

        LogRoadPoolsIndexes();
    }

    /// <summary>
    /// Throws for a template that was not among the level's pieces at InitPools.
    /// </summary>
    public int IndexOf(Template template) => roadNamesToPoolsIndexes[template.Name];

    /// <summary>The piece that has been idle longest, still switched off.</summary>
    public RoadPart GetRoadFromPool(int index) => Stocked(index, "Asked for").Dequeue();

    /// <summary>
    /// Leaves the piece in its queue, which lets the planner measure lengths without using up
    /// copies.
    /// </summary>
    public RoadPart PeekPool(int index) => Stocked(index, "Asked to peek").Peek();

    public void ReturnRoadToPool(RoadPart road)
    {
        road.Node.SetActive(false);
        // PoolIndex was stamped on the copy when it was made, so the caller need not know the
        // template.
        pools[road.PoolIndex].Idle.Enqueue(road);
    }

    private void LogRoadPoolsIndexes() =>
        Log.Info("Road Pools:\n" + string.Concat(roadNamesToPoolsIndexes.Select(pool => $"\n{pool.Key} : {pool.Value}")));

    /// <summary>
    /// Both ways of reading a pool pass through here, so the queue handed back holds at least one
    /// piece.
    /// </summary>
    private Queue<RoadPart> Stocked(int index, string request)
    {
        if (index < 0 || index >= pools.Count)
            throw new ContentException($"{request} {index} when there are {pools.Count} pools");
        if (pools[index].Idle.Count == 0)
        {
            Log.Info($"The pool of {pools[index].Template.Name} is empty, so it gets another copy");
            AddCopy(index);
        }

        return pools[index].Idle;
    }

    private void AddCopy(int index)
    {
        Node copy = pools[index].Template.Build();
        copy.SetActive(false);
        RoadPart road = Node.Attach(copy).Require<RoadPart>();
        road.PoolIndex = index;
        pools[index].Idle.Enqueue(road);
    }
}
