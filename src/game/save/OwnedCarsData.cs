namespace Vantorra.Game.Save;

/// <summary>The cars of a first-version save, in the order in which they were owned.</summary>
public sealed class OwnedCarsData
{
    public List<int> OwnedCarsIndexes { get; set; } = [];
}
