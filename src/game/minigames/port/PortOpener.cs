using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Minigames.Port;

/// <summary>The opening half of the Port room, which leaves the main scene.</summary>
public sealed class PortOpener : MenuOpenScene
{
    public required SceneLoader PortSceneLoader { get; init; }

    public override Sequence OpenScene() => new Sequence(this).AppendCallback(PortSceneLoader.Load);
}
