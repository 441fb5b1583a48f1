namespace Vantorra.Engine.Physics;

/// <summary>
/// Finds trigger contacts along the path that each collider took since the last step, and reports them in the order in which
/// they happened on that path. Only colliders that changed are tested, so scenery at rest costs next to nothing.
/// </summary>
internal sealed class TriggerTracker(CollisionMatrix matrix)
{
    private static readonly Action<ITriggerListener, Collider> Enter = static (listener, other) => listener.OnTriggerEnter(other);
    private static readonly Action<ITriggerListener, Collider> Stay = static (listener, other) => listener.OnTriggerStay(other);
    private static readonly Action<ITriggerListener, Collider> Exit = static (listener, other) => listener.OnTriggerExit(other);

    private readonly List<(float Moment, Contact Contact, Action<ITriggerListener, Collider> Call)> reports = [];
    private List<Contact> touching = [];
    private List<Contact> touchedBefore = [];

    public void Step(List<Collider> colliders)
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        touchedBefore.RemoveAll(static contact => contact.HasLapsed);
        foreach (Contact contact in touchedBefore)
            Follow(contact);
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].HasChanged)
                FindNewContacts(colliders, i);
        }

        foreach (var (_, contact, call) in reports)
            contact.Report(call);
        reports.Clear();
    }

    private static bool CanTrigger(Collider a, Collider b) => (a.IsTrigger || b.IsTrigger) && a.Carrier != b.Carrier;

    /// <summary>A collider with no body is scenery: when it moves, it is being placed.</summary>
    private static Vector3 TravelOf(Collider collider) => collider.Carrier is null ? Vector3.Zero : collider.Travel;

    /// <summary>The moment of the step, from 0 to 1, at which the two last touched, found by sweeping back from where they are.</summary>
    private static float? LastTouch(Collider a, Collider b) => 1 - a.Sampled.Sweep(TravelOf(b) - TravelOf(a), b.Sampled);

    private static float? FirstTouch(Collider a, Collider b)
    {
        Vector3 travel = TravelOf(a) - TravelOf(b);
        return travel == Vector3.Zero ? null : (a.Sampled with { Center = a.Sampled.Center - travel }).Sweep(travel, b.Sampled);
    }

    private void Follow(Contact contact)
    {
        var (a, b) = (contact.First, contact.Second);
        if (!CanTrigger(a, b) || !matrix.TouchedBy(a.Layer).Has(b.Layer))
            return;
        if (!(a.HasChanged || b.HasChanged) || a.Sampled.Overlaps(b.Sampled))
            Keep(contact);
        else
            Schedule(LastTouch(a, b) ?? 0, contact, Exit);
    }

    private void FindNewContacts(List<Collider> colliders, int index)
    {
        Collider a = colliders[index];
        LayerMask layers = matrix.TouchedBy(a.Layer);
        Bounds reach = a.SweptBounds;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider b = colliders[i];
            bool hadItsTurn = i <= index && b.HasChanged;
            if (!hadItsTurn && layers.Has(b.Layer) && reach.Overlaps(b.SweptBounds) && CanTrigger(a, b) && !WereTouching(a, b))
                Meet(a, b);
        }
    }

    private void Meet(Collider a, Collider b)
    {
        var contact = new Contact(a, b);
        float? entered = FirstTouch(a, b);
        if (a.Sampled.Overlaps(b.Sampled))
        {
            Schedule(entered ?? 1, contact, Enter);
            Keep(contact);
        }
        else if (entered is float moment)
        {
            // A touch from the step's first moment counts too: a turn since the last step can start the path inside the other.
            Schedule(moment, contact, Enter);
            Schedule(moment, contact, Stay);
            Schedule(MathF.Max(moment, LastTouch(a, b) ?? moment), contact, Exit);
        }
    }

    private bool WereTouching(Collider a, Collider b)
    {
        foreach (Contact contact in touchedBefore)
        {
            if (contact.Joins(a, b))
                return true;
        }
        return false;
    }

    private void Keep(Contact contact)
    {
        touching.Add(contact);
        Schedule(1, contact, Stay);
    }

    private void Schedule(float moment, Contact contact, Action<ITriggerListener, Collider> call)
    {
        int place = reports.Count;
        while (place > 0 && reports[place - 1].Moment > moment)
            place--;
        reports.Insert(place, (moment, contact, call));
    }
}
