/*
 * Ranks one racer's row in the results list by the order of sibling nodes, so a place is the row's
 * index plus one. SetupForTime and SetupForScore both fill the row, store a ScoringValue and let
 * ClimbPast swap it upwards, the first towards the lowest time, the second towards the highest
 * score. The rows above must already be filled and in order, and each sibling node must carry a
 * ResultObject.
 */
using Vantorra.Game.Race.Hud.Gauges;
using Vantorra.Game.Save;

namespace Vantorra.Game.Race.Results;

/// <summary>One row of the results. Filled in, it climbs to its place among its siblings, so rows may arrive in any order.</summary>
public sealed class ResultObject : Component
{
    public const string NoResult = "--:--:--";

    private const float TimeFontSize = 65, ScoreFontSize = 120;
    private const float PlayerPictureScale = 1.2f, RivalPictureScale = 1.5f;

    public required Label PlaceText { get; init; }

    public required Label NameText { get; init; }

    public required Label TimeText { get; init; }

    public required Image CarImage { get; init; }

    /// <summary>What the rows are sorted by.</summary>
    public float ScoringValue { get; private set; }

    public bool IsPlayer { get; private set; }

    /// <summary>0 is the top.</summary>
    public int UIPos => Node.SiblingIndex;

    public int Place => UIPos + 1;

    public static string PlaceString(int place) => $"{place}<voffset=0.4e><size=50%><u> {Ordinals.Suffix(place)}</u></size></voffset>";

    public void SetupForTime(string name, float time, bool isPlayer, bool eliminated, Sprite? picture, string eliminatedText = NoResult)
    {
        Fill(name, isPlayer, picture);
        (TimeText.FontSize, TimeText.Text) = (TimeFontSize, eliminated ? eliminatedText : FloatTime.MakeTime(time, 2, 2, 2));
        // The largest float is worse than any time, so an eliminated racer passes nobody and is
        // passed by each finisher that arrives later.
        ScoringValue = eliminated ? float.MaxValue : time;
        Log.Info($"Result object parent: {Node.Parent!.Name}, child count {Node.Parent.Children.Count}, current UIPos {UIPos}");
        ClimbPast(above => above > ScoringValue);
    }

    public void SetupForScore(string name, int score, bool isPlayer, bool eliminated, Sprite? picture)
    {
        Fill(name, isPlayer, picture);
        (TimeText.FontSize, TimeText.Text) = (ScoreFontSize, eliminated ? NoResult : score.ToString());
        ScoringValue = eliminated ? float.MinValue : score;
        ClimbPast(above => above < ScoringValue);
    }

    public void RefreshPlaces() => PlaceText.Text = PlaceString(Place);

    private void Fill(string name, bool isPlayer, Sprite? picture)
    {
        (NameText.Text, IsPlayer, CarImage.Sprite) = (name, isPlayer, picture);
        CarImage.SetNativeSize();
        // The size is multiplied in place, so it must be set back to native first, or filling a
        // row twice would scale it twice.
        CarImage.Box.SizeDelta *= isPlayer ? PlayerPictureScale : RivalPictureScale;
    }

    /// <summary>
    /// The climb stops at the first row that is not strictly worse, so ties keep their order of
    /// arrival. With 61.2 and 70.5 above, a time of 65.0 passes 70.5, stops below 61.2 and takes
    /// place 2.
    /// </summary>
    private void ClimbPast(Predicate<float> isWorse)
    {
        IReadOnlyList<Node> rows = Node.Parent!.Children;
        while (UIPos > 0 && isWorse(rows[UIPos - 1].Require<ResultObject>().ScoringValue))
            Node.SiblingIndex--;
        // Rows that were passed have slid down by one, so all place texts are written again.
        foreach (Node row in rows)
            row.Require<ResultObject>().RefreshPlaces();

        // A finish is reported late in the frame, after the layout has had its turn.
        Node.Parent.Get<FlowLayout>()?.Arrange();
    }
}
