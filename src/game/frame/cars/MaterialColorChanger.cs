namespace Vantorra.Game.Frame.Cars;

/// <summary>Paints one model, leaving others of its kind as they are.</summary>
public sealed class MaterialColorChanger : Component
{
    public IReadOnlyList<RendererSlot> Renderers { get; init; } = [];

    public void SetColor(Color color)
    {
        for (int i = 0; i < Renderers.Count; i++)
            Renderers[i].Material = Renderers[i].Material with { Color = color };
    }

    /// <summary>Makes paintable objects from templates.</summary>
    public sealed class Factory
    {
        public MaterialColorChanger Create(Template template) => template.Spawn().Require<MaterialColorChanger>();
    }
}
