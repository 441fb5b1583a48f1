/*
 * Each frame picks one state from the raised parameters, and on a change of state restarts the
 * clock and records the current pose. Every node is then set to a mix of that recorded pose and
 * the state's own pose, which is an offset and a turn added to the rest pose. The rest pose is
 * read once, in OnCreate, so the nodes must stand at rest by then.
 */
namespace Vantorra.Engine.Animation;

/// <summary>Plays the state that its bool parameters call for, blending into it from whatever pose the nodes are in.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> raised = [];
    /// <summary>
    /// The two arrays run in parallel: the same index means the same node in both.
    /// </summary>
    private (Node Node, Vector3 Position, Quaternion Rotation)[] rest = [], blendStart = [];
    private AnimatorState? playing;
    private float time;

    /// <summary>The last one that is called for plays, so the idle state comes first.</summary>
    public required IReadOnlyList<AnimatorState> States { get; init; }

    public float BlendSeconds { get; init; } = 0.15f;

    /// <summary>1 is normal; 0 freezes the pose, blends included.</summary>
    public float Speed { get; set; } = 1;

    public bool GetBool(string name) => raised.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value == GetBool(name))
            return;
        // Lowering an unknown name never gets here, because it already counts as false; only
        // raising one throws.
        if (!value)
            raised.Remove(name);
        else if (HasParameter(name))
            raised.Add(name);
        else
            throw new ContentException($"The animator of {Node.Path} has no parameter \"{name}\".");
    }

    protected internal override void OnCreate()
    {
        rest = [.. States.SelectMany(state => state.Nodes).Distinct().Select(node => (node, node.LocalPosition, node.LocalRotation))];
        // A copy, because Begin overwrites these entries and the rest pose must stay as it was.
        blendStart = [.. rest];
    }

    protected internal override void OnUpdate()
    {
        AnimatorState state = CalledFor();
        if (state != playing)
            Begin(state);
        time += Time.Delta * Speed;

        // With 0.15 seconds to blend, 0.075 is half way before easing. A BlendSeconds of 0 goes
        // straight to 1 and never divides.
        float blend = time < BlendSeconds ? Scalar.SmoothStep(time / BlendSeconds) : 1;
        for (int i = 0; i < rest.Length; i++)
        {
            var (node, position, rotation) = rest[i];
            var (offset, turn) = state.PoseOf(node, time);
            node.LocalPosition = Vector3.Lerp(blendStart[i].Position, position + offset, blend);
            node.LocalRotation = Quaternion.Slerp(blendStart[i].Rotation, rotation * turn, blend);
        }
    }

    private bool HasParameter(string name) => States.Select(state => state.When).Contains(name);

    private AnimatorState CalledFor()
    {
        // Searches from the end, so of two raised states the later wins. The first state is
        // returned whatever its parameter, and a later one without a parameter hides all before
        // it.
        int index = States.Count - 1;
        while (index > 0 && States[index].When is { } parameter && !GetBool(parameter))
            index--;
        return States[index];
    }

    private void Begin(AnimatorState state)
    {
        (playing, time) = (state, 0);
        for (int i = 0; i < rest.Length; i++)
            blendStart[i] = (rest[i].Node, rest[i].Node.LocalPosition, rest[i].Node.LocalRotation);
    }
}
