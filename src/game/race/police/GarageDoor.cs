using Vantorra.Game.Race.Records;

namespace Vantorra.Game.Race.Police;

/// <summary>The garage's roller door, rolled up in the piece: it comes down when the race is over, whoever won.</summary>
public sealed class GarageDoor : Component
{
    private const float CloseSeconds = 1;

    public SoundKey? CloseSound { get; init; }

    protected override void OnCreate() => Subscribe<GameFinishedPayload>(_ => Close());

    private void Close()
    {
        if (CloseSound is { } sound)
            Sound.Play(sound, Node);
        Tween.To(this, () => Node.LocalScale.Y, y => Node.LocalScale = Node.LocalScale with { Y = y }, 1, CloseSeconds);
    }
}
