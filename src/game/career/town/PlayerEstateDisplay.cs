using Vantorra.Game.Career.Estates;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Town;

/// <summary>Stands the player's current estate on its object, each time that shows.</summary>
public sealed class PlayerEstateDisplay : Component
{
    [Inject] private IslandEstateFactory Estates { get; set; } = null!;

    protected override void OnEnable()
    {
        Node.DestroyChildren();
        Estates.Create(PlayerData.GetRealEstateIndex(), Node);
    }
}
