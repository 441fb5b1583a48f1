namespace Vantorra.Engine.Physics;

/// <summary>Hears when a solid collider of its object, or of its object's body, strikes another. One of the two must be dynamic.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}
