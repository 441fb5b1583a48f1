/*
 * Plays the opening of the game from outside, with only clicks and a held press for input.
 * Progress is read from the program's log and from its save file. Each wait has to see its effect
 * before the next input follows, so the order of the steps is the order of the tutorial.
 */
using Vantorra.Desktop.Tests.Harness;
using Vantorra.Game.Minigames.Port;
using Vantorra.Game.Race.Hud.Messages;
using Vantorra.Game.Save;

namespace Vantorra.Desktop.Tests.Hosting;

public sealed class FirstMinutesTests
{
    private static readonly Vector2 Skip = new(910, 110), Drive = new(540, 150), OpenGround = new(540, 1000);

    [LinuxFact]
    public void A_new_player_takes_a_car_from_the_crane_and_drives_it_through_the_tutorial_race()
    {
        using var desk = new Desk();
        RunningGame game = desk.Start();

        // Each click is repeated until it shows an effect, since nothing tells when its button has come within reach.
        game.WaitForLog("The crane is waiting for a tap", () => game.Click(Skip));
        game.WaitUntil(() => Stage() == TutorialStage.GotTutorialCar, () => game.Click(OpenGround));
        Assert.Equal((long)PortCarRandomizer.TutorialCar, desk.ReadSave()["SelectedCarIndex"]);
        game.WaitForLog(PremadeMessages.TapAndHold.Message, () => game.Click(Drive));

        game.Hold(OpenGround);
        game.WaitUntil(() => Stage() >= TutorialStage.FinishedTutorialLevel);
        game.Release();
        game.WaitForLog("Scene Change to RealEstateMap Complete");

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Exception", desk.Log);

        // Reads the save afresh on each call, so polling sees progress as it is written. The
        // stored number is a boxed long and has to be unboxed as one before the enum cast; a
        // missing key counts as stage 0.
        TutorialStage Stage() => (TutorialStage)(long)desk.ReadSave().GetValueOrDefault("TutorialKey", 0L);
    }
}
