using Vantorra.Game.Race.Track;

namespace Vantorra.Game.Minigames.Farm.Track;

/// <summary>The lane that leads up to this object. Its length suits the car, so that a slow one has no long wait and a fast one has room.</summary>
public sealed class FarmRunUp : Component
{
    /// <summary>The mean speed while getting up to the top speed, as a share of it.</summary>
    private const float MeanSpeedShare = 0.6f;

    /// <summary>The first piece, with the car's start on its origin; it stays for the whole scene.</summary>
    public required RoadPart Yard { get; init; }

    public required IReadOnlyList<Template> Lanes { get; init; }

    public required Node LanesParent { get; init; }

    /// <summary>How long a car can hold its top speed before the ramp, at the least.</summary>
    public required float HoldSeconds { get; init; }

    public void Fit(float topSpeed, float secondsToTopSpeed)
    {
        LanesParent.DestroyChildren();
        float needed = topSpeed * (MeanSpeedShare * secondsToTopSpeed + HoldSeconds), laid = 0;
        for (int i = 0; laid + Yard.PartLength < needed; i++)
        {
            Node lane = Lanes[i % Lanes.Count].Spawn(LanesParent);
            laid += lane.Require<RoadPart>().PartLength;
            lane.Position = Node.Position - Vectors.Forward * laid;
        }
        Yard.Node.Position = Node.Position - Vectors.Forward * (laid + Yard.PartLength);
    }
}
