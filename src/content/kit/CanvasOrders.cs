namespace Vantorra.Content.Kit;

/// <summary>The layers of the UI, from back to front.</summary>
public static class CanvasOrders
{
    /// <summary>Labels pinned over things in the world.</summary>
    public const int Markers = -10;

    public const int Screens = 0;

    /// <summary>Modal views over a room, such as the shop or the rank table.</summary>
    public const int Dialogs = 10;

    public const int Popups = 20;
    public const int Store = 30;

    /// <summary>Above all that can cost or pay money, so that the player sees it change.</summary>
    public const int Money = 40;

    /// <summary>An ad, or the store's confirmation.</summary>
    public const int Services = 50;

    public const int BlackScreen = 60;

    /// <summary>Word from the program itself, such as trouble with the save.</summary>
    public const int Notices = 70;
}
