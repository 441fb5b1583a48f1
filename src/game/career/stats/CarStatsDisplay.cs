namespace Vantorra.Game.Career.Stats;

/// <summary>A car's speed, acceleration and tyres, each as a text and a bar.</summary>
public sealed class CarStatsDisplay : Component
{
    /// <summary>Miles an hour that fill the speed bar when no other speed is given: the first two eras' scale.</summary>
    public const int DefaultFullSpeed = 180;

    private const float FullPercent = 100;
    private const string Percent = "<size=50%>%</size>";

    private int speed, accel, tires;

    public required Label SpeedDisplay { get; init; }

    public required Label AccelDisplay { get; init; }

    public required Label TiresDisplay { get; init; }

    public required GradientBar SpeedBar { get; init; }

    public required GradientBar AccelBar { get; init; }

    public required GradientBar TiresBar { get; init; }

    public (string Prefix, string Suffix) SpeedPreSufFix { get; init; } = ("SPEED: ", "");

    public (string Prefix, string Suffix) AccelPreSufFix { get; init; } = ("Accel: ", Percent);

    public (string Prefix, string Suffix) TiresPreSufFix { get; init; } = ("Tires: ", Percent);

    /// <param name="fullSpeed">The speed that fills the bar, which is the car's era's.</param>
    public void SetStats(int speed, int accel, int tires, int fullSpeed = DefaultFullSpeed)
    {
        SetSpeed(speed, fullSpeed);
        SetAccel(accel);
        SetTires(tires);
    }

    public void SetSpeed(int value, int fullSpeed = DefaultFullSpeed) => Draw(SpeedDisplay, SpeedPreSufFix, SpeedBar, speed = value, fullSpeed);

    public void SetAccel(int value) => Draw(AccelDisplay, AccelPreSufFix, AccelBar, accel = value, FullPercent);

    public void SetTires(int value) => Draw(TiresDisplay, TiresPreSufFix, TiresBar, tires = value, FullPercent);

    public int GetSpeed() => speed;

    public int GetAccel() => accel;

    public int GetTires() => tires;

    private static void Draw(Label label, (string Prefix, string Suffix) words, GradientBar bar, int value, float full)
    {
        label.Text = $"{words.Prefix}{value}{words.Suffix}";
        bar.SetProgress(value / full);
    }
}
