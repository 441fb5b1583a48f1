namespace Vantorra.Engine.Tests.Physics;

/// <summary>Writes down all that physics tells its object.</summary>
internal sealed class Probe : Component, ITriggerListener, ICollisionListener, IPressListener
{
    public List<string> Heard { get; } = [];

    public Action<Collider>? Staying { get; set; }

    /// <summary>What was heard, with each run of repeats told once.</summary>
    public string Story => string.Join(", ", Heard.Where((news, i) => i == 0 || news != Heard[i - 1]));

    public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Node}");

    public void OnTriggerStay(Collider other)
    {
        Heard.Add($"stay {other.Node}");
        Staying?.Invoke(other);
    }

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node}");

    public void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.Node}");

    public void OnPointerPress() => Heard.Add("press");
}
