namespace Vantorra.Engine.Physics;

/// <summary>Hears when the pointer goes down on a collider of its object, or of its object's body, under the main camera.</summary>
public interface IPressListener
{
    void OnPointerPress();
}
