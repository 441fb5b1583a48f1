namespace Vantorra.Engine.Loop;

/// <summary>What a host (the desktop program, the robot, a test) gives a run.</summary>
public sealed record RuntimeOptions
{
    public required Catalog Catalog { get; init; }

    /// <summary>The source of calendar time.</summary>
    public required TimeProvider Clock { get; init; }

    public int Seed { get; init; }

    /// <summary>The player's save; by default an empty one, held in memory.</summary>
    public Preferences Preferences { get; init; } = new();

    /// <summary>Bind what lives for the whole run, in order.</summary>
    public IReadOnlyList<IInstaller> Installers { get; init; } = [];

    /// <summary>Draws the frames; none where there is no window.</summary>
    public IRenderDevice? Device { get; init; }

    /// <summary>Mixes the sounds; none where there are no speakers.</summary>
    public SoundOutput? SoundOutput { get; init; }

    /// <summary>A development build names itself so, and answers true to the editor test.</summary>
    public bool IsDevelopment { get; init; }

    public string ProductName => IsDevelopment ? "Vantorra Debug" : "Vantorra";
}
