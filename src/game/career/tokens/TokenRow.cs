namespace Vantorra.Game.Career.Tokens;

/// <summary>A row of won and missing tokens, with a layout prepared for each length that it can have.</summary>
public abstract class TokenRow : Component
{
    /// <summary>The layouts, by their length.</summary>
    public required IReadOnlyDictionary<int, IReadOnlyList<Image>> Images { get; init; }

    public IReadOnlyDictionary<int, Node> BackgroundImages { get; init; } = new Dictionary<int, Node>();

    public required Sprite UnlockedSprite { get; init; }

    public required Sprite LockedSprite { get; init; }

    /// <summary>Returns the tokens that now show.</summary>
    protected IReadOnlyList<Image> Draw(int unlocked, int max)
    {
        if (BackgroundImages.ContainsKey(max))
        {
            foreach (var (length, background) in BackgroundImages)
                background.SetActive(length == max);
        }

        foreach (var (length, layout) in Images)
        {
            foreach (var (position, token) in layout.Index())
                (token.Enabled, token.Sprite) = (length == max, position < unlocked ? UnlockedSprite : LockedSprite);
        }

        return Images[max];
    }

    /// <summary>The tokens that an animation moves.</summary>
    protected static IEnumerable<Image> Punched(IReadOnlyList<Image> tokens, int unlocked, TokensDisplayAnimation anim) =>
        anim == TokensDisplayAnimation.PunchAll ? tokens : tokens.Take(unlocked).TakeLast(1);
}
