namespace Vantorra.Game.Race.Records;

/// <summary>A car's result, after <paramref name="Time"/> seconds. Its state is DESTROYED or ROAD.</summary>
public sealed record CarFinishPayload(string CarName, bool IsPlayer, float Time, Sprite? Avatar, Color AvatarColor, CarState CarState);
