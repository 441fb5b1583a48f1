namespace Vantorra.Game.Minigames.Farm.Hud;

/// <summary>Marks the speed window on the gauge, as an arc of equal fragments that this object turns to the window's start.</summary>
public sealed class SpeedOMeeterMask : Component
{
    /// <summary>The share of the top speed that one fragment covers; every window is a whole number of them.</summary>
    public const float FragmentSize = 0.0625f;

    private Vector2 shown;

    /// <summary>In clockwise order.</summary>
    public required IReadOnlyList<Node> Fragments { get; init; }

    /// <summary>This object's angle for a window that starts at a standstill (x), and at the top speed (y).</summary>
    public required Vector2 RotationRange { get; init; }

    /// <summary>A range that runs off the dial is hidden, unless it is forced.</summary>
    public void DisplayRange(Vector2 range, bool forceShow) => AnimatedDisplayRange(range, 0, forceShow).Complete();

    public Tween AnimatedDisplayRange(Vector2 range, float animLength, bool forceShow)
    {
        Tween.KillAllOf(this);
        bool isHidden = !forceShow && (range.X > 1 || range.Y > 1);
        return Tween.To(this, () => shown, Show, isHidden ? new Vector2(shown.X) : range, animLength);
    }

    private void Show(Vector2 range)
    {
        shown = range;
        Node.LocalEuler = Vectors.Forward * float.Lerp(RotationRange.X, RotationRange.Y, range.X);
        for (int i = 0; i < Fragments.Count; i++)
            Fragments[i].SetActive(i < MathF.Round((range.Y - range.X) / FragmentSize));
    }
}
