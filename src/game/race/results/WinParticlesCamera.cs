using Vantorra.Game.Career.Trophies;

namespace Vantorra.Game.Race.Results;

/// <summary>Runs the camera that films the confetti and the cup only while one of them is to be seen.</summary>
public sealed class WinParticlesCamera : Component
{
    public required Camera Cam { get; init; }

    public Image? RenderTextureImage { get; init; }

    /// <summary>More pictures of the same film, each at its own depth among the UI, such as one inside a dialog over the first.</summary>
    public IReadOnlyList<Image> MoreRenderTextureImages { get; init; } = [];

    public WinParticlesBase? WinParticles { get; init; }

    public IReadOnlyList<VictoryTrophy> VictoryTrophies { get; init; } = [];

    protected override void OnCreate()
    {
        UpdateState(false);
        WinParticles?.ParticlesStateChanged += UpdateState;
        foreach (VictoryTrophy cup in VictoryTrophies)
            cup.CupStateChanged += UpdateState;
    }

    protected override void OnDestroy()
    {
        WinParticles?.ParticlesStateChanged -= UpdateState;
        foreach (VictoryTrophy cup in VictoryTrophies)
            cup.CupStateChanged -= UpdateState;
    }

    private void UpdateState(bool _)
    {
        Cam.Enabled = WinParticles is { ParticlesPlaying: true } || VictoryTrophies.Any(cup => cup.IsCupShown);
        RenderTextureImage?.Enabled = Cam.Enabled;
        foreach (Image image in MoreRenderTextureImages)
            image.Enabled = Cam.Enabled;
    }
}
