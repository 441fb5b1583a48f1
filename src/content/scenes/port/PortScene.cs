/*
 * Assembles the port scene and wires its parts together. Build sets up light, installers and
 * scenery, then makes the ship, whose containers go to the crane, and the screens, whose views go
 * to both the crane and the intro. AddCrane gives the MagnetController its targets, sounds and
 * views; AddIntro builds the flight, the timed events and the start of the minigame. IntroSeconds
 * is shared by the ship's voyage, the camera's flight and the minigame's delay, so these end
 * together.
 */
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Frame.Intros;
using Vantorra.Game.Frame.Paths;
using Vantorra.Game.Minigames.Common;
using Vantorra.Game.Minigames.Port;
using static Vantorra.Content.Scenes.Port.PortLayout;

namespace Vantorra.Content.Scenes.Port;

/// <summary>The port, where a ship brings cars in containers and the crane hands one over.</summary>
public static class PortScene
{
    private const float IntroSeconds = 6;

    public static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Farmland.WithFog(170, 680) with { GroundLight = new Vector3(0.46f, 0.4f, 0.34f) };
        Node root = scene.Root;
        root.Shadows(130);
        root.Add(new CarColorsInstaller());
        root.Add(new PortInstaller { CarRandomizer = root.Add(new PortCarRandomizer()), CarsAvailability = root.Add(new PortCarsAvailability()) });
        // The count is the same constant that Freighter fills the deck with, so there are as many
        // colours asked for as containers made.
        root.Add(new ShipContainersColorProvider { ContainerCount = Containers });
        root.Add(new BackgroundMusicPlayer { BackgroundMusic = Music.UpbeatJazz });
        Harbour.Add(root.Child("Harbour"));

        Camera camera = root.Child("Camera").Add(new Camera { FieldOfView = 54, Near = 1, Far = 900 });
        var (ship, containers) = Freighter.Add(root, IntroSeconds);
        // Made before the screens, because the SKIP button calls its PublishSkip, but put on the
        // intro node only at the end, beside the mover and the sequences.
        var intro = new SceneAnimationStarter { AutoStart = true, SkipAfterTutorial = true };
        PortScreens screens = PortScreens.Add(root, intro);
        AddCrane(root, containers, camera, screens);
        AddIntro(root.Child("Intro"), camera.Node, screens.Title, ship).Add(intro);
    }

    private static void AddCrane(Node root, ShipContainer[] containers, Camera camera, PortScreens screens)
    {
        // The height is solved backwards: a magnet lowered to MagnetDown below this node meets a
        // container's roof at 4.4 + 4 = 8.4. The z is that of the first container once the ship is
        // moored.
        Node trolley = root.Child("Trolley", new Vector3(0, DeckHeight + ContainerSize.Y - MagnetController.MagnetDown, FirstContainerZ));
        Node magnet = GantryCrane.Add(root, trolley), aim = GantryCrane.AddAim(trolley);
        SoundPlay motor = trolley.Add(new SoundPlay { Data = Sfx.CraneLoop, Loop = true });
        // The light shaft and the motor last as long as the prompt: both start when it begins to
        // show and stop when it begins to hide.
        screens.PickUp.ShowStarted += () => aim.SetActive(true);
        screens.PickUp.ShowStarted += motor.Play;
        screens.PickUp.HideStarted += () => aim.SetActive(false);
        screens.PickUp.HideStarted += motor.Stop;
        ParticleSystem confetti = root.Effect(Effects.Confetti, CarStop, 1.2f);
        screens.NewCar.ShowStarted += () => confetti.Play();

        // The sea is towards -z, so half a turn faces it.
        var facingTheSea = new Vector3(0, 180, 0);
        // The car goes from z = 30 to z = 18 and keeps facing the sea. It starts 0.1 above the
        // quay, the thickness of a container's floor, and ends on the quay itself.
        trolley.Add(new MagnetController
        {
            Containers = containers,
            Magnet = magnet,
            ContainerTarget = root.Child("ContainerTarget", SetDown),
            CarStart = root.Child("CarStart", SetDown + Vectors.Up * 0.1f, facingTheSea),
            CarEnd = root.Child("CarEnd", CarStop, facingTheSea),
            Camera = camera,
            CameraContainerTarget = root.Viewpoint("CameraContainerTarget", new Vector3(3, 9.6f, 6), SetDown + Vectors.Up * 4.2f),
            CameraCarTarget = root.Viewpoint("CameraCarTarget", CarStop + new Vector3(8.6f, 5.6f, -13.5f), CarStop + new Vector3(0, 4.7f, -0.6f)),
            CatchContainerSFX = trolley.Add(new SoundPlay { Data = Sfx.ContainerCatch }),
            PutContainerSFX = trolley.Add(new SoundPlay { Data = Sfx.ContainerThud }),
            ChainSFX = trolley.Add(new SoundPlay { Data = Sfx.Chain }),
            DoorsSFX = trolley.Add(new SoundPlay { Data = Sfx.ContainerDoors }),
            ApplauseSFX = trolley.Add(new SoundPlay { Data = SoundKeys.Applause }),
            CarTokenParticles = root.Effect(Effects.StarBurst, CarStop + new Vector3(0, 2.5f, 5), 1.5f),
            PickUpView = screens.PickUp,
            NewCarView = screens.NewCar,
            CarDisplay = screens.CarDisplay,
            DriveView = screens.Drive,
            ReturnView = screens.Return,
        });
    }

    // The camera starts low on the water beside the ship, and climbs to look down the row of containers.
    private static Node AddIntro(Node intro, Node camera, View title, Node ship)
    {
        // The number after each viewpoint is the time of that leg, not a moment on a clock: 0, 3.6
        // and 2.4 seconds. The shares 0.6 and 0.4 must add up to 1 for the flight to end with the
        // intro.
        PathPoint[] flight =
        [
            new(intro.Viewpoint("AtSea", new Vector3(50, 15, -186), new Vector3(-13, 24, -50)), 0),
            new(intro.Viewpoint("Alongside", new Vector3(52, 19, -140), new Vector3(-7, 24, -30)), IntroSeconds * 0.6f),
            new(intro.Viewpoint("OverTheDeck", new Vector3(43, 39, -80), new Vector3(0, 13, -30)), IntroSeconds * 0.4f, Ease.InOutSine),
        ];
        // Puts the camera at the start of the flight at once, before the mover has run.
        flight[0].Snap(camera);
        intro.Add(new ObjectMover { Target = camera, Points = [.. flight], Skipable = true });
        // EventsToCallOnSkip holds positions in the Events list: 0 is the harbour loop and 4 hides
        // the title. A skip thus leaves out the horn and the gulls. Insert an event before either
        // and its number must change too.
        intro.Add(new EventListSequence
        {
            Events =
            [
                (intro.Add(new SoundPlay { Data = Sfx.HarbourLoop, Loop = true }).Play, 0),
                (() => title.Show(), 0),
                (intro.Add(new SoundPlay { Data = Sfx.ShipHorn }).Play, 0.6f),
                (intro.Add(new SoundPlay { Data = Sfx.Gulls }).Play, 2.2f),
                (() => title.Hide(), 2.2f),
            ],
            EventsToCallOnSkip = [0, 4],
        });
        // The horn's puff goes up as it sounds, and is gone before the gulls call.
        Node puff = ship.Model("Port/HornPuff", Freighter.HornPuff, Freighter.Horn, castsShadows: false);
        puff.SetActive(false);
        // The 0.6 has to match the horn's time in the events above; the puff then stays for 0.7
        // seconds. It is a child of the ship, so it moves along with it.
        intro.Add(new ObjectActivator { Target = puff, Points = [(false, 0), (true, 0.6f), (false, 1.3f)] });
        // Waits as long as the voyage, so the game starts with the ship at its mooring.
        intro.Add(new SequenceMinigameStarter { MinigameStartDelay = IntroSeconds });
        return intro;
    }
}
