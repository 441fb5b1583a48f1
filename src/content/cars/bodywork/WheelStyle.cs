/*
 * Names the wheel looks that a car design chooses from.
 */
namespace Vantorra.Content.Cars.Bodywork;

public enum WheelStyle
{
    Whitewall,
    Hubcap,
    Wire,
    Mag,
    Rally,
    Gold,
    Alloy,
    Forged,
    Halo,
}
