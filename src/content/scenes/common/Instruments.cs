using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Game.Race.Flow;
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Race.Hud.Markers;
using Vantorra.Game.Race.Records;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The pieces of the HUD that the race shares with the minigames.</summary>
public static class Instruments
{
    public static readonly IReadOnlyDictionary<LevelType, Sprite> LevelIcons = new Dictionary<LevelType, Sprite>
    {
        [LevelType.Race2Lanes] = Icons.Duel,
        [LevelType.Race5Lanes] = Icons.PoliceBadge,
        [LevelType.Drift] = Icons.Drift,
        [LevelType.Jumps] = Icons.Jump,
        [LevelType.Refuel] = Icons.Nozzle,
    };

    /// <summary>A dial that keeps the bottom left 400 units of the screen.</summary>
    public static SpeedometerDisplay Speedometer(this Node parent)
    {
        RectNode dial = parent.Picture(Gauges.Dial, Place.BottomLeft(210, 214, 360, 360)).Box;
        return dial.Add(new SpeedometerDisplay
        {
            Arrow = dial.Picture(Gauges.Needle, Place.Fill()),
            MaxSpeedZRotation = -Gauges.DialSweep,
            SpeedText = dial.Heading("", 72, Place.Center(0, -84, 190, 124)),
        });
    }

    /// <summary>A round badge with the kind of game on it: that of <paramref name="provider"/>, or else the one that the scene binds.</summary>
    public static RectNode LevelBadge(this Node parent, Place place, ILevelTypeProvider? provider = null)
    {
        RectNode badge = parent.Picture(Shapes.Disc(Palette.Cream), place).Box;
        badge.Add(new LevelTypeIconsInstaller(LevelIcons));
        badge.Add(new LevelTypeIcon { Image = badge.Picture(null, Place.Fill(place.Size.Y * 0.17f)), LevelTypeProvider = provider });
        return badge;
    }
}
