namespace Vantorra.Game.Trade.Turntable;

/// <summary>A bridge that grows and shrinks along its own +z, by moving the clip plane of its materials. It starts hidden.</summary>
public sealed class MapSpinBridge : Component
{
    public required MeshRenderer BridgeRenderer { get; init; }

    /// <summary>Where the clip plane stands while the bridge is hidden (x) and while it is shown (y).</summary>
    public required Vector2 BridgeHideRange { get; init; }

    public float ChangeDuration { get; init; } = 0.4f;

    public Ease ChangeEase { get; init; } = Ease.OutQuad;

    /// <summary>Played whenever the bridge starts to move.</summary>
    public SoundKey? MovingSound { get; init; }

    public bool BridgeShown { get; private set; }

    public void InstantHideBridge() => SnapTo(shown: false);

    public void InstantShowBridge() => SnapTo(shown: true);

    public Sequence ShowBridge() => MoveTo(shown: true);

    public Sequence HideBridge() => MoveTo(shown: false);

    protected override void OnCreate() => InstantHideBridge();

    private float ClipWhen(bool shown) => shown ? BridgeHideRange.Y : BridgeHideRange.X;

    private void SnapTo(bool shown)
    {
        BridgeShown = shown;
        SetClip(ClipWhen(shown));
    }

    private Sequence MoveTo(bool shown) => new Sequence(this)
        .AppendCallback(() =>
        {
            SnapTo(!shown);
            if (MovingSound is { } key)
                Sound.Play(key);
        })
        .Append(Tween.FromTo(this, ClipWhen(!shown), ClipWhen(shown), ChangeDuration, SetClip).SetEase(ChangeEase))
        .AppendCallback(() => BridgeShown = shown);

    private void SetClip(float z)
    {
        Material[] materials = BridgeRenderer.Materials;
        for (int i = 0; i < materials.Length; i++)
            materials[i] = materials[i] with { ClipPlanePoint = new Vector4(0, 0, z, 0) };
    }
}
