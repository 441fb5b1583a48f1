namespace Vantorra.Game.Career.Daily;

/// <summary>The seventh day's tile.</summary>
public sealed class CarDailyRewardObject : DailyRewardObject;
