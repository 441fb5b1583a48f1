namespace Vantorra.Game.Frame.Audio;

/// <summary>Shows whether the music is on.</summary>
public sealed class MusicMuteIcon(Image image, Sprite playing, Sprite muted) : Component
{
    protected override void OnUpdate() => image.Sprite = MusicMuteToggle.MusicMuted == true ? muted : playing;
}
