namespace Vantorra.Game.Frame.Menus;

/// <summary>Shows or hides the money to match a wish that rooms and minigames set, and that outlives scenes.</summary>
public sealed class MoneyDisplayController : Component
{
    private static readonly PerRun<bool> Wish = new();

    public static bool DesiredVisibility
    {
        get => Wish.Value;
        set => Wish.Value = value;
    }

    public required View MoneyDisplayView { get; init; }

    protected override void OnUpdate()
    {
        if (DesiredVisibility ? MoneyDisplayView.IsHidden : MoneyDisplayView.IsVisible)
            MoneyDisplayView.SetShown(DesiredVisibility);
    }
}
