/*
 * Sets up the room where the player spins a turntable of cars and receives one. Add builds the
 * scenery through Showroom, then the views, then the CarSpinController that is given all of these,
 * and only then the buttons that call it. AddSlot hangs a display on the turntable for each slot,
 * with a speed tag in the spinning view. The opener and closer are registered last, since they
 * need the controller and the views.
 */
using Vantorra.Content.Kit;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Content.Scenes.Common;
using Vantorra.Content.Sounds;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Backgrounds;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Widgets;
using Vantorra.Game.Trade.Spin;
using Vantorra.Game.Trade.Turntable;

namespace Vantorra.Content.Scenes.Main.CarSpin;

/// <summary>The showroom where the player spins for the next car. It shares its <see cref="CarSpinOpener"/>.</summary>
internal static class CarSpinRoom
{
    /// <summary>
    /// Read by both the controller and the RESPIN label, so that the price shown and the price
    /// given to the controller stay equal.
    /// </summary>
    private const int RespinCost = 1;
    /// <summary>
    /// Distance of a slot from the turntable's centre. Showroom.Beam aims its light at z = -5.4
    /// with a number of its own, so change the two together.
    /// </summary>
    private const float SlotRadius = 5.4f;
    /// <summary>
    /// Where the won car stops: on the carpet, 4.5 beyond the pool's edge at z = -12.
    /// </summary>
    private static readonly Vector3 CarStop = new(0, 0, -16.5f);

    public static void Add(MainScene main, View saleView)
    {
        Node room = main.Root.Child("CarSpin"), set = main.AddBackground(BackgroundLoader.CarSpin, Skies.Indoors, Showroom.Build);
        Camera camera = set.Child("Camera").Add(new Camera { FieldOfView = 54, Near = 1, Far = 120 });
        Node table = set.Model("Showroom/Turntable", Showroom.Turntable);

        View spinning = main.AddView("CarSpinning"), details = main.AddView("CarDetails", ViewMotion.Pop);
        View respin = main.AddView("CarRespin", ViewMotion.FromBottom), newCar = main.AddView("NewCar", ViewMotion.Pop);
        // The plate is both what the details view moves and the parent of the texts in it.
        RectNode plate = details.Moving = details.Node.Panel(Place.Bottom(0, 400, 860, 220));
        // The slots and the spinner sit on the same table node, so the cars turn with it. The
        // bridge starts at z = -12 and gets a length of 12 - 8.6 = 3.4, the width of water between
        // the pool's edge and the turntable.
        CarSpinController spin = room.Add(new CarSpinController
        {
            CarDisplays = [.. Enumerable.Range(0, CarSpinController.Slots).Select(i => AddSlot(table, i, spinning, camera))],
            Spinner = table.Add(new IslandSpinner()),
            Bridge = set.GrowingBridge(Vectors.Forward * -Showroom.PoolRadius, 0, Showroom.PoolRadius - Showroom.TableRadius),
            SpinSound = Sfx.IslandSpin,
            SpinDuration = 2.2f,
            FullSpins = 1,
            RespinCost = RespinCost,
            SpinningView = spinning,
            RespinView = respin,
            CarDetailsView = details,
            CarDetailsDisplay = plate.Add(new CarSpinDetailsDisplay
            {
                CarNameText = plate.Heading("", 82, Place.Top(0, 68, 780, 100), Palette.Gold),
                CarSpeedText = plate.Heading("", 48, Place.Bottom(0, 66, 780, 62)),
            }),
            CarMoveTarget = set.Child("CarMoveTarget", CarStop),
            CarMoveDuration = 2.9f,
            CarSpinCamera = camera,
            CarSpinCameraCarPos = set.Viewpoint("CameraCarPos", CarStop + new Vector3(4.6f, 6.8f, -10.4f), CarStop + new Vector3(0.1f, 3.9f, -0.6f)),
            CameraMoveDuration = 2,
            CarTokenParticles = set.Effect(Effects.StarBurst, CarStop + Vectors.Up * 1.5f),
            DriveSound = Sfx.DriveAway,
            ApplauseSound = SoundKeys.Applause,
            NewCarView = newCar,
            CarDisplayController = NewCarCard.AddTo(newCar, down: 215),
        });

        respin.Node.PriceButton("RESPIN", $"<sprite=2> {RespinCost}", Palette.Teal, Place.Bottom(-280, 160, 380, 180), spin.Respin);
        respin.Node.TextButton("CLAIM", Palette.Go, Place.Bottom(205, 160, 530, 180), spin.AddCurrentCar);
        newCar.Node.TextButton("HOME", Palette.Go, Place.Bottom(0, 130, 600, 170), main.Changer.OpenHome).AsBack();
        // One confetti effect is made here and played again whenever the new car's view begins to
        // show.
        ParticleSystem confetti = set.Effect(Effects.Confetti, CarStop, 0.8f);
        newCar.ShowStarted += () => confetti.Play();
        details.ShowStarted += () => Sound.Play(Sfx.Confirm);

        CarSpinOpener opener = main.Share(room.Add(new CarSpinOpener
        {
            CarSpinController = spin,
            SpinOptionsView = saleView,
            CarSpinCameraInitialPosition = set.Viewpoint("CameraStart", new Vector3(0, 18.5f, -28), new Vector3(0, 1, -0.5f)),
        }));
        main.AddRoom(MenuScenes.CarSpin, opener, room.Add(new CarSpinCloser { NewCarView = newCar }));
    }

    // A slot's car points outwards, with its speed on a tag floating over it.
    private static CarSpinDisplay AddSlot(Node table, int index, View view, Camera camera)
    {
        // Turning a spoke about the centre places the slot without any trigonometry: index 0 lies
        // at z = -5.4, and each further index is turned by one more slice.
        Node spoke = table.Child("Spoke", euler: Vectors.Up * -CarSpinController.SliceSize * index);
        Node slot = spoke.Child("Slot", new Vector3(0, 0.04f, -SlotRadius), Vectors.Up * 180);
        RectNode tag = view.Node.Picture(Shapes.Disc(Palette.Panel), Place.Sized(108, 108)).Box;
        // Drawn a little larger, so that the small MPH under the speed still stands 30 units high.
        tag.SetScale(1.15f);
        // The tag belongs to the view, not to the turning slot. It keeps over the car by following
        // a point 3.7 above the slot, as the camera sees it.
        tag.Add(new FollowScreenPoint { Target = slot.Child("Tag", new Vector3(0, 3.7f, 0.2f)), Follower = tag, Camera = camera });
        return slot.Add(new CarSpinDisplay { SpeedDisplay = tag.Heading("", 36, Place.Fill(8, 10, 8, 4)) });
    }
}
