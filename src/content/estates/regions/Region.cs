namespace Vantorra.Content.Estates.Regions;

/// <summary>The country of one era, which two estates share.</summary>
internal abstract class Region
{
    public abstract Atmosphere Atmosphere { get; }

    public abstract Surface Turf { get; }

    public virtual Surface Kerb => Tints.Concrete;

    /// <summary>The ground and the horizon, as seen from the home's camera.</summary>
    public abstract void Landscape(MeshBuilder mesh, Dice dice);

    /// <summary>Adds what moves in the distance.</summary>
    public abstract void Enliven(Node backdrop);

    public abstract void Tree(MeshBuilder mesh, Dice dice);

    public virtual void Shrub(MeshBuilder mesh, Dice dice) => mesh.Bush(dice);

    /// <summary>One of the many small things that keep the lawn from looking bare.</summary>
    public virtual void Cover(MeshBuilder mesh, Dice dice)
    {
        if (dice.Chance(0.15f))
            mesh.Flowers(dice, dice.Pick(Tints.White, Tints.Yellow));
        else
            mesh.GrassTuft(dice, Turf.Darker(0.1f));
    }

    /// <summary>Level ground from the street to a little behind the house.</summary>
    protected void Lawn(MeshBuilder mesh, Surface patches, float depth = 30) =>
        mesh.Land(new(-18, -6), new(18, depth), 1.8f, (_, _) => 0, Terrain.Mottled(Turf, patches, 4));
}
