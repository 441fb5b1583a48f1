using System.Globalization;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.PumpDuel;

/// <summary>
/// The pump duel: a dollar target, a tap that starts the pump and one that stops it. The opponent's pump stops by itself near the target;
/// whoever is closer wins the stake, twice the target in coins, and fame.
/// </summary>
public sealed class RefuelController : Component
{
    /// <summary>The game events of the pump starting, of it stopping, by a tap or by itself, and of the results' moment.</summary>
    public const string StartEvent = "RefuelStart", StopEvent = "RefuelStop", EndEvent = "RefuelEnd";

    public const string DollarsTemplateString = "$ <mspace=0.7em>CHANGE</mspace>";
    public const string GallonsTemplateString = "<mspace=0.6em>CHANGE</mspace>";
    public const string StartTemplateString =
        "<line-height=400%>REFUEL FOR EXACTLY<BR></line-height><SIZE=400%><font=\"Air Americana SDF\">$</font>CHANGE</SIZE><BR>WHO'S CLOSER WINS!";
    public const string ReminderTemplateString = "REFUEL FOR <font=\"Air Americana SDF\">$</font>CHANGE";

    /// <summary>What is said of the stake before the pump starts.</summary>
    public const string StakeTemplate = "STAKE: CHANGE<sprite=0>";

    /// <summary>The least and the most whole dollars that the target may be.</summary>
    public const int LeastTarget = 10, MostTarget = 19;

    private const string AvatarDollarsTemplate = "<mspace=0.4em><font=\"Air Americana SDF\">$</font>AMOUNT</mspace>";
    private const float PunchDegrees = 10, PunchSeconds = 0.2f, FadeSeconds = 0.4f;

    public required Camera Camera { get; init; }

    public required Node CameraGamePos { get; init; }

    public required SoundPlay RefuelSFX { get; init; }

    public required SoundPlay ClickSFX { get; init; }

    public required SoundPlay FeedbackConfirmSFX { get; init; }

    public required CameraBob CameraBob { get; init; }

    public required SceneLoader MainSceneLoader { get; init; }

    /// <summary>Shown when the scene starts, and lifted; every way out fades into it.</summary>
    public required FadeToBlackController FadeToBlack { get; init; }

    public required Label StartText { get; init; }

    public required Label ReminderText { get; init; }

    /// <summary>Where the stake is told, in <see cref="StakeTemplate"/>, before the pump starts.</summary>
    public IReadOnlyList<Label> StakeTexts { get; init; } = [];

    /// <summary>Whose name the results give.</summary>
    public required RefuelEnemy Enemy { get; init; }

    /// <summary>Dollars a gallon.</summary>
    public float GallonPrice { get; init; } = 1;

    public float GallonsPerSecond { get; init; } = 2.5f;

    /// <summary>How far from the target, in dollars, the opponent's pump may stop: least and most.</summary>
    public Vector2 EnemyError { get; init; } = new(0.1f, 0.9f);

    /// <summary>Dollars past the target at which the player's pump stops by itself.</summary>
    public float EndAfterPlayerErrorOf { get; init; } = 3;

    /// <summary>Real seconds of the camera's move before the pump runs, and from the stop to the results.</summary>
    public float StartDelay { get; init; } = 0.8f;

    public float EndDelay { get; init; } = 1.6f;

    public required Label PlayerGallonsText { get; init; }

    public required Label PlayerDollarsText { get; init; }

    public required Label EnemyGallonsText { get; init; }

    public required Label EnemyDollarsText { get; init; }

    public required Label EnemyAvatarDollarsText { get; init; }

    public RefuelState State { get; private set; }

    public bool ReturningToMenu { get; private set; }

    public float DollarsTarget { get; private set; }

    public float GallonsTarget { get; private set; }

    public float PlayerGallons { get; private set; }

    public float PlayerMaxGallons { get; private set; }

    public float EnemyGallons { get; private set; }

    public float EnemyTargetGallons { get; private set; }

    public Routine? StartingRefuel { get; private set; }

    public Routine? EndingRefuel { get; private set; }

    public bool EnemyFinished { get; private set; }

    /// <summary>The amounts at the stop, in hundredths.</summary>
    public int FinalPlayerDollars { get; private set; }

    public int FinalPlayerGallons { get; private set; }

    public int FinalEnemyDollars { get; private set; }

    public int FinalEnemyGallons { get; private set; }

    /// <summary>Coins won or lost.</summary>
    public int Stake { get; private set; }

    /// <summary>Fame that a win brings.</summary>
    public int Fame { get; private set; }

    /// <summary>The coins won or lost against a target of so many dollars.</summary>
    public static int StakeFor(int dollars) => 2 * dollars;

    /// <summary>Cents written with at least three digits and a point before the last two.</summary>
    public static string AmountText(int hundredths)
    {
        string digits = hundredths.ToString("#000", CultureInfo.InvariantCulture);
        return digits.Insert(digits.Length - 2, ".");
    }

    /// <summary>Hundredths as a pump's four wheels of digits, in pairs.</summary>
    public static string Wheels(int hundredths) => hundredths.ToString("0000", CultureInfo.InvariantCulture).Insert(2, " ");

    public void ChangeToWaitingForPlayer()
    {
        if (State == RefuelState.Intro)
            State = RefuelState.WaitingForPlayer;
    }

    /// <summary>The way back; once taken, it is not taken again.</summary>
    public void ReturnToMenu() => Leave(MainSceneLoader.Load);

    /// <summary>Fades to black, then loads. The first way out taken refuses all the others.</summary>
    public void Leave(Action load)
    {
        if (ReturningToMenu)
            return;
        ReturningToMenu = true;
        FadeToBlack.FadeToBlack();
        Tween.After(this, FadeSeconds, load).OnRealTime();
    }

    protected override void OnStart()
    {
        StartRoutine(LiftBlack());
        (EnemyFinished, StartingRefuel, EndingRefuel) = (false, null, null);
        DollarsTarget = Rng.Range(LeastTarget, MostTarget + 1);
        GallonsTarget = MathF.Round(DollarsTarget / GallonPrice);
        PlayerMaxGallons = EndAfterPlayerErrorOf / GallonPrice + GallonsTarget;
        float error = Rng.Range(EnemyError.X, EnemyError.Y);
        if (Rng.Value() < 0.5f)
            error = -error;
        EnemyTargetGallons = GallonsTarget + error / GallonPrice;
        (PlayerGallons, EnemyGallons) = (0, 0);
        (Stake, Fame, State) = (StakeFor((int)DollarsTarget), (int)DollarsTarget, RefuelState.Intro);
        string target = DollarsTarget.ToString("##", CultureInfo.InvariantCulture);
        (StartText.Text, ReminderText.Text) = (StartTemplateString.Replace("CHANGE", target), ReminderTemplateString.Replace("CHANGE", target));
        foreach (Label stake in StakeTexts)
            stake.Text = StakeTemplate.Replace("CHANGE", Stake.ToString(CultureInfo.InvariantCulture));
        DrawDisplays();
    }

    protected override void OnUpdate()
    {
        if (State == RefuelState.WaitingForPlayer && StartingRefuel is null && IsTap())
            StartingRefuel = StartRoutine(StartRefuel());
        else if (State == RefuelState.Refuelling)
            Refuel();
        DrawDisplays();
    }

    // The black view shows itself once every start has run, so it is lifted at the end of the first frame.
    private IEnumerable<Wait> LiftBlack()
    {
        yield return Wait.EndOfFrame;
        FadeToBlack.Recover();
    }

    private static bool IsTap() => Pointer.WentDown && !UiInput.IsPointerOverUi;

    private IEnumerable<Wait> StartRefuel()
    {
        ClickSFX.Play();
        GameEvents.Send(StartEvent);
        Camera.Node.MoveTo(CameraGamePos.Position, StartDelay).SetEase(Ease.InOutSine).OnRealTime();
        Camera.Node.RotateTo(CameraGamePos.Rotation, StartDelay).SetEase(Ease.InOutSine).OnRealTime();
        yield return Wait.RealSeconds(StartDelay);
        RefuelSFX.Play();
        State = RefuelState.Refuelling;
        CameraBob.BeginBob();
    }

    private void Refuel()
    {
        PlayerGallons += Time.Delta * GallonsPerSecond;
        if (!EnemyFinished)
        {
            EnemyGallons = PlayerGallons;
            if (EnemyGallons >= EnemyTargetGallons)
                (EnemyGallons, EnemyFinished) = (EnemyTargetGallons, true);
        }

        bool atMost = PlayerGallons >= PlayerMaxGallons;
        if (atMost)
            PlayerGallons = PlayerMaxGallons;
        if (atMost || IsTap())
            Stop();
    }

    private void Stop()
    {
        (EnemyGallons, EnemyFinished) = (EnemyTargetGallons, true);
        if (EnemyGallons == PlayerGallons)
            EnemyGallons += PlayerGallons < GallonsTarget ? -0.01f : 0.01f;
        (FinalPlayerGallons, FinalEnemyGallons) = (Hundredths(PlayerGallons), Hundredths(EnemyGallons));
        (FinalPlayerDollars, FinalEnemyDollars) = (Hundredths(PlayerGallons * GallonPrice), Hundredths(EnemyGallons * GallonPrice));

        State = RefuelState.Results;
        GameEvents.Send(StopEvent);
        float fieldOfView = Camera.FieldOfView;
        new Sequence(this)
            .Append(Tween.To(this, () => Camera.FieldOfView, value => Camera.FieldOfView = value, fieldOfView + PunchDegrees, PunchSeconds))
            .Append(Tween.To(this, () => Camera.FieldOfView, value => Camera.FieldOfView = value, fieldOfView, PunchSeconds));
        RefuelSFX.Stop();
        FeedbackConfirmSFX.Play();
        CameraBob.StopBob();
        EndingRefuel = StartRoutine(EndRefuel());

        // The distances are compared in cents, so that a tie is a tie; it goes to the opponent.
        int target = (int)MathF.Round(DollarsTarget * 100);
        bool won = Math.Abs(target - FinalPlayerDollars) < Math.Abs(target - FinalEnemyDollars);
        Bus.Publish(new RefuelFinishPayload(FinalPlayerDollars, FinalEnemyDollars, Stake, won, Fame, Enemy.ShownName));
        PlayerData.SetCoins(won ? PlayerData.GetCurrentCoins() + Stake : Math.Max(0, PlayerData.GetCurrentCoins() - Stake));
    }

    private IEnumerable<Wait> EndRefuel()
    {
        yield return Wait.RealSeconds(EndDelay);
        GameEvents.Send(EndEvent);
    }

    private void DrawDisplays()
    {
        bool stopped = State == RefuelState.Results;
        int playerDollars = stopped ? FinalPlayerDollars : Hundredths(PlayerGallons * GallonPrice);
        int enemyDollars = stopped ? FinalEnemyDollars : Hundredths(EnemyGallons * GallonPrice);
        PlayerDollarsText.Text = DollarsTemplateString.Replace("CHANGE", Wheels(playerDollars));
        EnemyDollarsText.Text = DollarsTemplateString.Replace("CHANGE", Wheels(enemyDollars));
        PlayerGallonsText.Text = GallonsTemplateString.Replace("CHANGE", Wheels(stopped ? FinalPlayerGallons : Hundredths(PlayerGallons)));
        EnemyGallonsText.Text = GallonsTemplateString.Replace("CHANGE", Wheels(stopped ? FinalEnemyGallons : Hundredths(EnemyGallons)));
        string avatarDollars = stopped ? AmountText(enemyDollars) : (EnemyGallons * GallonPrice).ToString("#0.00", CultureInfo.InvariantCulture);
        EnemyAvatarDollarsText.Text = AvatarDollarsTemplate.Replace("AMOUNT", avatarDollars);
    }

    private static int Hundredths(float amount) => (int)MathF.Round(amount * 100);
}
