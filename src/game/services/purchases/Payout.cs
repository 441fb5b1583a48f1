namespace Vantorra.Game.Services.Purchases;

/// <summary>One thing that a product gives.</summary>
public sealed record Payout(string Type, string? Subtype, double Quantity)
{
    public const string Currency = "Currency";
    public const string Coins = "coins";
    public const string Premium = "premium";
}
