using Vantorra.Content.Kit;
using Vantorra.Content.Pictures;
using Vantorra.Game.Frame.Displays;
using Vantorra.Game.Frame.Menus;

namespace Vantorra.Content.Scenes.Common;

/// <summary>Coins at the top left and premium at the top right. It keeps the top <see cref="Height"/> units of the screen's corners.</summary>
public sealed record MoneyBar(Label Coins, Label Premium)
{
    public const float Height = 140;

    /// <summary>The two pills, for a scene that writes its own figures in them.</summary>
    public static MoneyBar Add(Node parent, float roomForPlus = 0)
    {
        float width = 290 + roomForPlus, inwards = 34 + width / 2;
        return new MoneyBar(
            parent.Pill(Icons.Coin, "0", Place.TopLeft(inwards, 78, width, 96), roomForPlus),
            parent.Pill(Icons.Canister, "0", Place.TopRight(inwards, 78, width, 96), roomForPlus));
    }

    /// <summary>The saved money on a canvas of its own, shown while <see cref="MoneyDisplayController.DesiredVisibility"/> asks for it.</summary>
    public static MoneyBar AddSaved(Node root, float roomForPlus = 0)
    {
        MoneyBar bar = AddShown(root, roomForPlus);
        bar.Coins.Node.Add(new PlayerCoinsDisplay());
        bar.Premium.Node.Add(new PlayerPremiumCurrencyDisplay());
        return bar;
    }

    /// <summary>The money as it was saved when the scene started, which then changes only when the scene says.</summary>
    public static (OnStartCoinDisplay Coins, OnStartDiamondDisplay Premium) AddAtStart(Node root)
    {
        MoneyBar bar = AddShown(root);
        return (bar.Coins.Node.Add(new OnStartCoinDisplay { Display = bar.Coins }), bar.Premium.Node.Add(new OnStartDiamondDisplay { Display = bar.Premium }));
    }

    private static MoneyBar AddShown(Node root, float roomForPlus = 0)
    {
        View view = root.Canvas("Money", CanvasOrders.Money).View("Money", ViewMotion.FromTop);
        root.Add(new MoneyDisplayController { MoneyDisplayView = view });
        return Add(view.Node, roomForPlus);
    }
}
