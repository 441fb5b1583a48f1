using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Estates;

/// <summary>One plot of the estate map: a lock until the player has moved in, and a house from then on. Both are authored at scale 1.</summary>
public sealed class EstateMapEstate : Component, IPressListener
{
    private const float ScaleDuration = 0.3f;
    private const Ease ScaleEase = Ease.Linear;

    public required int Index { get; init; }

    public required Node EstateObject { get; init; }

    public required Node LockObject { get; init; }

    /// <summary>World units from the house to the tip of its bubble.</summary>
    public required Vector3 BubbleOffset { get; init; }

    public required EstateMapController Controller { get; init; }

    public required EstateMapBubbleController BubbleController { get; init; }

    /// <summary>Played as the house appears.</summary>
    public required ParticleSystem Sparkle { get; init; }

    public Sequence Show() => new Sequence(this)
        .AppendCallback(InstantHide)
        .Append(LockObject.ScaleTo(0, ScaleDuration).SetEase(ScaleEase))
        .AppendCallback(() => Switch(isOwned: true))
        .AppendCallback(Sparkle.Play)
        .Append(EstateObject.ScaleTo(1, ScaleDuration).SetEase(ScaleEase));

    public void InstantShow() => Set(isOwned: true);

    public void InstantHide() => Set(isOwned: false);

    public void OnPointerPress()
    {
        if (Controller.UnlockingEstate)
        {
            Log.Warning($"Cannot click on estate {Index}, controller is currently unlocking new estate");
            return;
        }

        Log.Info($"Showing bubble on estate {Index}");
        BubbleController.ShowBubbleOn(EstateObject, Index, BubbleOffset);
    }

    protected override void OnEnable() => Set(Index <= Controller.ShownEstate);

    private void Set(bool isOwned)
    {
        EstateObject.SetScale(isOwned ? 1 : 0);
        LockObject.SetScale(isOwned ? 0 : 1);
        Switch(isOwned);
    }

    private void Switch(bool isOwned)
    {
        EstateObject.SetActive(isOwned);
        LockObject.SetActive(!isOwned);
    }
}
