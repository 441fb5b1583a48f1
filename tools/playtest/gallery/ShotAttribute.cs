namespace Vantorra.Playtest.Gallery;

/// <summary>Marks a static method that takes a fresh robot and plays it to the moment that the gallery's picture shows.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
