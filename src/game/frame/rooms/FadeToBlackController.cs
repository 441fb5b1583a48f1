using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Frame.Rooms;

/// <summary>The full-screen black view that changes of room and scene hide behind. The tutorial race fades out as soon as it is finished.</summary>
public sealed class FadeToBlackController : Component
{
    private const string RaceScene = "Gameplay";

    public required View FadeToBlackView { get; init; }

    public void InstantBlackScreen() => FadeToBlackView.Show(instant: true);

    public void FadeToBlack() => FadeToBlackView.Show();

    public void Recover() => FadeToBlackView.Hide();

    protected override void OnStart()
    {
        if (Scene.Current.Name == RaceScene && GameEngine.Instance.LevelIsTutorial)
            Subscribe<GameFinishedPayload>(_ => FadeToBlack());
    }
}
