namespace Vantorra.Game.Trade.Spin;

/// <summary>What stands in one slot of the turntable: a car's key, and its paint.</summary>
public readonly record struct CarSpinData(string CarName, Color CarColor);
