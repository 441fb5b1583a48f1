/*
 * Plays the mounting and removal of an engine top as sequences that a caller can chain. Init must
 * run first, since it records where the top and its screws rest, and each later pose is worked out
 * from those seats. Show drops the top from above and then drives the screws one after another;
 * Hide does the reverse. Both begin by snapping to a known pose, so they come out the same
 * whatever state was left before.
 */
using Vantorra.Game.Frame.Audio;

namespace Vantorra.Game.Career.Tuning.Engines;

/// <summary>One engine top, which is lowered on to the block and screwed down.</summary>
public sealed class EngineTop : Component
{
    private const float ScrewAnimationDuration = 0.4f, LowerSeconds = 1, LiftSeconds = 0.5f;
    private static readonly Vector3 Lift = Vectors.Up * 5;
    /// <summary>
    /// One degree short of a half turn, at which both ways round would be equally long.
    /// </summary>
    private static readonly Quaternion Tightened = Rotations.Euler(0, 179, 0);

    public required int Level { get; init; }

    /// <summary>Its children, in the order they are screwed.</summary>
    public required IReadOnlyList<Node> Screws { get; init; }

    public SoundKey ScrewSound { get; init; } = SoundKeys.Screw;

    public SoundKey AttachSound { get; init; } = SoundKeys.PartAttach;

    public Action? OnAttached { get; init; }

    private Vector3 InitialPos { get; set; }

    /// <summary>
    /// Paired with Screws by index. While it is empty, before Init, the Zip loops find no pairs and
    /// leave the screws alone.
    /// </summary>
    private Vector3[] ScrewsInitialPositions { get; set; } = [];

    public void Init()
    {
        ScrewsInitialPositions = [.. Screws.Select(screw => screw.LocalPosition)];
        InitialPos = Node.LocalPosition;
        Node.SetActive(false);
    }

    public void InstantShow()
    {
        Node.LocalPosition = InitialPos;
        Node.SetActive(true);
        SetScrews(inPlace: true);
    }

    public void InstantHide()
    {
        Node.LocalPosition = InitialPos + Lift;
        Node.SetActive(false);
        SetScrews(inPlace: false);
    }

    /// <summary>
    /// Takes LowerSeconds plus one ScrewAnimationDuration for each screw: with four screws, 1 + 4 *
    /// 0.4 = 2.6 seconds.
    /// </summary>
    public Sequence Show() => new Sequence(this)
        .AppendCallback(InstantHide)
        .AppendCallback(() => Node.SetActive(true))
        .Append(Node.MoveLocalTo(InitialPos, LowerSeconds).SetEase(Ease.Linear))
        .AppendCallback(() => Sound.Play(AttachSound, Node))
        .AppendCallback(OnAttached)
        .Append(Screw());

    public Sequence Hide() => new Sequence(this)
        .AppendCallback(InstantShow)
        .Append(UnScrew())
        .Append(Node.MoveLocalTo(InitialPos + Lift, LiftSeconds).SetEase(Ease.Linear))
        .AppendCallback(InstantHide);

    public Sequence UnScrew()
    {
        // Done in a callback, so the screws are reset when the sequence gets here and not while it
        // is being built.
        Sequence steps = new Sequence(this).AppendCallback(() => SetScrews(inPlace: true));
        foreach (var (screw, seat) in Screws.Zip(ScrewsInitialPositions))
            Turn(steps, screw, seat + Lift, Quaternion.Identity).AppendCallback(() => screw.SetActive(false));
        return steps;
    }

    public Sequence Screw()
    {
        Sequence steps = new Sequence(this).AppendCallback(() => SetScrews(inPlace: false));
        foreach (var (screw, seat) in Screws.Zip(ScrewsInitialPositions))
            Turn(steps.AppendCallback(() => screw.SetActive(true)), screw, seat, Tightened);
        return steps;
    }

    /// <summary>
    /// Adds to the steps it is given; the loops above drop its result and rely on that.
    /// </summary>
    private Sequence Turn(Sequence steps, Node screw, Vector3 position, Quaternion rotation) => steps
        .AppendCallback(() => Sound.Play(ScrewSound, screw))
        .Append(screw.MoveLocalTo(position, ScrewAnimationDuration).SetEase(Ease.Linear))
        .Join(screw.RotateLocalTo(rotation, ScrewAnimationDuration).SetEase(Ease.Linear));

    private void SetScrews(bool inPlace)
    {
        foreach (var (screw, seat) in Screws.Zip(ScrewsInitialPositions))
        {
            (screw.LocalPosition, screw.LocalRotation) = (inPlace ? seat : seat + Lift, Quaternion.Identity);
            screw.SetActive(inPlace);
        }
    }
}
