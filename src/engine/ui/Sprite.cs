namespace Vantorra.Engine.UI;

/// <summary>A picture for the UI. Its size is in canvas units, and matters only for its shape and its borders.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    public Vector2 Size => size;

    public override string ToString() => name;
}
