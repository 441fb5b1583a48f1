using Vantorra.Game.Save;
using Vantorra.Game.Services.Reports;

namespace Vantorra.Game.Trade.Sales;

/// <summary>
/// A car sale that has taken the player's premium, or given the ad's, but whose new car is not claimed yet. It is saved with
/// that payment and removed with the claim, so a sale left between the two is completed at the next start.
/// </summary>
public sealed class PendingCarSale : ISavedRecord
{
    public Analytics.SellOption Option { get; set; }

    /// <summary>What the claim still pays.</summary>
    public int Fame { get; set; }

    public int Coins { get; set; }

    /// <summary>The paint of the car that the turntable stands on or is heading for, once the showroom has opened.</summary>
    public Color? Paint { get; set; }

    public Mending Mend() => Mending.Of(Enum.IsDefined(Option) && Fame >= 0 && Coins >= 0);
}
