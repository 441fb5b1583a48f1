namespace Vantorra.Game.Save;

/// <summary>How far a new player has been led. Saved by number.</summary>
public enum TutorialStage
{
    NeverOpenedBefore,
    GotTutorialCar,
    FinishedTutorialLevel,
    GotFirstRealEstate,
    FirstTuning,
    SharlotteIntroducedBar,
    FinishedFirstRace,
    TutorialFinished,
}
