/*
 * Holds the blocks and tops by level and shows one pair. OnCreate prepares all parts, then OnStart
 * shows the selected car's pair and follows changes of car through InstantDisplay. AnimatedDisplay
 * instead builds a sequence that exchanges only what differs. Both read CurrentDisplayParts to
 * know what to take away, so it must match what stands on the display. The two sequence fields
 * keep a second spin or change from starting over a running one.
 */
using Vantorra.Game.Save;
using Vantorra.Game.Trade.Selection;

namespace Vantorra.Game.Career.Tuning.Engines;

/// <summary>The engine on the workshop's stand: one block and one top at a time, and the change from one pair to the next.</summary>
public sealed class EngineDisplay : Component
{
    private const float QuarterTurnSeconds = 0.5f;

    public Dictionary<int, EngineBase> Bases { get; } = [];

    public Dictionary<int, EngineTop> Tops { get; } = [];

    public Vector3 InitialRotation { get; init; } = new(0, 180, 0);

    /// <summary>None while nothing is shown.</summary>
    public (int Base, int Top)? CurrentDisplayParts { get; private set; }

    private Sequence? EngineSpinSequence { get; set; }

    private Sequence? EnginePartsChangeSequence { get; set; }

    public void InstantDisplay(int baseLevel, int topLevel)
    {
        // A spin left running would turn the engine away from the rotation set below.
        EngineSpinSequence?.Kill();
        EngineSpinSequence = null;
        Node.LocalEuler = InitialRotation;
        // Hiding comes before showing, because the pairs may share a part: going from (2, 3) to
        // (2, 4), a later hide would take block 2 away again.
        InstantHideCurrentParts();
        // A level without a part is passed over here, whereas AnimatedDisplay throws on one.
        Tops.GetValueOrDefault(topLevel)?.InstantShow();
        Bases.GetValueOrDefault(baseLevel)?.InstantShow();
        CurrentDisplayParts = (baseLevel, topLevel);
    }

    /// <summary>One full turn; none when one is already under way.</summary>
    public Sequence? SpinEngine()
    {
        if (EngineSpinSequence is { IsActive: true })
        {
            Log.Info("The Engine Is already Spinning");
            return null;
        }
        var spin = new Sequence(this);
        // Goes by quarters because a rotation of 360 degrees equals none, so a single tween would
        // have nowhere to turn. From 180 the targets are 270, 360, 450 and 540, which is 180
        // again, in 2 seconds altogether.
        for (int quarter = 1; quarter <= 4; quarter++)
            spin.Append(Node.RotateLocalTo(Rotations.Euler(InitialRotation + Vectors.Up * 90 * quarter), QuarterTurnSeconds).SetEase(Ease.Linear));
        return EngineSpinSequence = spin.AppendCallback(() => EngineSpinSequence = null);
    }

    /// <summary>Exchanges the parts that differ; none when a change is already under way.</summary>
    public Sequence? AnimatedDisplay(int baseLevel, int topLevel)
    {
        if (EnginePartsChangeSequence is { IsActive: true })
        {
            Log.Info("Cannot Change, because change is in progress");
            return null;
        }
        var change = new Sequence(this);
        // Looked up before any step is added, so an unknown level throws while the old pair still
        // stands.
        var (block, top) = (Bases[baseLevel], Tops[topLevel]);
        // With nothing shown, or with both parts different as from (3, 5) to (2, 2), everything
        // goes and the block comes before its top. From (1, 2) to (1, 3) only the top is
        // exchanged. From (1, 3) to (2, 3) the top is unscrewed, the block exchanged beneath it,
        // and the same top screwed back on. An equal pair adds no motion.
        if (CurrentDisplayParts is not var (oldBase, oldTop) || (oldBase != baseLevel && oldTop != topLevel))
            change.Append(AnimatedHideCurrentParts()).Append(block.Show()).Append(top.Show());
        else if (oldTop != topLevel)
            change.Append(Tops[oldTop].Hide()).Append(top.Show());
        else if (oldBase != baseLevel)
            change.Append(top.UnScrew()).Append(Bases[oldBase].Hide()).Append(block.Show()).Append(top.Screw());
        else
            Log.Info($"Changing from ({oldBase}-{oldTop}) to ({baseLevel}-{topLevel})");
        // The new pair is recorded only after the last motion, together with clearing the field
        // that bars another change.
        return EnginePartsChangeSequence = change.AppendCallback(() => (CurrentDisplayParts, EnginePartsChangeSequence) = ((baseLevel, topLevel), null));
    }

    protected override void OnCreate()
    {
        // Each part notes its mounted place and is switched off here, before OnStart shows the
        // first pair.
        foreach (EngineBase block in Bases.Values)
            block.Init();
        foreach (EngineTop top in Tops.Values)
            top.Init();
    }

    protected override void OnStart()
    {
        InstantChangeToCarIndexEngine(PlayerData.GetSelectedCarIndex());
        Subscribe<SelectedCarChangePayload>(change => InstantChangeToCarIndexEngine(change.Index));
    }

    private void InstantChangeToCarIndexEngine(int carIndex)
    {
        var (baseLevel, topLevel) = PlayerData.GetOwnedCarOfIndex(carIndex).EngineLevels;
        InstantDisplay(baseLevel, topLevel);
    }

    private void InstantHideCurrentParts()
    {
        // The pattern does not match null, so with nothing shown there is nothing to hide.
        if (CurrentDisplayParts is var (baseLevel, topLevel))
        {
            Bases.GetValueOrDefault(baseLevel)?.InstantHide();
            Tops.GetValueOrDefault(topLevel)?.InstantHide();
        }
        CurrentDisplayParts = null;
    }

    private Sequence AnimatedHideCurrentParts()
    {
        var hiding = new Sequence(this);
        // The top goes first, as it is mounted on the block.
        if (CurrentDisplayParts is var (baseLevel, topLevel))
            hiding.Append(Tops.GetValueOrDefault(topLevel)?.Hide()).Append(Bases.GetValueOrDefault(baseLevel)?.Hide());
        return hiding.AppendCallback(() => CurrentDisplayParts = null);
    }
}
