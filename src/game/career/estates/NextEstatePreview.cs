using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Estates;

/// <summary>While a view is up, puts the estate that the player is working towards (or the last) before a camera.</summary>
public sealed class NextEstatePreview : Component
{
    public required View View { get; init; }

    /// <summary>Holds the camera and the <see cref="Turntable"/>.</summary>
    public required Node Studio { get; init; }

    public required Node Turntable { get; init; }

    public required int LastEstate { get; init; }

    [Inject] private IslandEstateFactory Factory { get; set; } = null!;

    protected override void OnCreate()
    {
        View.ShowStarted += Open;
        View.HideFinished += () => Studio.SetActive(false);
    }

    private void Open()
    {
        Turntable.DestroyChildren();
        Turntable.LocalRotation = Quaternion.Identity;
        Factory.Create(Math.Min(PlayerData.GetRealEstateIndex() + 1, LastEstate), Turntable);
        Studio.SetActive(true);
    }
}
