/*
 * Gives tests one ordered record of the engine's callbacks: probes that are handed the same list
 * interleave in it as they ran, so a test can compare the whole list or count one entry, such as
 * "p step".
 */
namespace Vantorra.Engine.Tests;

/// <summary>Writes each of its callbacks to a shared list, as "name callback".</summary>
public sealed class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// Runs inside OnUpdate, after that update has been written down; null runs nothing.
    /// </summary>
    public Action? Updating { get; set; }

    protected override void OnCreate() => calls.Add($"{name} create");

    protected override void OnEnable() => calls.Add($"{name} enable");

    protected override void OnStart() => calls.Add($"{name} start");

    protected override void OnFixedUpdate() => calls.Add($"{name} step");

    protected override void OnUpdate()
    {
        calls.Add($"{name} update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => calls.Add($"{name} late");

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnDestroy() => calls.Add($"{name} destroy");
}
