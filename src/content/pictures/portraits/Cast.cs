/*
 * Builds the game's characters as fixed data: each is a Person made from a name, a skin tone, a
 * head outline, a Hairdo and an outfit, plus any features that differ from Person's own defaults.
 * Nothing is drawn here, as the values are path strings and drawing delegates that run later. A
 * name without brackets, such as Grin or HighBrows, is handed over as it stands, while one with
 * brackets, such as Beam(Alert), first binds a colour and returns the delegate. Hostess draws from
 * Sharlotte's entry, so a change to her reaches her poses too.
 */
using static Vantorra.Content.Palette;
using static Vantorra.Content.Pictures.Drawing.Paints;
using static Vantorra.Content.Pictures.Portraits.Features;
using static Vantorra.Content.Pictures.Portraits.Hairdos;
using static Vantorra.Content.Pictures.Portraits.Hats;
using static Vantorra.Content.Pictures.Portraits.Heads;
using static Vantorra.Content.Pictures.Portraits.Outfits;
using static Vantorra.Content.Pictures.Portraits.Trinkets;
using static Vantorra.Content.Pictures.Portraits.Whiskers;

namespace Vantorra.Content.Pictures.Portraits;

/// <summary>Who is who. No two share both a silhouette and a main colour, so they can be told apart as small markers.</summary>
internal static class Cast
{
    /// <summary>
    /// A Hairdo given only a colour has neither layer, so it draws no hair and Chestnut serves the
    /// brows alone. The helmet covers the bare scalp; without it the head would look bald until a
    /// style such as Quiff is set.
    /// </summary>
    public static readonly Person Player = new("Player", Fair, Egg, new Hairdo(Chestnut), RaceSuit(Alert, White))
    { Mouth = Grin, Wears = [Helmet(Alert)] };

    /// <summary>
    /// The with expression copies the race suit and replaces only its collar. Hostess swaps the
    /// eyes or mouth on copies of this entry, while skin, hair and brows come from here in each
    /// pose.
    /// </summary>
    public static readonly Person Sharlotte = new("Sharlotte", Fair, Heart, Ponytail(Auburn), RaceSuit(Teal, Cream) with { Collar = Scarf(Gold) })
    { Eyes = BrightEyes(Pine), Brows = HighBrows, Mouth = Beam(Alert), Wears = [Studs(White)] };

    /// <summary>
    /// With no initializer, the eyes, brows, nose and mouth are the ones Person starts with.
    /// </summary>
    public static readonly Person Stranger = new("male1", Olive, Egg, SidePart(Raven), Striped(Cream, Blue));

    /// <summary>
    /// Lashes draws the button eyes as well as the lashes, so it can stand in for the eyes as a
    /// whole.
    /// </summary>
    public static readonly Person LadyStranger = new("female1", Tan, Heart, Bob(Chestnut), Striped(Cream, Alert))
    { Eyes = Lashes, Mouth = Lips(Alert) };

    /// <summary>
    /// Whiskers do not take their colour from the hair. Blond is passed to both Mullet and
    /// Horseshoe, and Chestnut to both Tufts and Handlebar, so a change of hair colour must be made
    /// twice.
    /// </summary>
    public static readonly Person[] Bosses =
    [
        new("Tubby", Fair, Jowly, Tufts(Chestnut), Suit(Violet, White, BowTie(Gold)))
            { Brows = SlyBrows, Nose = BulbNose, Mouth = Laugh, Wears = [Handlebar(Chestnut), Monocle, Bowler(Slate)] },
        new("Eddy", Tan, Square, Mullet(Blond), Suit(White, Pink, Chain))
            { Brows = SlyBrows, Nose = SharpNose, Mouth = GoldToothGrin, Wears = [Horseshoe(Blond), Aviators] },
    ];

    /// <summary>
    /// Some parts depend on each other and must change together. Sideburns leaves the crown bare,
    /// so each entry that uses it here also wears a hat. Stubble is given Lanky because that is
    /// Coyote's head, and Beard and Goatee repeat the hair colour by hand. Kane has a colour-only
    /// Hairdo and no hat, which makes him bald with Raven brows.
    /// </summary>
    public static readonly Person[] Opponents =
    [
        new("Double", Pale, Heart, TwoTone(Raven, White), Harlequin(White, Slate)) { Eyes = Wink, Brows = SlyBrows, Nose = SharpNose, Mouth = Grin },
        new("Coyote", Tan, Lanky, Sideburns(Chestnut), Plaid(Sand, Bandana(Alert)))
            { Eyes = CoolEyes, Nose = SharpNose, Mouth = Smirk, Marks = Stubble(Lanky), Wears = [Straw, Cowboy(Wood)] },
        new("Ace", Fair, Square, new Hairdo(Chestnut), new Outfit(Wood, Collar: Scarf(White)))
            { Mouth = Grin, Marks = ChinCleft, Wears = [Pencil(Chestnut), FlyingCap] },
        new("Fury", Pale, Heart, Flames(Alert), Biker(Slate, Gold))
            { Eyes = Lashes, Brows = FierceBrows, Mouth = Beam(Wine), Wears = [Plaster, Studs(Silver)] },
        new("Juliet", Pale, Egg, Waves(Blond), Gown(Pink, Pale))
            { Eyes = BrightEyes(Blue), Brows = HighBrows, Mouth = Lips(Alert.Lighter(0.2f)), Wears = [Flower] },
        new("Doris", Pale, Round, Curls(Lilac), Cardigan(Mint))
            { Eyes = MerryEyes, Brows = HighBrows, Mouth = Beam(Alert), Wears = [CatEyes, Studs(White)] },
        new("Roddy", Fair, Lanky, Pompadour(Ginger), Biker(Blue, White)) { Brows = HighBrows, Mouth = Laugh, Marks = Freckles },
        new("Anissa", Deep, Heart, Puffs(Raven, Gold), Striped(Gold, Orange))
            { Eyes = BrightEyes(Chestnut), Brows = HighBrows, Mouth = Grin, Wears = [Hoops] },
        new("Hawk", Olive, Lanky, Mohawk(Blue), Biker(Wine, Slate)) { Brows = FierceBrows, Nose = SharpNose, Mouth = Smirk, Wears = [Studs(Silver)] },
        new("Viper", Pale, Heart, Wedge(Go), Turtleneck(Slate, Go)) { Brows = FierceBrows, Mouth = Lips(Violet), Wears = [Visor] },
        new("Jacket", Fair, Square, FlatTop(Blond), Varsity(Alert)) { Nose = WideNose, Mouth = Grin, Marks = ChinCleft },
        new("Aminah", Tan, Egg, Hijab(Teal), RaceSuit(Cream, Violet)) { Eyes = BrightEyes(Chestnut), Mouth = Lips(Wine) },
        new("Victoria", Fair, Heart, Beehive(Raven), Furs(Wine))
            { Eyes = CoolEyes, Brows = HighBrows, Mouth = Lips(Wine), Marks = BeautySpot, Wears = [Tiara, Studs(Neon)] },
        new("Shades", Olive, Egg, Quiff(Chestnut), Biker(Slate, White)) { Mouth = Smirk, Wears = [Sunglasses] },
        new("Kane", Brown, Square, new Hairdo(Raven), Turtleneck(Pine, Sand))
            { Brows = FierceBrows, Nose = WideNose, Mouth = Grin, Marks = Goatee(Raven), Wears = [EyePatch, Studs(Gold)] },
        new("Reuben", Fair, Round, Sideburns(Silver), Overalls(Blue, Alert))
            { Nose = BulbNose, Marks = Beard(Silver), Wears = [Brush(White), RoundGlasses, FlatCap(Pine)] },
        new("Reggie", Deep, Egg, Afro(Raven), Disco(Orange, Cream)) { Brows = HighBrows, Nose = WideNose, Mouth = Grin, Wears = [RoundGlasses] },
        new("Kassidy", Fair, Round, Braids(Ginger), Plaid(Go, Bandana(Blue))) { Eyes = Lashes, Mouth = Grin, Marks = Freckles, Wears = [Cap(Blue)] },
        new("Tayte", Brown, Egg, Sideburns(Raven), Hoodie(Violet)) { Eyes = CoolEyes, Nose = WideNose, Wears = [Beanie(Orange), Headphones] },
        new("Audra", Olive, Round, Roll(Chestnut), Overalls(Teal, White)) { Eyes = WinkWithLashes, Mouth = Lips(Alert), Wears = [Headscarf(Alert)] },
        new("Blackjack", Olive, Lanky, Sideburns(Raven), Suit(Slate, Wine, Tie(White)))
            { Eyes = CoolEyes, Brows = SlyBrows, Nose = SharpNose, Mouth = Smirk, Wears = [Pencil(Raven), Fedora(Slate)] },
        new("Sabrina", Olive, Heart, Straight(Violet), Striped(White, Slate))
            { Eyes = Lashes, Brows = SlyBrows, Mouth = Lips(Wine), Wears = [Beret(Wine)] },
        new("Calvin", Pale, Egg, SidePart(Wood), Suit(Gold, Glass, BowTie(Alert))) { Brows = ShyBrows, Wears = [HornRims] },
    ];
}
