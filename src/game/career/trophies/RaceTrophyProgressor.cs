namespace Vantorra.Game.Career.Trophies;

/// <summary>A row of bars, one for each win that the next cup needs.</summary>
public sealed class RaceTrophyProgressor : Component
{
    /// <summary>Lays its children out in a row.</summary>
    public required Node TrophyProgressParent { get; init; }

    public required Sprite BarFull { get; init; }

    public required Sprite BarEmpty { get; init; }

    public int Max { get; private set; }

    public int Full { get; private set; }

    public void SetMax(int max) => Max = max;

    public void Display(int full, int? max = null)
    {
        (Full, Max) = (full, max ?? Max);

        // The old bars last to the end of the frame, and must not take up room until then.
        foreach (Node old in TrophyProgressParent.Children)
            old.SetActive(false);
        TrophyProgressParent.DestroyChildren();
        for (int i = 0; i < Max; i++)
            TrophyProgressParent.Attach(new RectNode("Bar")).Add(new Image(i < full ? BarFull : BarEmpty)).SetNativeSize();
    }
}
