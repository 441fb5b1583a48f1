namespace Vantorra.Game.Save;

/// <summary>How far a new player has been led. Saved by number.</summary>
public enum TutorialStage
{
    NeverOpenedBefore = 0,
    GotTutorialCar = 1,
    FinishedTutorialLevel = 2,
    GotFirstRealEstate = 3,
    FirstTuning = 4,
    SharlotteIntroducedBar = 5,
    FinishedFirstRace = 6,
    TutorialFinished = 7,
}
