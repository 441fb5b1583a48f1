namespace Vantorra.Game.Frame.Rooms;

/// <summary>
/// Sends the player back to the main scene with a chosen first room. With skipStartScene it fades out and loads the scene itself;
/// without, it leaves that to the scene's answer to "ReturnToMenu".
/// </summary>
public sealed class ReturnToMainChooseView : Component
{
    /// <summary>Real seconds from the fade's start to the main scene's load.</summary>
    public const float FadeSeconds = 1;

    public void GoToEstateMap(bool skipStartScene) => GoTo(MenuScenes.RealEstateMap, skipStartScene);

    public void GoToBar(bool skipStartScene) => GoTo(MenuScenes.Bar, skipStartScene);

    private void GoTo(MenuScenes room, bool skipStartScene)
    {
        MenuSceneChanger.StartFromScene = room;
        if (!skipStartScene)
        {
            GameEvents.Send("ReturnToMenu");
            return;
        }
        new Sequence(this)
            .AppendCallback(() => Scene.Find<FadeToBlackController>()?.FadeToBlack())
            .AppendInterval(FadeSeconds)
            .AppendCallback(() => Scene.Load("Main"))
            .OnRealTime();
    }
}
