/*
 * Keeps the last visibility asked for of each group, so that either setter can change its own half
 * and pass the other on unchanged. Both go through Refresh, which applies the pair and chooses the
 * plate from it.
 */
namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>Shows or hides the HUD's money and its progress, and picks the plate that fits behind what is left.</summary>
public sealed class RaceUISwitch : Component
{
    /// <summary>
    /// Both start as shown, so a first call that hides the coins picks the progress plate. Nothing
    /// is applied to the scene before that call.
    /// </summary>
    private bool showsCoins = true, showsProgress = true;

    public required Sprite OnlyBet { get; init; }

    public required Sprite OnlyProgress { get; init; }

    public required Sprite Both { get; init; }

    public required Image ProgressorImage { get; init; }

    public required Node[] CoinsObjects { get; init; }

    public required Node[] ProgressObjects { get; init; }

    public void SetCoinsVisibility(bool visible) => Refresh(visible, showsProgress);

    public void SetProgressVisibility(bool visible) => Refresh(showsCoins, visible);

    private void Refresh(bool coins, bool progress)
    {
        (showsCoins, showsProgress) = (coins, progress);
        Array.ForEach(CoinsObjects, node => node.SetActive(coins));
        Array.ForEach(ProgressObjects, node => node.SetActive(progress));
        ProgressorImage.Sprite = (coins, progress) switch
        {
            (true, true) => Both,
            (true, false) => OnlyBet,
            (false, true) => OnlyProgress,
            _ => null,
        };
    }
}
