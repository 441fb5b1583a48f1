/*
 * Polls the button every frame, so a change of Interactable shows without any event; ChangeSprites
 * can also be called directly to refresh the pictures at once.
 */
namespace Vantorra.Game.Frame.Widgets;

/// <summary>Swaps pictures to match whether a button can be used.</summary>
public sealed class ButtonInteractibleMultipleSprite : Component
{
    public required Button Button { get; init; }

    public required (Image Image, Sprite Usable, Sprite Unusable)[] ImageSprites { get; init; }

    public void ChangeSprites()
    {
        foreach (var (image, usable, unusable) in ImageSprites)
            image.Sprite = Button.Interactable ? usable : unusable;
    }

    protected override void OnUpdate() => ChangeSprites();
}
