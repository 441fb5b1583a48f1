/*
 * Furnishes the room first, then lifts the black screen, and only then sends the camera along its
 * path.
 */
using Vantorra.Game.Frame.Menus;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Trophies.Room;

/// <summary>Opens the trophy room on the current era's cabinet.</summary>
public sealed class OpenTrophies : MenuOpenScene
{
    public const string Opened = "OpenTrophies";

    private const float ShadowsLength = 50;

    public required MenuTrophyController TrophyController { get; init; }

    public required ObjectPathMover TrophyCamera { get; init; }

    public override Sequence OpenScene() =>
        new Sequence(this).AppendCallback(Furnish).Append(HideBlackScreen()).AppendCallback(() => TrophyCamera.MoveThroughPath());

    private void Furnish()
    {
        GameEvents.Send(Opened);
        // Marks the cups held now as seen, so that the dot of AchievementsAvailable stays off
        // until the cups change.
        PlayerData.SetCurrentTrophiesAsLastDisplayed();
        TrophyController.ShowInstantCabinet(PlayerData.GetCurrentEra());
        BackgroundLoader.OpenTrophies();
        Bus.Publish(new DesiredShadowsPayload(ShadowsLength, RenderQualitySettings.Low));
        // Done behind the black screen, so the view does not open where an earlier flight left the
        // camera.
        TrophyCamera.SnapToFirstPoint();
        MoneyDisplayController.DesiredVisibility = false;
    }
}
