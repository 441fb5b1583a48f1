namespace Vantorra.Game.Race.Hud.Messages;

/// <summary>Shows one line at a time. A lesser line waits its turn while its own time runs down; any other replaces the line on screen.</summary>
public sealed class RaceMessageManager : Component
{
    private const float RepeatAfterSeconds = 5, ScaleSeconds = 0.2f;

    /// <summary>A waiting line with less time left than this is not worth showing.</summary>
    private const float ShortestShowing = 0.5f;

    private readonly Dictionary<string, float> messagesTimes = [];
    private List<(RaceMessage Message, float EndTime)> messageQueue = [];
    private RaceMessage? currentMessage;
    private Routine? onMessageEndRoutine;
    private Tween? textTween;

    public required Label Text { get; init; }

    /// <summary>Called as each line goes up, for its colour and its sound.</summary>
    public Action<RaceMessage>? OnShow { get; init; }

    protected override void OnCreate()
    {
        Text.Text = "";
        Subscribe<RaceMessage>(HandleMessage);
    }

    private void HandleMessage(RaceMessage message)
    {
        Log.Info($"new Message (P: {message.Priority} D: {message.Duration}) \"{message.Message}\"");
        if (messagesTimes.TryGetValue(message.Message, out float accepted) && accepted > Time.Real - RepeatAfterSeconds)
            return;
        messagesTimes[message.Message] = Time.Real;
        if (message.Priority < currentMessage?.Priority)
            messageQueue.Add((message, Time.Real + message.Duration));
        else
            SetNewCurrentMessage(message);
    }

    private void SetNewCurrentMessage(RaceMessage message, float? overrideEndTime = null)
    {
        textTween?.Kill();
        Text.Node.SetScale(0);
        textTween = Text.Node.ScaleTo(1, ScaleSeconds);
        currentMessage = message;
        Text.Text = message.Message.ToUpperInvariant();
        OnShow?.Invoke(message);
        onMessageEndRoutine?.Stop();
        onMessageEndRoutine = StartRoutine(MessageEndRoutine(overrideEndTime ?? Time.Real + message.Duration));
    }

    private IEnumerable<Wait> MessageEndRoutine(float endTime)
    {
        yield return Wait.RealSeconds(MathF.Max(0, endTime - Time.Real));
        messageQueue =
        [
            .. messageQueue.Where(line => line.EndTime > Time.Real + ShortestShowing)
                .OrderByDescending(line => line.Message.Priority)
                .ThenBy(line => line.EndTime),
        ];
        Action afterwards = messageQueue is [var next, ..] ? () => SetNewCurrentMessage(next.Message, next.EndTime) : Clear;
        textTween?.Kill();
        textTween = Text.Node.ScaleTo(0, ScaleSeconds).OnComplete(afterwards);
    }

    private void Clear() => (Text.Text, currentMessage) = ("", null);
}
