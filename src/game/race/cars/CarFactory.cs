namespace Vantorra.Game.Race.Cars;

/// <summary>Makes a racer of a car template. It is added to the template's own container, and so gets that car's parts.</summary>
public sealed class CarFactory<T> where T : Car, new()
{
    public T Create(Template template, Vector3 position) => template.Spawn(position).Add(new T());
}
