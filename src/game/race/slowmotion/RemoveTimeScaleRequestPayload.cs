namespace Vantorra.Game.Race.SlowMotion;

/// <summary>Ends a slow motion before its time is up.</summary>
public sealed record RemoveTimeScaleRequestPayload(TimeScaleRequest Request);
