/*
 * Reacts to each MenuBackgroundPayload by comparing its index with BackgroundIndex, then showing
 * or hiding its own objects. No background knows of the others, so an index that none of them has
 * leaves them all hidden.
 */
namespace Vantorra.Game.Frame.Backgrounds;

/// <summary>One 3D background of the main scene, with its sky, light and fog.</summary>
public class MenuBackground : Component
{
    public int BackgroundIndex { get; set; }

    public Node? ConstantObjects { get; set; }

    public Dictionary<SeasonsOfTheYear, Node> SeasonsObjects { get; } = [];

    public Dictionary<SeasonsOfTheYear, Sky> SeasonsSkyboxes { get; } = [];

    public Sky? FallBackSkybox { get; set; }

    /// <summary>The light and the fog; the sky comes from the season.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    public virtual void Show(SeasonsOfTheYear season)
    {
        // Clears the season shown before, whose objects would otherwise stay on beside the new
        // ones.
        Hide();
        ConstantObjects?.SetActive(true);
        SeasonsObjects.GetValueOrDefault(season)?.SetActive(true);
        // Without a sky for the season or a fallback, the scene keeps the sky it has.
        Scene.Current.Atmosphere = Atmosphere with { Sky = SeasonsSkyboxes.GetValueOrDefault(season) ?? FallBackSkybox ?? Scene.Current.Atmosphere.Sky };
    }

    protected override void OnCreate() => Subscribe<MenuBackgroundPayload>(DecideIfToShow);

    private void DecideIfToShow(MenuBackgroundPayload payload)
    {
        if (payload.RealEstateIndex == BackgroundIndex)
            Show(payload.Season);
        else
            Hide();
    }

    private void Hide()
    {
        // The atmosphere is left alone, so hiding late cannot undo what the chosen background has
        // set.
        foreach (Node seasonal in SeasonsObjects.Values)
            seasonal.SetActive(false);
        ConstantObjects?.SetActive(false);
    }
}
