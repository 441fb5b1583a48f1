namespace Vantorra.Game.Frame.Cars;

/// <summary>The figures in a car.</summary>
public sealed class CarPeople : Component
{
    public required IReadOnlyList<Node> BasePeople { get; init; }

    /// <summary>No roof covers them, so a moving car would look empty without them.</summary>
    public bool InTheOpen { get; init; }

    /// <summary>Further figures, by seat.</summary>
    public Dictionary<int, Node> SpawnedPeople { get; } = [];

    private IEnumerable<Node> Everyone => BasePeople.Concat(SpawnedPeople.Values);

    public void HideAllPeople()
    {
        foreach (Node person in Everyone)
            person.SetActive(false);
    }

    public void MultiplyScale(float mul)
    {
        foreach (Node person in Everyone)
        {
            person.LocalScale *= mul;
            person.LocalPosition *= mul;
        }
    }
}
