using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>One estate's design. The house takes x from -6.5 to 1.8 and the garage the rest, its door at <see cref="GarageFoot"/>.</summary>
internal abstract class Home(string name, Region region)
{
    /// <summary>The (x, z) middle of the lawn that shows over the car's bonnet, kept clear for a pool, a pond or the like.</summary>
    public static readonly Vector2 Feature = new(-3.3f, 5.6f);

    /// <summary>The (x, z) middle of the wedge of lawn in front of the car, which has room only for low things.</summary>
    protected static readonly Vector2 Verge = new(2.1f, -3.1f);

    protected static readonly Vector3 GarageFoot = new(EstateLayout.GarageX, 0, -3);

    public string Name => name;

    public Region Region => region;

    public abstract Surface Paving { get; }

    public virtual Surface Edging => Paving.Lighter(0.4f);

    /// <summary>The size of the drive's slabs; at 0 it is a dirt track.</summary>
    public virtual float Slab => 1.2f;

    /// <summary>Where the garden path meets the house.</summary>
    public virtual float DoorX => -2.4f;

    public abstract void Building(MeshBuilder mesh, Dice dice);

    /// <summary>What stands round the house, in the backdrop's space.</summary>
    public abstract void Garden(MeshBuilder mesh, Dice dice);

    /// <summary>Adds what moves on the building, in its space.</summary>
    public virtual void Enliven(Node building) { }

    /// <summary>Adds what moves in the garden.</summary>
    public virtual void EnlivenGarden(Node backdrop) { }
}
