/*
 * Checks how components get their values from bindings, and how a pool hands out its items.
 * Installs turns a lambda into an installer, and Needy asks for one value by type and one by type
 * and id, then notes what it had when it was created. Comparing those notes shows which container
 * answered.
 */
namespace Vantorra.Engine.Tests.Injection;

public sealed class InjectionTests
{
    private enum Ids
    {
        Height,
    }

    [Fact]
    public void Each_object_gets_its_own_sub_containers_values_and_the_scenes_for_the_rest()
    {
        using var rig = new Rig();
        rig.Load(root => root.Add(new Installs(bindings => bindings.Bind("scene"))));

        Needy low = Spawn(1), high = Spawn(2);
        Needy addedLater = high.Node.Add(new Needy());
        Assert.Equal([("scene", 1), ("scene", 2), ("scene", 2)], [low.SeenAtCreation, high.SeenAtCreation, addedLater.SeenAtCreation]);

        // The height is bound by an installer on a child that is added after Needy, yet Needy must
        // have it at creation. So a template's installers have to run before its components are
        // created.
        static Needy Spawn(float height) => Template.Of("Car", node =>
        {
            node.Add(new SubContainer());
            node.Add(new Needy());
            node.Child("Parts").Add(new Installs(bindings => bindings.Bind(height, Ids.Height)));
        }).Spawn().Require<Needy>();
    }

    [Fact]
    public void A_missing_binding_names_who_needed_it()
    {
        using var rig = new Rig();
        // No installer was added, so the first value that Needy asks for is already missing.
        Assert.Contains("Needy.Name", Assert.Throws<ContentException>(() => rig.Root.Add(new Needy())).Message);
    }

    [Fact]
    public void A_pool_reuses_an_item_once_however_often_it_is_returned_and_grows_when_dry()
    {
        using var rig = new Rig();
        var pool = new Pool<Probe>(Template.Of("Item", node => node.Add(new Probe("p", []))), rig.Root, initialSize: 1);
        Probe first = pool.Spawn();
        pool.Despawn(first);
        // If the second return stored the item again, the last Spawn would hand out the same one
        // while it is in use.
        pool.Despawn(first);
        Assert.False(first.IsRunning);
        Assert.Same(first, pool.Spawn());
        Assert.NotSame(first, pool.Spawn());
    }

    private sealed class Installs(Action<Bindings> install) : Component, IInstaller
    {
        public void InstallBindings(Bindings bindings) => install(bindings);
    }

    private sealed class Needy : Component
    {
        /// <summary>
        /// Filled in OnCreate, so it proves that injection comes before that callback.
        /// </summary>
        public (string, float) SeenAtCreation { get; private set; }

        [Inject] private string Name { get; set; } = null!;

        [Inject(Ids.Height)] private float Height { get; set; }

        protected override void OnCreate() => SeenAtCreation = (Name, Height);
    }
}
