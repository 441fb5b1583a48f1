using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Save;

namespace Vantorra.Game.Trade.Bar;

/// <summary>A hand for a newcomer: it is gone for good once the tutorial is over or the player has been to town.</summary>
public sealed class BarHand : TutorialHand
{
    protected override void OnEnable()
    {
        if (!PlayerData.GetMapVisited() && PlayerData.GetTutorialProgress() != TutorialStage.TutorialFinished)
            return;
        Node.Destroy();
        Node.SetActive(false);
    }
}
