using Vantorra.Game.Frame.Backgrounds;

namespace Vantorra.Game.Frame.Home;

/// <summary>What all estates share, such as the car: switched on afresh with any estate's background, and off with every other.</summary>
public sealed class EstateFixtures(Node fixtures) : Component
{
    protected override void OnCreate() => Subscribe<MenuBackgroundPayload>(background =>
    {
        fixtures.SetActive(false);
        fixtures.SetActive(background.RealEstateIndex < BackgroundLoader.Bar);
    });
}
