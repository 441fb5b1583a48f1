/*
 * Prepares the sights and sounds of coins and gives them to installers on a scene's root. The two
 * templates describe the rising label and the hopping coin, and InstallFloatingCoins passes each
 * to its own installer. InstallCoinBursts adds one installer for each kind of explosion that the
 * scene names.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Pictures.Drawing;
using Vantorra.Content.Sounds;
using Vantorra.Game.Race.Hud.Coins;

namespace Vantorra.Content.Scenes.Common;

/// <summary>The ways in which coins won and lost are seen.</summary>
public static class CoinEffects
{
    private static readonly Template Label = new("FloatingCoins", () =>
    {
        RectNode box = Place.Sized(320, 130).Create("FloatingCoins");
        box.Picture(Pictures.Icons.Coin, Place.Center(78, 0, 100, 100));
        box.Add(new FloatingCoinController
        {
            Text = box.Heading("", 104, Place.Center(-80, 0, 210, 130), Palette.Gold, TextAlign.Right),
            CanvasGroup = box.Add(new CanvasGroup()),
            YTarget = 220,
            Duration = 1.1f,
            CoinSFX = box.Cue(Sfx.CoinBurst),
        });
        return box;
    });

    private static readonly Template Coin = Template.Of("FloatingCoin", node =>
    {
        node.Model("Effects/Coin", CoinModel, castsShadows: false);
        node.Add(new MeshFloatingCoin { YRotation = 540, YHeight = 1.7f, LifeSpan = 0.75f, Offset = new Vector3(0, 2, 0), SpawnSFX = node.Cue(Sfx.Coin) });
    });

    /// <summary>Binds the factories of the rising "+N" and of the coin that hops above a car.</summary>
    public static void InstallFloatingCoins(this Node root)
    {
        root.Add(new FloatingCoinFactoryInstaller(Label, root.Canvas("FloatingCoins", CanvasOrders.Markers)));
        root.Child("HoppingCoins").Add(new MeshFloatingCoinPoolInstaller(Coin));
    }

    /// <summary>Binds a <see cref="CoinExplosion"/> under each of these ids.</summary>
    public static void InstallCoinBursts(this Node root, params CoinExplosions[] kinds)
    {
        foreach (CoinExplosions kind in kinds)
        {
            // The two choices are separate: only RaceSettings takes the race's burst, and only
            // DriftPerfect pays out 10 to 15 coins instead of 1 to 3. A kind named twice would get
            // two installers.
            root.Add(new CoinExplosionInstaller
            {
                SettingsType = kind,
                CoinExplosionTemplate = kind == CoinExplosions.RaceSettings ? Effects.RaceCoinBurst : Effects.CoinBurst,
                CoinExplosionParticlesCountMultiplier = 2,
                MinMaxCoinExplosionCoins = kind == CoinExplosions.DriftPerfect ? (10, 15) : (1, 3),
            });
        }
    }

    private static void CoinModel(MeshBuilder mesh)
    {
        Surface gold = Surface.Glowing(Surface.Shiny(Palette.Gold), 0.55f), field = Surface.Glowing(Paints.Amber, 0.55f);
        // A lathe turns about y, so this quarter turn stands the coin on its edge with its faces
        // along z. The star's outline is upright already and stays outside the scope.
        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
        {
            Vector2[] profile = [new(0, -0.09f), new(0.68f, -0.09f), new(0.74f, -0.15f), new(0.9f, -0.15f)];
            // Four points and their mirror image make eight, and so rings 0 to 6. The first and
            // last are the flat faces inside the rim; a fifth profile point would make the last
            // ring 8.
            mesh.Lathe(Vector3.Zero, [.. profile, .. profile.Reverse().Select(p => p with { Y = -p.Y })], (ring, _) => ring is 0 or 6 ? field : gold, 16);
        }

        mesh.Extrude(Vector3.Zero, CupModels.Star(0.55f), 0.3f, Surface.Glowing(Palette.Cream, 0.6f));
    }
}
