namespace Vantorra.Engine.Physics;

/// <summary>
/// Hears of contacts between a trigger and another collider, of which at least one has a rigid body. A collider reports to the
/// running components of its own object and of its body's. However fast the pass, enter is followed by at least one stay and
/// then by exit; but a collider that is switched off leaves its contacts without an exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
