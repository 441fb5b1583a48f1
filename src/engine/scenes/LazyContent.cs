namespace Vantorra.Engine.Scenes;

/// <summary>Builds scenery under its object when that is first active, so that a room costs nothing until it is shown.</summary>
public sealed class LazyContent(Action<Node> build) : Component
{
    protected internal override void OnCreate()
    {
        var content = new Node("Content") { Layer = Node.Layer };
        build(content);
        Node.Attach(content);
    }
}
