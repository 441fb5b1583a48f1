namespace Vantorra.Content.Cars.Bodywork;

/// <summary>What a car comes apart into, besides its wheels. The hull is what remains.</summary>
public enum Piece
{
    Hull,
    Cabin,
    Bonnet,
    FrontBumper,
    RearBumper,
    LeftDoor,
    RightDoor,
}
