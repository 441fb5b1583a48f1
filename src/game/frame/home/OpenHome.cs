/*
 * Builds the sequence that brings the player into the home. OpenScene first chooses where the car
 * starts and then calls OpenHomeSequence, which subclasses reuse with another start. Without an
 * estate, that method returns the sequence of a fallback room instead. Otherwise the stage is set,
 * the black screen lifts, the rank table and daily reward are called up if due, and the menu event
 * and the pyramid come last.
 */
using Vantorra.Game.Career.Daily;
using Vantorra.Game.Career.Ranks;
using Vantorra.Game.Career.Tokens;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;
using Vantorra.Game.Services.Reminders;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Game.Frame.Home;

/// <summary>Opens the home, with the car driving in. A player who has no home yet is sent on to another room.</summary>
public class OpenHome : MenuOpenScene
{
    /// <summary>The game event on which the home's views appear.</summary>
    public const string OpenMenu = "OpenMenu";

    private const float ShadowsLength = 11;

    public required Camera HomeCamera { get; init; }

    public required PyramidDisplay Pyramid { get; init; }

    [Inject] private RankTableController RankTable { get; set; } = null!;

    [Inject] private DailyRewardController DailyReward { get; set; } = null!;

    [Inject] private Notifications Notifications { get; set; } = null!;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    [Inject(MenuMusic.PianoSwing)] private BackgroundMusicPlayer Music { get; set; } = null!;

    public override Sequence OpenScene()
    {
        // The flag is static and keeps what an earlier opening left in it, so it is written on
        // each opening, before the sequence is built.
        MenuBackgroundCar.StartFromGarage = false;
        return OpenHomeSequence();
    }

    protected Sequence OpenHomeSequence()
    {
        // An index of -1 means that the player owns no estate, so there is no background to load.
        if (PlayerData.GetRealEstateIndex() == -1)
            return OpenAnotherRoom();

        // SetStage comes first so that the camera and the estate's background are called up before
        // the black screen begins to lift.
        Sequence opening = new Sequence(this).AppendCallback(SetStage).Append(HideBlackScreen());
        // This test and the daily reward's run while the sequence is being built, before SetStage;
        // only the displays wait for their turn in it.
        if (RankTableData.ShouldShowTable())
            opening.AppendCallback(() => Log.Info("Showing Rank Table")).AppendCallback(RankTable.Display);
        if (DailyRewardController.CanClaimDailyReward(Notifications))
            opening.AppendCallback(() => Log.Info("Showing Daily Reward")).AppendCallback(DailyReward.ShowDailyReward);
        return opening.AppendCallback(ShowMenu).AppendCallback(Pyramid.OpenPyramid);
    }

    private static void ShowMenu()
    {
        Log.Info("home hid blackscreen");
        GameEvents.Send(OpenMenu);
    }

    private Sequence OpenAnotherRoom()
    {
        // Only this exact stage leads to the map. At any other stage a missing estate is logged as
        // an error, and the bar opens.
        if (PlayerData.GetTutorialProgress() == TutorialStage.FinishedTutorialLevel)
        {
            Log.Info("Cannot Open Home, we don't have any real estate yet, opening real estate map");
            return SceneChanger.FallbackOpenScene(MenuScenes.RealEstateMap);
        }

        Log.Error("Cannot Open Home, we don't have any real estate yet, opening bar");
        return SceneChanger.FallbackOpenScene(MenuScenes.Bar);
    }

    private void SetStage()
    {
        PlayerData.AnalyticsData.HomeOpen();
        Music.Play();
        BackgroundLoader.LoadEstate();
        Bus.Publish(new DesiredShadowsPayload(ShadowsLength, RenderQualitySettings.Low));
        HomeCamera.Enabled = true;
        // The wish outlives scenes, so a room that hid the money would otherwise leave it hidden
        // here. The controller acts on it in its own update.
        MoneyDisplayController.DesiredVisibility = true;
    }
}
