namespace Vantorra.Game.Trade.Bar;

/// <summary>The game events of the bar.</summary>
public static class BarEvents
{
    public const string Empty = "BarEmpty";
    public const string Offer = "BarOffer";
    public const string Details = "BarDetails";
    public const string LoadingRace = "Loading1v1Race";
}
