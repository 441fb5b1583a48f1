namespace Vantorra.Game.Race.Effects;

/// <summary>Turns the tyres of a car that is moved by animation, by its distance from where it set out.</summary>
public sealed class CarTyresRotator : Component
{
    public required IReadOnlyList<Node> Tyres { get; init; }

    /// <summary>Until there is one, the tyres are left alone.</summary>
    public Node? InitialPoint { get; set; }

    /// <summary>Degrees per unit of distance.</summary>
    public float TyreRotationSpeed { get; init; } = 100;

    protected override void OnUpdate()
    {
        if (!InitialPoint.Exists())
            return;
        Quaternion turn = Rotations.Euler(Vector3.Distance(InitialPoint.Position, Node.Position) * TyreRotationSpeed, 0, 0);
        for (int i = 0; i < Tyres.Count; i++)
            Tyres[i].LocalRotation = turn;
    }
}
