namespace Vantorra.Game.Minigames.Refuel;

/// <summary>Binding ids of the refuel scene's settings.</summary>
public enum RefuelObjects
{
    DecreaseSpeeds,
    IncreaseStep,
    StepLevels,
    CoinRewards,
    PremiumRewards,
}
