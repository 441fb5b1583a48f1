/*
 * Rebuilds the whole row on each call: the old tokens go, and max new ones are spawned under this
 * node, the first of them full.
 */
namespace Vantorra.Game.Career.Tokens;

/// <summary>A row of tokens of any length, spawned from two templates.</summary>
public sealed class SimpleTokensDisplay : Component
{
    public required Template FullToken { get; init; }

    public required Template EmptyToken { get; init; }

    public List<Node> SpawnedTokens { get; } = [];

    public void DisplayTokens((int Current, int Max) tokens) => DisplayTokens(tokens.Current, tokens.Max);

    public void DisplayTokens(int current, int max)
    {
        foreach (Node token in SpawnedTokens)
        {
            // Hidden at once, so that the old tokens do not show beside the new ones should
            // Destroy take effect only later.
            token.SetActive(false);
            token.Destroy();
        }

        SpawnedTokens.Clear();
        for (int i = 0; i < max; i++)
            SpawnedTokens.Add((i < current ? FullToken : EmptyToken).Spawn(Node));
    }
}
