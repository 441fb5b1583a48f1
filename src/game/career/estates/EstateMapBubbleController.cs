/*
 * Keeps one bubble sequence at a time. Each tap kills the running one and starts with a hide, to
 * which it adds what the estate calls for: opening the home, or moving the bubble and showing it
 * again. An estate before the player's own only hides the bubble.
 */
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Wiring;
using Vantorra.Game.Save;

namespace Vantorra.Game.Career.Estates;

/// <summary>Answers a tap on an estate: the player's own leads home, and a later one shows what it takes.</summary>
public sealed class EstateMapBubbleController : Component
{
    private const int CarsPerEstate = 3;

    private Sequence? bubbleSequence;

    public required EstateMapBubble Bubble { get; init; }

    public required SoundPlay TapSFX { get; init; }

    /// <summary>In screen points; any higher, and the bubble would go under the money.</summary>
    public required float HighestTip { get; init; }

    [Inject(Cameras.EstateMap)] private Camera Cam { get; set; } = null!;

    [Inject(MenuObjects.SceneChanger)] private MenuSceneChanger SceneChanger { get; set; } = null!;

    public void HideBubble()
    {
        bubbleSequence?.Kill();
        bubbleSequence = Bubble.Hide();
    }

    public void ShowBubbleOn(Node estate, int index, Vector3 offset)
    {
        TapSFX.Play();
        // Without this, an older sequence could go on to show its bubble over the new one.
        bubbleSequence?.Kill();
        bubbleSequence = Bubble.Hide();
        int home = PlayerData.GetRealEstateIndex();
        if (index == home)
        {
            bubbleSequence.AppendCallback(SceneChanger.OpenHome);
        }
        else if (index > home)
        {
            // Estate 2 takes 6 maxed cars, so with 4 the bubble asks for 2 more. At 0 it tells the
            // player to sell the current car.
            int maxed = PlayerData.GetOwnedCars().Count(car => car.CarTuningComplete), required = CarsPerEstate * index;
            Log.Info($"Player maxed {maxed} cars, estate requires {required} to unlock");
            // The move waits for the hide to end, so the bubble does not jump while it is still
            // visible.
            bubbleSequence.AppendCallback(() => PointAt(estate.Position + offset)).Append(Bubble.Show(required - maxed));
        }
    }

    private void PointAt(Vector3 anchor)
    {
        Vector3 tip = Cam.WorldToScreen(anchor);
        // Only the height is capped, so the bubble stays level with the estate from side to side.
        Bubble.Node.Position = tip with { Y = MathF.Min(tip.Y, HighestTip) };
    }
}
