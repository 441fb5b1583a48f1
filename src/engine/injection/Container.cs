/*
 * Looks up bindings by exact type and optional id in an Autofac lifetime scope, where a miss in an
 * inner scope falls through to the outer one. Open creates a container and runs the installers,
 * which write to it through Bindings. Values sit in lazy slots, so a factory first runs when
 * Resolve, Inject or CreateEagerBindings asks for its value. Nothing can be resolved from a
 * container until Open has set its scope.
 */
using System.Reflection;
using Autofac;

namespace Vantorra.Engine.Injection;

/// <summary>The bindings of the application, a scene or one object. What it lacks, it asks of the enclosing container.</summary>
public sealed class Container : IDisposable
{
    private static readonly Dictionary<Type, (PropertyInfo Property, InjectAttribute Mark)[]> MarkedByType = [];

    private ILifetimeScope scope = null!;

    private Container() { }

    internal List<Lazy<object?>> Eager { get; } = [];

    public T Resolve<T>(object? id = null) =>
        Find(typeof(T), id) is { } slot ? (T)slot.Content.Value! : throw new ContentException($"Nothing is bound as {Describe(typeof(T), id)}.");

    /// <summary>Fills the properties marked with <see cref="InjectAttribute"/>.</summary>
    public T Inject<T>(T target) where T : class
    {
        foreach (var (property, mark) in Marked(target.GetType()))
        {
            // A binding whose value is null still counts as bound, because the slot is tested and
            // not its content.
            if (Find(property.PropertyType, mark.Id) is { } slot)
                property.SetValue(target, slot.Content.Value);
            else if (!mark.Optional)
                throw new ContentException($"{target.GetType().Name}.{property.Name} needs {Describe(property.PropertyType, mark.Id)}, which is not bound.");
        }
        return target;
    }

    public void Dispose() => scope.Dispose();

    internal static Container Open(Container? outer, IReadOnlyList<IInstaller> installers)
    {
        var container = new Container();
        if (outer is null)
        {
            var builder = new ContainerBuilder();
            Install(builder);
            container.scope = builder.Build();
        }
        else
        {
            container.scope = outer.scope.BeginLifetimeScope(Install);
        }
        return container;

        // Runs while the new scope is still being built, so an installer's marked properties come
        // from the outer container and never from bindings made here. With no outer container they
        // are left unfilled.
        void Install(ContainerBuilder builder)
        {
            var bindings = new Bindings(builder, container);
            foreach (IInstaller installer in installers)
                (outer?.Inject(installer) ?? installer).InstallBindings(bindings);
        }
    }

    internal void CreateEagerBindings() => Eager.ForEach(binding => _ = binding.Value);

    private static string Describe(Type type, object? id) => id is null ? type.Name : $"{type.Name} with id {id}";

    private static (PropertyInfo Property, InjectAttribute Mark)[] Marked(Type type)
    {
        // DeclaredOnly leaves inherited properties to the recursive call, which also reaches a
        // base class's private ones and puts them first.
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (MarkedByType.TryGetValue(type, out var marked))
            return marked;
        return MarkedByType[type] =
        [
            .. type.BaseType is { } parent ? Marked(parent) : [],
            .. from property in type.GetProperties(Declared)
               let mark = property.GetCustomAttribute<InjectAttribute>()
               where mark is not null
               select (property, mark),
        ];
    }

    /// <summary>
    /// Gives null when neither this scope nor an enclosing one holds the exact pair; a binding made
    /// with id 1 is not found by asking without an id.
    /// </summary>
    private Slot? Find(Type type, object? id) => scope.ResolveOptionalKeyed<Slot>((type, id));

    internal sealed record Slot(Lazy<object?> Content);
}
