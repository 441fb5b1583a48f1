using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Markers;

/// <summary>Shows the picture of the kind of game that the scene plays.</summary>
public sealed class LevelTypeIcon : Component
{
    public required Image Image { get; init; }

    /// <summary>Overrides the scene's own provider.</summary>
    public ILevelTypeProvider? LevelTypeProvider { get; init; }

    [Inject(Optional = true)]
    private ILevelTypeProvider? InjectedProvider { get; set; }

    [Inject]
    private IReadOnlyDictionary<LevelType, Sprite> Icons { get; set; } = null!;

    protected override void OnStart()
    {
        ILevelTypeProvider provider = LevelTypeProvider ?? InjectedProvider ?? throw new ContentException($"{Node.Path} has no level type to show.");
        Image.Sprite = Icons[provider.GetLevelType()];
    }
}
