/*
 * Draws the level, the fame and the progress from the save when the component is enabled or
 * Refresh is called. It does not watch the fame, so code that changes it while the bar is up has
 * to call Refresh.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Fame;

/// <summary>Shows the saved fame, its level and the way to the next level.</summary>
public sealed class FameDisplay : Component
{
    public required ProgressBar FameBarProgressor { get; init; }

    public required Label FameLevelDisplay { get; init; }

    public required Label FameCountDisplay { get; init; }

    public void Refresh()
    {
        FameBarProgressor.SetValue(PlayerData.GetFameLevelProgress());
        FameLevelDisplay.Text = $"LVL{PlayerData.GetCurrentFameLevel()}";
        FameCountDisplay.Text = $"FAME:{PlayerData.GetCurrentFame()}";
        // Published last, so that subscribers find the bar already drawn.
        Bus.Publish(new FameBarRefreshedPayload());
    }

    protected override void OnEnable() => Refresh();
}
