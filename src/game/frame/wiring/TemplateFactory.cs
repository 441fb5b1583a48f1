namespace Vantorra.Game.Frame.Wiring;

/// <summary>Makes an injected instance of a template.</summary>
public sealed class TemplateFactory
{
    public Node Create(Node parent, Template template) => template.Spawn(parent);
}
