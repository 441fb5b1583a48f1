namespace Vantorra.Content.Scenery.People;

public enum Pose
{
    Standing,
    Waving,
    Cheering,
    Pointing,
    Walking,

    /// <summary>On a seat 0.5 high.</summary>
    Sitting,
}
