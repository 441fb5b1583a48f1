/*
 * Ids under which CameraInstaller binds cameras, telling apart several of one type.
 */
namespace Vantorra.Game.Frame.Wiring;

public enum Cameras
{
    MainGameplay = 0,
    EstateMap = 1,
    FarmFollowCar = 2,
}
