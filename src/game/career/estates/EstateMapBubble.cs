/*
 * Builds the sequences that grow and shrink the bubble, with Hidden telling them apart so that a
 * bubble already away costs no waiting time.
 */
namespace Vantorra.Game.Career.Estates;

/// <summary>Says what a locked estate still takes.</summary>
public sealed class EstateMapBubble : UiComponent
{
    private const string MoreCarsTemplate = "TO UNLOCK<BR>TUNE VALUE CARS TO MAX";
    private const float ScaleSeconds = 0.2f;

    public required Label Text { get; init; }

    public bool Hidden { get; private set; } = true;

    /// <summary>
    /// Text and flag change when the step plays, not when the sequence is built, so a hide that
    /// runs first still shows the old text.
    /// </summary>
    public Sequence Show(int carsAmount) => new Sequence(this)
        .AppendCallback(() => (Hidden, Text.Text) = (false, Hint(carsAmount)))
        .Append(Node.ScaleTo(1, ScaleSeconds));

    /// <summary>
    /// Hidden is read at the call: an absent bubble takes 0 s, a visible one 0.2 s.
    /// </summary>
    public Sequence Hide() => new Sequence(this).Append(Node.ScaleTo(0, Hidden ? 0 : ScaleSeconds)).AppendCallback(() => Hidden = true);

    protected override void OnStart() => Node.SetScale(0);

    private static string Hint(int cars) => cars switch
    {
        > 1 => MoreCarsTemplate.Replace("VALUE", cars.ToString()),
        1 => MoreCarsTemplate.Replace("VALUE CARS", "1 CAR"),
        0 => "TO UNLOCK<BR>SELL CURRENT CAR",
        _ => "THIS SHOULD<BR>BE UNLOCKED",
    };
}
