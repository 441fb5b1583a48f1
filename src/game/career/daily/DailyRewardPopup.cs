/*
 * Hands the claim to the controller, which checks the day, pays, and hides the popup.
 */
namespace Vantorra.Game.Career.Daily;

/// <summary>The popup's claim button.</summary>
public sealed class DailyRewardPopup : Component
{
    public const string PopupName = "DailyRewardPopup";

    [Inject] private DailyRewardController Controller { get; set; } = null!;

    public void Claim() => Controller.ClaimReward();
}
