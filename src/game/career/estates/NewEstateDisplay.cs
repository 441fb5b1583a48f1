using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Estates;

/// <summary>Names the estate that the player has just moved to, and the occasion.</summary>
public sealed class NewEstateDisplay : Component
{
    public required View View { get; init; }

    public required IReadOnlyList<string> EstateNames { get; init; }

    public required Label Title { get; init; }

    public required Label EstateName { get; init; }

    /// <summary>What tells of the new car, which every estate but the first comes with.</summary>
    public required Node NewCar { get; init; }

    protected override void OnCreate() => View.ShowStarted += Refresh;

    private void Refresh()
    {
        int estate = PlayerData.GetRealEstateIndex();
        Title.Text = estate == 0 ? "YOUR FIRST HOME!" : PlayerData.GetHomeTokens() == 1 ? $"WELCOME TO {PlayerData.GetCurrentEra()}!" : "NEW PROPERTY!";
        EstateName.Text = EstateNames[estate].ToUpperInvariant();
        NewCar.SetActive(estate > 0);
    }
}
