namespace Vantorra.Engine.Injection;

/// <summary>Marks a settable property that the container fills, by its type and an optional id, before the component is created.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute(object? id = null) : Attribute
{
    public object? Id => id;

    /// <summary>Leaves the property alone where nothing is bound, instead of failing.</summary>
    public bool Optional { get; init; }
}
