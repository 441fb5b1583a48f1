/*
 * Plays a two-line introduction as a sequence and then hands control back to the spawner.
 * BarOfferSpawner calls IntroduceBar when the tutorial is not far enough for offers, and Finish
 * calls the spawner again once the stage is saved.
 */
using Vantorra.Game.Save;

namespace Vantorra.Game.Trade.Bar;

/// <summary>The hostess, who tells a new player what the bar is for before the first car rolls in.</summary>
public sealed class SharlotteBar : Component
{
    private const float LineSeconds = 5;

    private Sequence? introduction;

    public required View SharlotteView { get; init; }

    public required Label SharlotteText { get; init; }

    public required SoundKey LineSound { get; init; }

    public bool SharlotteVivisble => introduction is not null;

    [Inject] private BarOfferSpawner Spawner { get; set; } = null!;

    public void IntroduceBar()
    {
        if (SharlotteVivisble || PlayerData.GetTutorialProgress() is not (TutorialStage.FirstTuning or TutorialStage.SharlotteIntroducedBar))
            return;
        Say("HERE YOU'LL EARN<BR>YOUR FIRST MONEY");
        SharlotteView.Show();
        // The first line stands from 0 to 5 seconds, the second from 5 to 10. Skip kills the
        // sequence early and so reaches Finish too.
        introduction = new Sequence(this)
            .AppendInterval(LineSeconds)
            .AppendCallback(() => Say("START BY RACING<BR>AGAINST THE SNAILS<size=75%><br>100 MPH OR LESS"))
            .AppendInterval(LineSeconds)
            .OnKill(Finish);
    }

    public void Skip() => introduction?.Kill();

    private void Say(string line)
    {
        SharlotteText.Text = line;
        Sound.Play(LineSound);
    }

    private void Finish()
    {
        // The field must be null and the stage saved before the spawner is called, because it
        // checks both before it brings a car.
        introduction = null;
        SharlotteView.Hide();
        PlayerData.SetTutorialProgress(TutorialStage.SharlotteIntroducedBar);
        Spawner.SpawnNewOfferDelayed();
    }
}
