using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Wiring;

namespace Vantorra.Game.Frame.Rooms;

/// <summary>Half of a room change. Its sequence is built when the change is requested, so work outside its callbacks happens then.</summary>
public abstract class MenuSceneTransition : Component
{
    private const float FadeSeconds = 0.5f;

    [Inject(MenuObjects.BackgroundLoader)] protected BackgroundLoader BackgroundLoader { get; private set; } = null!;

    [Inject(MenuObjects.FadeToBlack)] protected FadeToBlackController FadeToBlackController { get; private set; } = null!;

    protected Sequence ShowBlackScreen() => new Sequence(this).AppendCallback(FadeToBlackController.FadeToBlack).AppendInterval(FadeSeconds);

    protected Sequence HideBlackScreen() => new Sequence(this).AppendCallback(FadeToBlackController.Recover).AppendInterval(FadeSeconds);
}
