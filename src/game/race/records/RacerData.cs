namespace Vantorra.Game.Race.Records;

/// <summary>One racer and the car that they drive. The player has a marker, but no portraits.</summary>
public sealed class RacerData
{
    public const string PlayerName = "Player";

    public required string PersonName { get; set; }

    /// <summary>In miles an hour.</summary>
    public int CarSpeed { get; set; }

    public int CarAccel { get; set; }

    public int CarTires { get; set; }

    /// <summary>The car's key in the database.</summary>
    public required string CarEntryName { get; set; }

    public Sprite? BigAvatar { get; set; }

    public Sprite? SmallAvatar { get; set; }

    public Sprite? MarkerImage { get; set; }

    /// <summary>The background of the portraits.</summary>
    public Color AvatarColor { get; set; }

    public Color CarColor { get; set; }

    public int CarYear { get; set; }
}
