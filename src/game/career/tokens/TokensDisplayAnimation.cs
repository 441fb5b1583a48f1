/*
 * Selects which tokens swell when a row changes: none, the last won, or all.
 */
namespace Vantorra.Game.Career.Tokens;

public enum TokensDisplayAnimation
{
    Instant = 0,
    PunchOne = 1,
    PunchAll = 2,
}
