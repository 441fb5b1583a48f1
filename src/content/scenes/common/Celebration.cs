using Vantorra.Content.Kit;
using Vantorra.Content.Sounds;
using Vantorra.Game;
using Vantorra.Game.Career.Trophies;
using Vantorra.Game.Frame.Ambience;
using Vantorra.Game.Race.Records;
using Vantorra.Game.Race.Results;

namespace Vantorra.Content.Scenes.Common;

/// <summary>Confetti and the big cups, filmed on a stage of their own and laid into the UI behind the panels they celebrate.</summary>
public static class Celebration
{
    /// <summary>Long enough for the last of the confetti to fall.</summary>
    private const float Seconds = 6.5f;

    /// <summary>Beyond the reach of every other camera.</summary>
    private static readonly Vector3 Backstage = new(0, -4000, 0);

    private static readonly Atmosphere Spotlight = new()
    {
        ToSun = new Vector3(-0.5f, 0.55f, -0.67f),
        SunLight = new Vector3(0.8f, 0.74f, 0.6f),
        SkyLight = new Vector3(0.6f, 0.6f, 0.68f),
        GroundLight = new Vector3(0.34f, 0.22f, 0.2f),
    };

    /// <summary>
    /// Gives <paramref name="confetti"/> its particles and sound, and shows the stage just beneath each of <paramref name="beneath"/>,
    /// among its siblings, so that the confetti falls around a panel or a heading and never over what it says. Each of them
    /// must lie in something that covers the screen.
    /// </summary>
    public static Dictionary<LevelType, VictoryTrophy> Add(Node root, IReadOnlyList<RectNode> beneath, WinParticlesBase confetti, params LevelType[] cupsFor)
    {
        Node stage = root.Child("Celebration", Backstage);
        stage.Layer = Layers.Celebration;
        Node show = stage.Child("Confetti", new Vector3(0, 0.5f, 3));
        (confetti.Particles, confetti.WinSFX) = (show.Add(new ParticleSystem(new() { Duration = Seconds, PlayOnStart = false })), stage.Cue(Sfx.Confetti));
        show.Effect(Effects.Confetti);
        stage.Add(confetti);

        Node stand = stage.Child("Stand", Vectors.Up * 0.3f, new Vector3(-9, 0, 0));
        stand.Add(new Sway { Angles = new Vector3(0, 22, 0), Period = 4 });
        var cups = cupsFor.ToDictionary(game => game, game => CupModels.Add(stand, game));

        var film = new RenderTexture(720, 1280);
        Camera camera = stage.Child("Camera", Vectors.Forward * -30).Add(new Camera
        {
            Target = film,
            FieldOfView = 28,
            Near = 10,
            Far = 60,
            Clear = CameraClear.Color,
            Layers = LayerMask.Of(Layers.Celebration),
            Atmosphere = Spotlight,
        });
        var sprite = new TextureSprite(film);
        Image[] screens = [.. beneath.Select(over => Beneath(over, sprite))];
        stage.Add(new WinParticlesCamera
        {
            Cam = camera, RenderTextureImage = screens[0], MoreRenderTextureImages = screens[1..], WinParticles = confetti, VictoryTrophies = [.. cups.Values],
        });
        return cups;
    }

    private static Image Beneath(RectNode over, Sprite film)
    {
        Image screen = over.Parent!.Picture(film, Place.Fill());
        screen.Node.SiblingIndex = over.SiblingIndex;
        return screen;
    }
}
