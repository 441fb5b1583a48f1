/*
 * Polls the engine for the player's place each frame and rewrites the label only when it changes,
 * so place 2 becomes a 2 with a small, raised, underlined ND.
 */
using Vantorra.Game.Race.Flow;

namespace Vantorra.Game.Race.Hud.Gauges;

/// <summary>The player's place in the race.</summary>
public sealed class PlayerPosDisplay : Component
{
    private int shownPlace;

    public required Label Display { get; init; }

    protected override void OnUpdate()
    {
        int place = GameEngine.Instance.PlayerPos;
        if (place != shownPlace)
            Display.Text = $"{place}<voffset=0.3e><size=60%><u>{Ordinals.Suffix(place).ToUpperInvariant()}</u></size></voffset>";
        shownPlace = place;
    }
}
