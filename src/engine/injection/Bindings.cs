using Autofac;

namespace Vantorra.Engine.Injection;

/// <summary>What an installer writes to. A binding is found by its exact type and its id.</summary>
public sealed class Bindings
{
    private readonly ContainerBuilder builder;
    private readonly Container container;

    internal Bindings(ContainerBuilder builder, Container container) => (this.builder, this.container) = (builder, container);

    public void Bind<T>(T instance, object? id = null) => Register<T>(new Lazy<object?>(instance), id);

    /// <summary>
    /// One instance, made on first request. An <paramref name="eager"/> one is made as soon as the container's objects are live.
    /// A plain object has its marked properties filled; a component gets them from the object it is added to.
    /// </summary>
    public void BindSingle<T>(Func<Container, T> make, object? id = null, bool eager = false) where T : class
    {
        var value = new Lazy<object?>(() =>
        {
            T made = make(container);
            return made is Component ? made : container.Inject(made);
        });
        Register<T>(value, id);
        if (eager)
            container.Eager.Add(value);
    }

    // Boxing each value in a Lazy lets a binding be a value type, or empty.
    private void Register<T>(Lazy<object?> value, object? id) =>
        builder.RegisterInstance(new Container.Slot(value)).Keyed<Container.Slot>((typeof(T), id));
}
