namespace Vantorra.Game.Career.Daily;

/// <summary>What every daily tile is made of. The rosette turns inside <paramref name="RosetteMask"/>, and shows and hides with it.</summary>
public sealed record DailyTileParts(
    Label DayText, Image RewardImage, Node RosetteMask, Node Tick, Image Background, CanvasGroup Dimmable, Sprite NormalBackground, Sprite SelectedBackground);
