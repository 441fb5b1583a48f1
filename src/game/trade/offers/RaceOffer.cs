namespace Vantorra.Game.Trade.Offers;

/// <summary>A race that a room offers, and hands to the race scene through <see cref="OfferManager"/>.</summary>
public abstract class RaceOffer;
