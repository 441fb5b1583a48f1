namespace Vantorra.Game.Race.Effects;

/// <summary>Marks a piece of a car that is not simply to fly off on its own, in a box, when it is detached.</summary>
public sealed class ExplodeBehaviour : Component
{
    /// <summary>The piece goes to the top of the scene, like an unmarked one, whatever <see cref="BeChildOf"/> says.</summary>
    public bool SetCarAsParent { get; init; }

    /// <summary>The piece's parent once it is detached; none is the top of the scene.</summary>
    public Node? BeChildOf { get; init; }

    /// <summary>The piece's colliders are left as they are, <see cref="CustomCollider"/> included.</summary>
    public bool CreateCollider { get; init; }

    /// <summary>Switched on when the piece is detached.</summary>
    public Collider? CustomCollider { get; init; }

    public bool CreateRigidbody { get; init; }

    public bool OverrideLayer { get; init; }

    public int AssignLayer { get; init; }

    /// <summary>Unmarked pieces below this one get a copy of this marker.</summary>
    public bool SameForChildren { get; init; }

    /// <summary>Those copies make this piece their parent.</summary>
    public bool SetAsChildrenParent { get; init; } = true;

    internal void HandDown()
    {
        if (!SameForChildren)
            return;
        foreach (Node piece in Node.Subtree(includeInactive: false).Where(piece => piece.Get<ExplodeBehaviour>() is null))
        {
            piece.Add(new ExplodeBehaviour
            {
                CreateCollider = CreateCollider,
                CreateRigidbody = CreateRigidbody,
                OverrideLayer = OverrideLayer,
                SameForChildren = true,
                SetCarAsParent = !SetAsChildrenParent && SetCarAsParent,
                BeChildOf = SetAsChildrenParent ? Node : BeChildOf,
            });
        }
    }
}
