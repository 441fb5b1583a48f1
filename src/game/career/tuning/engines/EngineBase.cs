/*
 * Moves one block between its mounted place and a hidden one 15 units below. Init has to come
 * first, since every later position is worked out from the place it records.
 */
using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Career.Tuning.Engines;

/// <summary>One engine block, which rises out of the stand and sinks back into it.</summary>
public sealed class EngineBase : Component
{
    private const float YHideDistance = 15, RiseSeconds = 0.6f, SinkSeconds = 0.5f;

    public required int Level { get; init; }

    public SoundKey AttachSound { get; init; } = SoundKeys.PartAttach;

    public Action? OnAttached { get; init; }

    /// <summary>Where it is mounted, on the turning display.</summary>
    private Vector3 InitialPos { get; set; }

    public void Init()
    {
        // Read before anything moves the block; after a hide it would record the sunken place as
        // the mount.
        InitialPos = Node.LocalPosition;
        Node.SetActive(false);
    }

    public void InstantShow()
    {
        Node.LocalPosition = InitialPos;
        Node.SetActive(true);
    }

    public void InstantHide()
    {
        // A block mounted at height 2 waits at -13.
        Node.LocalPosition = InitialPos - Vectors.Up * YHideDistance;
        Node.SetActive(false);
    }

    /// <summary>
    /// Starting from InstantHide makes the block rise from below whatever its state was; as that
    /// also switches it off, the next step switches it on again.
    /// </summary>
    public Sequence Show() => new Sequence(this)
        .AppendCallback(InstantHide)
        .AppendCallback(() => Node.SetActive(true))
        .Append(Node.MoveLocalTo(InitialPos, RiseSeconds).SetEase(Ease.Linear))
        .AppendCallback(() => Sound.Play(AttachSound, Node))
        .AppendCallback(OnAttached);

    public Sequence Hide() => new Sequence(this)
        .AppendCallback(InstantShow)
        .Append(Node.MoveLocalYTo(-YHideDistance, SinkSeconds).SetEase(Ease.Linear))
        .AppendCallback(InstantHide);
}
