using Vantorra.Content.Modelling;

namespace Vantorra.Content.Scenes.Main.Tuning.Models;

/// <summary>An engine block: its banks of cylinders, each leaning by some degrees, and its wheels in playing order.</summary>
public sealed record BlockDesign(int Level, string Badge, float[] Banks, int CylindersPerBank, Surface Paint, Surface Covers, Surface Pipes, WheelDesign[] Wheels)
{
    /// <summary>A wheel is within reach of its mark for 0.24 s of each pass on the first block, and for 0.11 s at the end of the last.</summary>
    public static readonly IReadOnlyList<BlockDesign> All =
    [
        new(1, "FOUR", [0], 4, 0x3aa58c, 0xf3e3c0, 0xb9764a,
            [new(0, 0.98f, 0.5f, 0, 22, 1.9f), new(-0.68f, 2.1f, 0.42f, 0, 23, 2), new(0.68f, 2.1f, 0.38f, 0, 24, 2.1f)]),
        new(2, "V6", [-30, 30], 3, 0xf08a30, 0x3a4160, 0xc3cbd8,
            [new(-0.8f, 2.1f, 0.42f, 0, 25, 2), new(0.8f, 2.1f, 0.42f, -25, 26, 2.1f), new(0, 1, 0.52f, 0, 27, 2.2f)]),
        new(3, "V8", [-38, 38], 4, 0x3577d4, 0xdfe6f0, 0xc3cbd8,
        [
            new(-1.05f, 2.15f, 0.4f, 25, 26, 2.1f), new(0, 1.9f, 0.34f, 0, 27, 2.2f),
            new(1.05f, 2.15f, 0.4f, -25, 28, 2.2f), new(0, 0.84f, 0.42f, 0, 29, 2.3f),
        ]),
        new(4, "V10", [-42, 42], 5, 0x8f99b3, 0xe0392f, 0xd9a441,
        [
            new(-1.05f, 2.15f, 0.42f, 35, 29, 2.2f), new(1.05f, 2.15f, 0.42f, -35, 30, 2.3f),
            new(0.62f, 1, 0.44f, -70, 31, 2.3f), new(-0.62f, 1, 0.4f, 0, 32, 2.4f),
        ]),
        new(5, "V12", [-45, 45], 6, 0x5b3fb0, 0xffc93c, 0x8fd8ec,
        [
            new(-1.15f, 2.2f, 0.38f, 40, 30, 2.3f), new(0, 2.1f, 0.38f, 0, 31, 2.4f), new(1.15f, 2.2f, 0.38f, -40, 32, 2.4f),
            new(0.62f, 1, 0.43f, -90, 33, 2.5f), new(-0.62f, 1, 0.43f, 90, 34, 2.6f),
        ]),
    ];
}
