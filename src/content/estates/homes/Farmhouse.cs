/*
 * Models a farmhouse with two dormers, a barn as garage and a silo, mostly by scaling ready-made
 * shapes. HouseFoot and Style are shared by Building and Enliven, so the smoke follows the chimney
 * when the house is moved or restyled. Garden digs the pond and EnlivenGarden floats a duck on it,
 * both from the same offset to Feature.
 */
using Vantorra.Content.Estates.Regions;

namespace Vantorra.Content.Estates.Homes;

/// <summary>A weatherboard house with a porch, and a red barn for the car.</summary>
internal sealed class Farmhouse() : Home("Farmhouse", new Countryside())
{
    private static readonly Vector3 HouseFoot = new(-2.4f, 0, 0.6f);

    private static readonly HouseStyle Style = new()
    {
        Size = new(7.6f, 5.6f),
        RoofHeight = 2.7f,
        Walls = 0xffe3a0,
        Tiles = 0x3f8f9c,
        Door = Tints.Red,
        Shutters = Tints.Red,
        Porch = true,
        Boards = true,
    };

    public override Surface Paving => 0xdcc39a;

    public override Surface Edging => Tints.Stone.Lighter(0.3f);

    /// <summary>
    /// Zero selects the dirt track instead of slabs.
    /// </summary>
    public override float Slab => 0;

    public override void Building(MeshBuilder mesh, Dice dice)
    {
        using (mesh.At(HouseFoot))
        {
            mesh.House(Style);
            mesh.Mirror(() =>
            {
                // Dormers copy the house style but drop the chimney and boards, or each would grow
                // its own. At scale 0.42 a depth of 5 becomes 2.1, so the front is at -1.3 - 1.05
                // = -2.35 and the window at -2.36 lies just ahead of it.
                using (mesh.At(1.6f, 3.5f, -1.3f, 0, 0.42f))
                    mesh.Shell(Style with { Size = new(3.6f, 5), Roof = Roof.Gabled, RoofHeight = 1.5f, Chimney = false, Boards = false });
                mesh.Window(new(1.6f, 4.2f, -2.36f), new(0.75f));
            });
        }
        using (mesh.At(GarageFoot.X, 0, 0.1f, 0, 0.56f))
            mesh.Barn();
        using (mesh.At(5.6f, 0, 4.4f, 0, 0.6f))
            mesh.Silo();
    }

    public override void Enliven(Node building) => building.Smoke(HouseFoot + Style.ChimneyTop);

    public override void Garden(MeshBuilder mesh, Dice dice)
    {
        mesh.Each(() => mesh.RoundTree(dice, fruit: Tints.Red), (-8.2f, 15.5f, 1));
        mesh.Each(() => mesh.Poplar(dice), (-8.5f, 23, 1), (-6.2f, 25, 1.1f), (10, 23, 1));
        mesh.PicketFence(new(-8, 0, 9.4f), new(-2.7f, 0, 8.8f));
        // The sunflowers run roughly along the fence, 0.6 to 0.7 beyond it.
        mesh.Row(new(-6.2f, 0, 9.9f), new(-4.6f, 0, 9.6f), 4, _ => mesh.Sunflower(dice));
        mesh.Each(() => mesh.Bush(dice, blossom: Tints.Pink), (0, 10.6f, 0.75f), (-4.4f, 1.4f, 0.6f));
        mesh.Each(mesh.Bale, (6.3f, 10, 0.8f));
        using (mesh.At(Feature.X, 0, Feature.Y - 0.3f))
            mesh.Pond(dice, new(1.7f, 1.9f));
        mesh.Bed(dice, Verge.X + 0.5f, Verge.Y + 0.1f, 0.75f);
        mesh.Each(() => mesh.Hen(Tints.White), (Verge.X - 1, Verge.Y - 0.6f, 0.9f), (-1.5f, 8.2f, 1.1f));
    }

    /// <summary>
    /// The duck is a yellow hen, sunk by 0.15 so that only 0.05 of its 0.2 leg stays above ground
    /// level. Its z offset of -0.3 must match the pond's.
    /// </summary>
    public override void EnlivenGarden(Node backdrop) =>
        backdrop.Model("Estates/Duck", mesh => mesh.Hen(Tints.Yellow), new Vector3(Feature.X, -0.15f, Feature.Y - 0.3f))
            .Drifting(new Vector3(0.7f, 0, 0.2f), 12).Rocking();
}
