/*
 * Keeps an image on the medal for the number that another display shows, reading it once on
 * enabling and then following its changes until disabled.
 */
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Wiring;

namespace Vantorra.Game.Career.Tokens;

/// <summary>The medal that a displayed score has earned.</summary>
public sealed class MedalDisplay : Component
{
    public required IValueDisplay<int> IntValueDisplay { get; init; }

    public required Image Image { get; init; }

    public float SizeMultiplier { get; init; } = 1;

    [Inject(SpriteAtlases.ProgressMedals)] private SpriteList Medals { get; set; } = null!;

    protected override void OnEnable()
    {
        ShowMedal(IntValueDisplay.CurrentValue);
        IntValueDisplay.OnValueChanged += ShowMedal;
    }

    protected override void OnDisable() => IntValueDisplay.OnValueChanged -= ShowMedal;

    private void ShowMedal(int points)
    {
        Image.Sprite = Medals.Sprites[ProgressMedalsRequirements.GetMedalSpriteIndex(points)];
        // The native size comes first because the multiplier works on the current size; without
        // it, each change of score would scale the previous result again.
        Image.SetNativeSize();
        Image.Box.SizeDelta *= SizeMultiplier;
    }
}
