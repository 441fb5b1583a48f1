namespace Vantorra.Game.Frame.Rooms;

/// <summary>The rooms of the main scene.</summary>
public enum MenuScenes
{
    Null = 0,
    Home = 1,
    Bar = 2,
    Port = 3,
    Cinema = 4,
    Gas = 5,
    Farm = 6,
    Bank = 7,
    Map = 8,
    Trophies = 9,
    TuningMinigame = 10,
    CarSpin = 11,
    RealEstateMap = 12,
}
