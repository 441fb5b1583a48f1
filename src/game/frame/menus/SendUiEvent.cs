namespace Vantorra.Game.Frame.Menus;

/// <summary>Sends one named game event, for a button to call.</summary>
public sealed class SendUiEvent : Component
{
    public required string EventName { get; init; }

    public void SendEvent() => GameEvents.Send(EventName);
}
