/*
 * Follows one pass of the player's car through a trigger area as a small state machine. Entering
 * splashes and remembers the car, a skid while inside ends the pass without praise, and leaving
 * without one earns it. Both outcomes are final until Init.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Race.Track;

/// <summary>Watches the player's car go through a puddle, and praises a pass without a skid.</summary>
public sealed class PuddleScript : Component, ITriggerListener
{
    private Car? player;

    public enum PuddleState
    {
        WaitingForPlayerContact,
        HitByPlayer,
        PlayerSkid,
        PlayerLeft,
    }

    public required SoundPlay SplashSFX { get; init; }

    public required SoundPlay PerfectSFX { get; init; }

    public PuddleState State { get; private set; }

    /// <summary>
    /// Called whenever the road piece is laid, since a pooled puddle still holds the outcome of its
    /// last pass.
    /// </summary>
    public void Init() => (player, State) = (null, PuddleState.WaitingForPlayerContact);

    public void OnTriggerEnter(Collider other)
    {
        if (State != PuddleState.WaitingForPlayerContact || !CarColliderBelongsToPlayer(other))
            return;
        Log.Info("Player hit puddle");
        SplashSFX.Play();
        (player, State) = (Car.Of(other), PuddleState.HitByPlayer);
    }

    public void OnTriggerStay(Collider other)
    {
        // Any collider inside will do, as the remembered player is what gets checked; HitByPlayer
        // guarantees that it is set.
        if (State != PuddleState.HitByPlayer || !player!.WaterSkid)
            return;
        Log.Info("Player skid on puddle");
        State = PuddleState.PlayerSkid;
    }

    public void OnTriggerExit(Collider other)
    {
        if (State != PuddleState.HitByPlayer || !CarColliderBelongsToPlayer(other))
            return;
        player!.PerfectedPuddle();
        PerfectSFX.Play();
        Log.Info("Player perfected puddle");
        State = PuddleState.PlayerLeft;
    }

    private static bool CarColliderBelongsToPlayer(Collider collider) => Car.Of(collider) is { IsPlayer: true };
}
