/*
 * Builds the node tree and meshes for one car from its CarDesign. The constructor hangs Shifted
 * under the car, and under it a Body and four tyres; Body holds one renderer for the intact car
 * and one hidden renderer for each Piece, and BreakawayBody receives both sets. CarTemplates then
 * adds components through Slots and Point. Coachwork, which draws the body meshes, is cached by
 * design key and shared between models.
 */
using System.Collections.Concurrent;
using Vantorra.Content.Cars.Bodywork;
using Vantorra.Content.Modelling;
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Cars;
using Vantorra.Game.Race.Effects;

namespace Vantorra.Content.Cars;

/// <summary>The visible objects of one car: a body that comes apart, and four wheels.</summary>
internal sealed class CarModel
{
    /// <summary>
    /// Shared by all models and keyed by design.Key alone, so two designs of different shape must
    /// not have the same key: the second would get the first one's bodywork.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Coachwork> Built = new();

    private readonly CarDesign design;
    private readonly Dictionary<Piece, MeshRenderer> pieces;
    private readonly MeshRenderer whole;

    public CarModel(Node car, CarDesign design)
    {
        // Set first, since the renderers and tyres made below take their mesh names and shapes
        // from this field.
        this.design = design;
        Shifted = car.Child("ShiftedModel");
        Shifted.Add(new ExplodeBehaviour { BeChildOf = car });
        Body = Shifted.Child("Body");
        whole = Body.Add(Renderer("Whole", mesh => Coachwork.ModelWhole(mesh)));
        pieces = Enum.GetValues<Piece>().ToDictionary(piece => piece, AddPiece);
        Body.Add(new BreakawayBody { Whole = whole, Pieces = [.. pieces.Values] });
        // CarTemplates takes the tyres in this order and treats the third and fourth as the rear
        // pair, so front must stay before back.
        Tyres = new Dictionary<GameplayCarData, Node>
        {
            [GameplayCarData.TyreFrontLeft] = AddTyre("FrontLeft", design.FrontWheel, -1),
            [GameplayCarData.TyreFrontRight] = AddTyre("FrontRight", design.FrontWheel, 1),
            [GameplayCarData.TyreBackLeft] = AddTyre("BackLeft", design.RearWheel, -1),
            [GameplayCarData.TyreBackRight] = AddTyre("BackRight", design.RearWheel, 1),
        };
    }

    public Node Shifted { get; }

    public Node Body { get; }

    public Dictionary<GameplayCarData, Node> Tyres { get; }

    /// <summary>What a knock can take off and leave the car fit to drive.</summary>
    public Node[] LooseParts => [.. pieces.Where(pair => pair.Key is not (Piece.Hull or Piece.Cabin)).Select(pair => pair.Value.Node)];

    private Coachwork Coachwork => Built.GetOrAdd(design.Key, _ => new Coachwork(design));

    public RendererSlot[] Slots(int slot) => [.. pieces.Values.Prepend(whole).Select(renderer => new RendererSlot(renderer, slot))];

    /// <summary>An object at a point of the drawing, which stays with the body when the car flies apart.</summary>
    public Node Point(string name, Vector3 centimetres, Vector3 euler = default)
    {
        Node point = Body.Child(name, centimetres * CarDesign.Scale, euler);
        point.Add(new ExplodeBehaviour { BeChildOf = Body, SameForChildren = true });
        return point;
    }

    /// <summary>
    /// An open car starts with clear glass because CarTemplates leaves its glass out of the
    /// material swap.
    /// </summary>
    private MeshRenderer Renderer(string part, Action<MeshBuilder> model) => new(
        Meshes.Named($"Cars/{design.Key}/{part}", model),
        CarMaterials.GameMetal, CarMaterials.Paint, design.Cabin.Open ? CarMaterials.BarGlass : CarMaterials.GameGlass);

    private MeshRenderer AddPiece(Piece piece)
    {
        Node node = piece == Piece.Hull ? Point("Hull", Vector3.Zero) : Body.Child(piece.ToString());
        MeshRenderer renderer = node.Add(Renderer(piece.ToString(), mesh => Coachwork.ModelPiece(mesh, piece)));
        renderer.Enabled = false;
        if (piece == Piece.Cabin)
            node.Add(new ExplodeBehaviour { CreateRigidbody = true, CustomCollider = node.Add(LopsidedBox(design.Cabin)) });
        return renderer;
    }

    // A cabin whose weight lay over the middle of the blast would go straight up, and come down inside the hull.
    private static BoxCollider LopsidedBox(Cabin cabin) => new()
    {
        Enabled = false,
        Center = new Vector3(-cabin.Half / 2, cabin.Height - 22, (cabin.Front + cabin.Rear) / 2) * CarDesign.Scale,
        Size = new Vector3(cabin.Half * 2, 60, cabin.Front - cabin.Rear) * CarDesign.Scale,
    };

    /// <summary>
    /// The hub is given for the right side, and side flips its x: 70 stays 70 for side 1 and
    /// becomes -70 for side -1.
    /// </summary>
    private Node AddTyre(string name, Wheel wheel, int side) => Shifted.Model(
        $"Cars/{design.Key}/Tyre{name}",
        mesh => WheelModels.Model(mesh, wheel, design.Axles.Style, side),
        wheel.Hub * new Vector3(side, 1, 1) * CarDesign.Scale);
}
