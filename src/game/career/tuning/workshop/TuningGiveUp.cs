using System.Globalization;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Tuning.Workshop;

/// <summary>The question before the workshop is left unwon: it names the fee paid on the way in, which leaving does not give back.</summary>
public sealed class TuningGiveUp : Component
{
    public const string QuestionTemplate = "Leave now, and the FEE<sprite=0> paid for this tuning is lost.";

    public required View View { get; init; }

    public required Label Question { get; init; }

    public required TuningMinigameOpener Opener { get; init; }

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    public void Ask()
    {
        Question.Text = QuestionTemplate.Replace("FEE", Opener.Fee.ToString(CultureInfo.InvariantCulture));
        View.Show();
    }

    /// <summary>The go is given up with its fee here, as the player says so.</summary>
    public void Leave()
    {
        PlayerData.SetTuningPaidFor(PlayerData.GetSelectedCarIndex(), paid: false);
        View.Hide();
        SceneChanger.OpenHome();
    }

    public void Stay() => View.Hide();
}
