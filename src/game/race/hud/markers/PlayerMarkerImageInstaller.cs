using Vantorra.Game.Race.Records;
using Vantorra.Game.Save.Finders;

namespace Vantorra.Game.Race.Hud.Markers;

/// <summary>Binds the picture of the player's marker, which the database names.</summary>
public sealed class PlayerMarkerImageInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) =>
        bindings.BindSingle(container => PlayerRaceData.GetPlayerMarker(container.Resolve<Database>(Databases.Main)), GameplayObjects.PlayerMarkerImage);
}
