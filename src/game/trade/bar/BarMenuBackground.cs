using Vantorra.Game.Frame.Backgrounds;

namespace Vantorra.Game.Trade.Bar;

/// <summary>The forecourt, which is empty whenever it comes into view.</summary>
public sealed class BarMenuBackground : MenuBackground
{
    public override void Show(SeasonsOfTheYear season)
    {
        base.Show(season);
        GameEvents.Send(BarEvents.Empty);
    }
}
