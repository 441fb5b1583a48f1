using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tuning.Workshop;

/// <summary>Closes the workshop. A tuning that is given up is lost with its price.</summary>
public sealed class TuningMinigameCloser : MenuCloseScene
{
    public required Camera MinigameCamera { get; init; }

    public override Sequence CloseScene() => new Sequence(this)
        .AppendCallback(() => PlayerData.SetTuningPaidFor(null))
        .AppendCallback(() => GameEvents.Send("HideAll"))
        .Append(ShowBlackScreen())
        .AppendCallback(() => MinigameCamera.Enabled = false);
}
