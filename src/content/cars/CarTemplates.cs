/*
 * Registers a template factory for each ownable, traffic and police car, and builds the node tree
 * when a factory runs. Vehicle makes what the kinds share: a CarModel, the paint changer, a
 * disabled tyre rotator, a trigger collider and the exploder. Traffic cars stop there; Ownable
 * adds smoke points, engine tops, the material swapper and the CarInstaller, while PoliceCar adds
 * dark paint, roof lamps and the PoliceCar component. Lengths in a CarDesign need scaling by
 * CarDesign.Scale, and CarModel.Point applies that scale itself.
 */
using Vantorra.Content.Cars.Bodywork;
using Vantorra.Content.Cars.Designs;
using Vantorra.Content.Modelling;
using Vantorra.Content.Scenery;
using Vantorra.Game;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Effects;
using Vantorra.Game.Race.Police;
using Vantorra.Game.Save;
using Vantorra.Game.Frame.Audio;
using Vantorra.Content.Sounds;
using Vantorra.Game.Trade.Bar;

namespace Vantorra.Content.Cars;

/// <summary>
/// Every car as a template. Its origin is on the ground under its middle, and its nose points along +z.
/// The components are on its root, but for the exploder, which is on the shifted model.
/// </summary>
public static class CarTemplates
{
    /// <summary>
    /// Both the full path of the first era's police car and the prefix for the later ones, as in
    /// Cars/Police/1970.
    /// </summary>
    public const string Police = "Cars/Police";

    /// <summary>The police car of an era, counted from 0 (1950).</summary>
    public static string PoliceOf(int era) => era == 0 ? Police : $"{Police}/{PlayerData.Eras[era]}";

    /// <summary>The police car's child whose <see cref="MaterialColorChanger"/> paints the roof lamps.</summary>
    public const string SirenName = "Siren";

    public static IReadOnlyList<string> Traffic { get; } = [.. WorkingCars.Traffic.Select(TrafficPath)];

    public static void Register(Catalog catalog)
    {
        CarMaterials.Register(catalog);
        foreach (CarDesign design in CarDesigns.All)
        {
            catalog.AddTemplate($"Cars/Game/{design.Key}", () => Ownable(design, forDisplay: false));
            catalog.AddTemplate($"Cars/Bar/{design.Key}", () => Ownable(design, forDisplay: true));
        }
        foreach (CarDesign design in WorkingCars.Traffic)
            catalog.AddTemplate(TrafficPath(design), () => Vehicle(design).Car);
        catalog.AddTemplate(Police, () => PoliceCar(WorkingCars.Police));
        // Here era is a year, as ByEra needs. Single throws, when the factory runs, if the era has
        // no design with that key or more than one.
        foreach (var (era, key) in WorkingCars.PoliceModels)
            catalog.AddTemplate($"{Police}/{era}", () => PoliceCar(WorkingCars.PoliceOf(CarDesigns.ByEra[era].Single(design => design.Key == key))));
    }

    /// <summary>
    /// Used for both the Traffic list and the registration, so that the two agree.
    /// </summary>
    private static string TrafficPath(CarDesign design) => $"Cars/Traffic/{design.Key}";

    // What all cars share: paint, a body and its collider, and the means to roll and to be wrecked.
    private static (Node Car, CarModel Model, CarExploder Exploder) Vehicle(CarDesign design)
    {
        var car = new Node(design.Key);
        var model = new CarModel(car, design);
        // Slots takes in the whole body and the hidden pieces, so a wreck keeps the car's colour.
        car.Add(new MaterialColorChanger { Renderers = model.Slots(Trim.PaintSlot) });
        car.Add(new CarTyresRotator { Tyres = [.. model.Tyres.Values], Enabled = false });

        // Whoever meets the collider finds the car two objects above it.
        Bounds bounds = design.Bounds.Transformed(Matrix4x4.CreateScale(CarDesign.Scale));
        Node contact = model.Shifted.Child("Collider");
        contact.Add(new ExplodeBehaviour { BeChildOf = model.Shifted });
        CarExploder exploder = model.Shifted.Add(new CarExploder
        {
            ExplosionForce = 12,
            ExplosionRadius = 9,
            ExplosionUpwardsModifier = 1.6f,
            HeightAdjustment = 0.3f,
            PoliceDamageParts = model.LooseParts,
            ExplosionParticles = Effects.Explosion,
            CarCollider = contact.Add(new BoxCollider { IsTrigger = true, Center = bounds.Center, Size = bounds.Size }),
            CarRigidbody = car.Add(new Rigidbody { IsKinematic = true }),
        });
        return (car, model, exploder);
    }

    /// <summary>
    /// Builds the same car for both uses; forDisplay only decides whether the collider is enabled,
    /// and the collider's layer is Car either way.
    /// </summary>
    private static Node Ownable(CarDesign design, bool forDisplay)
    {
        var (car, model, exploder) = Vehicle(design);
        // Point multiplies by CarDesign.Scale, so the tyre's position, which is already scaled, is
        // divided by it first; the point ends up in line with the hub at a height of 0.1. Body
        // must stay at ShiftedModel's origin for the two positions to agree.
        Node[] tyrePoints = [.. model.Tyres.Values.Select(tyre => model.Point("TyrePoint", tyre.LocalPosition with { Y = 0.1f } / CarDesign.Scale))];
        // The first two tyres are the front ones, so [2..] leaves the rear pair, and only the rear
        // wheels get trail points.
        Node[] trailPoints = [.. tyrePoints[2..].Select(point => model.Point("TrailPoint", point.LocalPosition with { Y = 0.05f } / CarDesign.Scale))];
        ParticleSystem[] exhausts = [.. design.Tailpipes.Select(pipe => ExhaustSmoke(model.Point("Tailpipe", pipe)))];
        CarEngineTops tops = car.Add(EngineTops(model, design));
        CarMaterialSwapper swapper = car.Add(new CarMaterialSwapper
        {
            ShiftedModel = model.Shifted,
            EngineTops = tops,
            CarCollider = exploder.CarCollider,
            ExhaustParticleEffects = exhausts,
            TiresParticleEffectsSpawnPoints = tyrePoints,
            TrailEffectsSpawnPoints = trailPoints,
        });
        // Comes before the slots are added, as the next lines index into Swaps: entry 0 takes the
        // metal slots, entry 1 the glass.
        swapper.SetupWithGlassAndMetalMaterials();
        swapper.Swaps[0].Slots.AddRange(model.Slots(Trim.MetalSlot));
        // An open car adds nothing: CarModel already gave it the clear glass, and it keeps that on
        // the road.
        swapper.Swaps[1].Slots.AddRange(design.Cabin.Open ? [] : model.Slots(Trim.GlassSlot));
        (exploder.CarCollider.Enabled, exploder.CarCollider.Node.Layer) = (!forDisplay, Layers.Car);

        car.Add(new SubContainer());
        car.Add(new CarInstaller
        {
            RaycastPointYOffset = 5,
            RaycastPointZOffset = 0.5f,
            LandingDistance = 5.2f,
            HeightOffset = 0,
            LandingEffectTemplate = Effects.LandingDust,
            ExhaustExplodeTemplate = Effects.ExhaustFire,
            DamageSmoke = model.Point("Engine", design.EngineMount).Effect(Effects.DamageSmoke),
            ExhaustParticleEffects = exhausts,
            TiresParticleEffectsSpawnPoints = tyrePoints,
            TrailEffectsSpawnPoints = trailPoints,
            NormalPos = car.Child("NormalPos"),
            ShiftedModel = model.Shifted,
            BarPosition = car.Child("BarPosition"),
            Exploder = exploder,
            CarCollider = exploder.CarCollider,
            CarRigidbody = exploder.CarRigidbody,
            ExplosionParticles = exploder.ExplosionParticles,
            EngineTops = tops,
            ColorChanger = car.Require<MaterialColorChanger>(),
            Tyres = model.Tyres,
            CarPeople = car.Add(new CarPeople
            {
                BasePeople = [model.Body.Model("Cars/Driver", DriverModel.Model, design.Cabin.Head * CarDesign.Scale)],
                InTheOpen = design.Cabin.Open,
            }),
            BarCarController = car.Add(new BarOfferCarController { OrbitingCameraParent = OrbitingCamera(car, design) }),
            CarMaterialSwapper = swapper,
            CarTyresRotator = car.Require<CarTyresRotator>(),
        });
        return car;
    }

    // Whoever drives the car starts it: a parked one does not smoke.
    private static ParticleSystem ExhaustSmoke(Node tailpipe)
    {
        ParticleSystem smoke = tailpipe.Effect(Effects.ExhaustSmoke);
        // The copy replaces the settings of this one system and leaves the template's as they
        // were.
        smoke.Settings = smoke.Settings with { PlayOnStart = false };
        return smoke;
    }

    /// <summary>
    /// Makes all six tops at once, keyed 1 to 6, each an inactive child of Body at the engine
    /// mount.
    /// </summary>
    private static CarEngineTops EngineTops(CarModel model, CarDesign design) => new()
    {
        EngineTops = Enumerable.Range(1, EngineTopModels.Levels).ToDictionary(level => level, level =>
        {
            // A hidden top misses the swap to the display layer, so it starts there.
            Node top = model.Body.EngineTop(level, design.EngineMount * CarDesign.Scale);
            top.Layer = Layers.Display;
            top.SetActive(false);
            return top.Add(new CarEngineTop());
        }),
    };

    private static Node OrbitingCamera(Node car, CarDesign design)
    {
        Node orbit = car.Child("OrbitingCameraParent", euler: new Vector3(0, 200, 0)).Spinning(new Vector3(0, 28, 0));
        // The design's length is scaled first: for a car 5 units long, distance is 1.5 + 4.5 = 6,
        // and the camera stands 0.6 + 2.16 = 2.76 high. 0.36 is close to the tangent of its 20
        // degree tilt, so the view crosses the orbit's axis about 0.6 up whatever the length.
        float distance = 1.5f + 0.9f * design.Bounds.Size.Z * CarDesign.Scale;
        orbit.Child("Camera", new Vector3(0, 0.6f + 0.36f * distance, -distance), new Vector3(20, 0, 0))
            .Add(new Camera { FieldOfView = 50, Target = new RenderTexture(720, 540) });
        orbit.SetActive(false);
        return orbit;
    }

    private static Node PoliceCar(CarDesign design)
    {
        var (car, model, _) = Vehicle(design);
        car.Require<MaterialColorChanger>().SetColor(Palette.Ink);
        // Centred over the roof, then moved 9 cm forward and 12 cm above the cabin: a roof from 30
        // to -70 gives z = -20 + 9 = -11.
        Node siren = model.Point(SirenName, new Vector3(0, design.Cabin.Height + 12, (design.Cabin.RoofFront + design.Cabin.RoofRear) / 2 + 9));
        // The mesh name has no design key, so police cars of every era share these lamps.
        Mesh lamps = Meshes.Named("Cars/Police/Siren", mesh => mesh.Mirror(() =>
            mesh.BevelBox(new Vector3(0.34f, 0.1f, 0), new Vector3(0.52f, 0.22f, 0.28f), 0.06f, Surface.Glowing(Color.White, 0.8f))));
        // A second colour changer, on the siren, keeps the lamps' colour apart from the car's
        // paint.
        var lampPaint = siren.Add(new MaterialColorChanger { Renderers = [new RendererSlot(siren.Add(new MeshRenderer(lamps, CarMaterials.Paint)), 0)] });
        Node beacon = siren.Model("Cars/Police/Beacon", mesh => mesh.Ball(new Vector3(0, 0.32f, 0), 0.2f, Surface.Glowing(Color.Hex(0xff3b3b)), smooth: true));
        car.Add(new PoliceCar
        {
            Siren = car.Add(new PoliceSiren
            {
                Siren = lampPaint,
                EnabledColor = Color.Hex(0xff3b3b),
                DisabledColor = Color.Hex(0x3d6bff),
                Light = beacon,
                Frequency = 3,
                SirenSFX = car.Add(new SoundPlay { Data = Sfx.SirenLoop }),
            }),
            RaycastPointYOffset = 3,
            LandingDistance = 3.4f,
            JumpZDistDelta = 4,
        });
        return car;
    }
}
