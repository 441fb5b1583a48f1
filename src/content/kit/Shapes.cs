/*
 * Draws the kit's backgrounds as SVG markup and wraps them in sprites. The public methods choose
 * sizes and colours, Slab supplies the shared layers of lip, face and outline, and Sliced adds the
 * border that lets a sprite stretch. Cached sits beneath them, so a repeated request for the same
 * shape and colour returns the same sprite object.
 */
namespace Vantorra.Content.Kit;

/// <summary>The kit's backgrounds, in any colour: rounded, with an ink outline and a darker lip. All but the discs stretch to any size.</summary>
public static class Shapes
{
    /// <summary>How much of a button's height is lip, below its face.</summary>
    public const float Lip = 16;

    /// <summary>
    /// Strokes straddle their path, so Slab insets its rectangles by half of this to keep the
    /// outline inside the picture.
    /// </summary>
    private const float Line = 6;

    /// <summary>
    /// Keyed by shape name and colour. A new shape needs its own name, or it would be handed
    /// another shape's sprite.
    /// </summary>
    private static readonly Dictionary<(string, Color), VectorSprite> Made = [];

    /// <summary>
    /// The corner radius of 34 plus the 3 inset fits in the 44 side borders, so widening stretches
    /// just the 24 units between them.
    /// </summary>
    public static VectorSprite Button(Color color) => Sliced("Button", color, 112, new Vector4(44, 52, 44, 52), () => $"""
        {Slab(112, 34, color, color.Darker(0.3f), Lip)}
        <rect x="19" y="14" width="74" height="22" rx="11" fill="#fff" fill-opacity="0.26"/>
        """);

    /// <summary>
    /// The faint inner line keeps 10 units from the face's edge: the face ends at 144 - 3 - 16 =
    /// 125, the line at 115. A change to Lip must be matched here.
    /// </summary>
    public static VectorSprite Panel(Color color) => Sliced("Panel", color, 144, new Vector4(60, 64, 60, 60), () => $"""
        {Slab(144, 46, color, color.Darker(0.28f), Lip)}
        <rect x="13" y="13" width="118" height="102" rx="35" fill="none" stroke="#fff" stroke-opacity="0.13" stroke-width="4"/>
        """);

    /// <summary>
    /// Has a thinner lip of 10, not the shared Lip.
    /// </summary>
    public static VectorSprite Tile(Color color) => Sliced("Tile", color, 88, new Vector4(36, 40, 36, 36), () => Slab(88, 26, color, color.Darker(0.22f), 10));

    /// <summary>Its ends stay half circles up to 128 units high.</summary>
    public static VectorSprite Pill(Color color) => Sliced("Pill", color, 136, new Vector4(64), () => Slab(136, 61, color, color.Darker(0.3f), 14, line: 8));

    /// <summary>A plain rounded rectangle, for wells and highlights inside a panel.</summary>
    public static VectorSprite Rounded(Color color) =>
        Sliced("Rounded", color, 64, new Vector4(28), () => $"""<rect width="64" height="64" rx="26" fill="{color}"/>""");

    /// <summary>
    /// The stroke of 8 adds 4 outside the radius of 26, giving an outer curve of 30, the same as
    /// BarFill's.
    /// </summary>
    public static VectorSprite BarTrack(Color color) => Sliced("BarTrack", color, 64, new Vector4(30), () =>
        $"""<rect x="4" y="4" width="56" height="56" rx="26" fill="{color}" stroke="{Palette.Ink}" stroke-width="8"/>""");

    public static VectorSprite BarFill(Color color) => Sliced("BarFill", color, 64, new Vector4(30), () => $"""
        <rect width="64" height="64" rx="30" fill="{color}"/>
        <rect x="18" y="9" width="28" height="14" rx="7" fill="#fff" fill-opacity="0.35"/>
        """);

    /// <summary>A title's band, with notched tails; made for a height of 150.</summary>
    public static VectorSprite Ribbon(Color color) => Cached("Ribbon", color, () => new VectorSprite("Ribbon", 280, 150, () => $"""
        <g stroke="{Palette.Ink}" stroke-width="{Line}" stroke-linejoin="round">
          <path d="M90 40H6L34 92L6 144H90ZM190 40H274L246 92L274 144H190Z" fill="{color.Darker(0.3f)}"/>
          <rect x="58" y="4" width="164" height="118" rx="20" fill="{color}"/>
        </g>
        <rect x="74" y="16" width="132" height="18" rx="9" fill="#fff" fill-opacity="0.24"/>
        """)
    { Border = new Vector4(110, 40, 110, 44) });

    /// <summary>
    /// Has no border, so it skips Sliced. Radius 46 plus half the stroke is 49.5, just inside the
    /// 100 square.
    /// </summary>
    public static VectorSprite Disc(Color color) => Cached("Disc", color, () => new VectorSprite("Disc", 100, 100, () =>
        $"""<circle cx="50" cy="50" r="46" fill="{color}" stroke="{Palette.Ink}" stroke-width="7"/>"""));

    /// <summary>
    /// SVG paints in order: the full slab in the lip colour, the shorter face over it, and the
    /// outline last to cover both edges. For Button the slab spans 3 to 109 and the face stops at
    /// 93, leaving 16 of lip.
    /// </summary>
    private static string Slab(float side, float radius, Color face, Color lipColor, float lip, float line = Line) => $"""
        <rect x="{line / 2}" y="{line / 2}" width="{side - line}" height="{side - line}" rx="{radius}" fill="{lipColor}"/>
        <rect x="{line / 2}" y="{line / 2}" width="{side - line}" height="{side - line - lip}" rx="{radius}" fill="{face}"/>
        <rect x="{line / 2}" y="{line / 2}" width="{side - line}" height="{side - line}" rx="{radius}" fill="none" stroke="{Palette.Ink}" stroke-width="{line}"/>
        """;

    private static VectorSprite Sliced(string name, Color color, float side, Vector4 border, Func<string> markup) =>
        Cached(name, color, () => new VectorSprite(name, side, side, markup) { Border = border });

    /// <summary>
    /// Runs make on a miss alone; the assignment stores the sprite and is also the value returned.
    /// </summary>
    private static VectorSprite Cached(string name, Color color, Func<VectorSprite> make) =>
        Made.TryGetValue((name, color), out VectorSprite? sprite) ? sprite : Made[(name, color)] = make();
}
