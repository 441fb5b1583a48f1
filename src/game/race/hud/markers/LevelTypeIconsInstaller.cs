using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Hud.Markers;

/// <summary>Binds the picture of each kind of game.</summary>
public sealed class LevelTypeIconsInstaller(IReadOnlyDictionary<LevelType, Sprite> icons) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Bind(icons);
}
