using Vantorra.Game.Save;

namespace Vantorra.Game.Minigames.Refuel;

/// <summary>The opponent's tapper. It taps at the player's own pace of the last game, give or take its type's spread, and hurries after a while.</summary>
public sealed class RefuelBot : RefuelPerson
{
    /// <summary>The longest wait between two taps, in seconds.</summary>
    public const float maxDelay = 0.5f;

    /// <summary>Each type's range of factors on the player's pace, both ends included.</summary>
    public static readonly IReadOnlyDictionary<BotType, (float Min, float Max)> BotDelayMultiplier =
        new Dictionary<BotType, (float Min, float Max)> { [BotType.Easy] = (1.0f, 1.5f), [BotType.Hard] = (0.9f, 1.1f) };

    /// <summary>By the games played, in turn.</summary>
    public static readonly IReadOnlyList<BotType> BotSequence = [BotType.Easy, BotType.Easy, BotType.Hard];

    private const float SpeedUpPerSecond = 0.9f;

    public RefuelBotDelayProvider DelayProvider { get; private set; } = null!;

    /// <summary>Seconds into the race after which the bot speeds up by a tenth a second.</summary>
    public float OverTime { get; init; } = 30;

    public BotType BotType { get; private set; }

    public float NextClickTime { get; private set; }

    public static BotType TypeForGamesPlayed(int played) => BotSequence[played % BotSequence.Count];

    public override float ClickDelay
    {
        get
        {
            (float min, float max) = BotDelayMultiplier[BotType];
            return DelayProvider.ClickDelay * Rng.Range(min, max) * MathF.Pow(SpeedUpPerSecond, MathF.Max(0, Time.Game - BeganTime - OverTime));
        }
    }

    public override void Init(RefuelPersonData personData)
    {
        base.Init(personData);
        DelayProvider = new RefuelBotDelayProvider();
        BotType = TypeForGamesPlayed(PlayerData.GetRefuelGamesPlayed());
    }

    public override void Begin(RefuelStartPayload start)
    {
        base.Begin(start);
        ScheduleClick();
    }

    public override bool CheckInteraction()
    {
        if (Time.Game <= NextClickTime)
            return false;
        ScheduleClick();
        return true;
    }

    /// <summary>The bot makes no sound of its own.</summary>
    public override void Tapped() { }

    private void ScheduleClick() => NextClickTime = Time.Game + MathF.Min(ClickDelay, maxDelay);
}
