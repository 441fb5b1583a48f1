using Vantorra.Game.Frame.Rooms;

namespace Vantorra.Game.Minigames.Common;

/// <summary>The opening half of a room that is a scene of its own.</summary>
public sealed class MinigameOpener : MenuOpenScene
{
    public required SceneLoader ParkingSceneLoader { get; init; }

    /// <summary>Off while the rooms show; it draws the picture once the last room's camera has gone.</summary>
    public required Camera SpareCamera { get; init; }

    public override Sequence OpenScene() => new Sequence(this)
        .AppendCallback(() => SpareCamera.Enabled = true)
        .AppendCallback(ParkingSceneLoader.Load);
}
