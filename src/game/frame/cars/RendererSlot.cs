/*
 * Gives read and write access to one entry of a renderer's material array, with the index checked
 * once, when the slot is built.
 */
namespace Vantorra.Game.Frame.Cars;

/// <summary>One material slot of one renderer.</summary>
public sealed class RendererSlot(MeshRenderer renderer, int slot)
{
    /// <summary>
    /// With two materials, slots 0 and 1 pass, while 2 and -1 throw here rather than at the first
    /// use.
    /// </summary>
    private readonly int slot = slot >= 0 && slot < renderer.Materials.Length
        ? slot
        : throw new ContentException($"The renderer of {renderer.Mesh.Name} has no material slot {slot}.");

    public Material Material
    {
        get => renderer.Materials[slot];
        set => renderer.Materials[slot] = value;
    }
}
