using Vantorra.Content.Kit;
using Vantorra.Game.Frame.Audio;
using Vantorra.Game.Frame.Rooms;
using Vantorra.Game.Frame.Shadows;

namespace Vantorra.Content.Scenes.Common;

/// <summary>Pieces that most scenes are made with.</summary>
public static class SceneParts
{
    private static readonly Color Night = Palette.Ink.Darker(0.55f);

    /// <summary>The black view, which takes every tap while it is up. It starts hidden.</summary>
    public static FadeToBlackController BlackScreen(this Node root)
    {
        View view = root.Canvas("BlackScreen", CanvasOrders.BlackScreen).View("Black", new ViewMotion(0.4f));
        view.Node.Shade().Color = Night;
        return root.Add(new FadeToBlackController { FadeToBlackView = view });
    }

    /// <summary>For a scene without rooms: how far its shadows reach.</summary>
    public static void Shadows(this Node root, float distance, RenderQualitySettings quality = RenderQualitySettings.Low)
    {
        root.Add(new DesiredShadowsLength());
        root.Add(new SceneQualitySettings { ShadowsLength = distance, QualitySettings = quality });
    }

    /// <summary>A sound for a component to play.</summary>
    public static SoundPlay Cue(this Node node, SoundKey key) => node.Add(new SoundPlay { Data = key });

    /// <summary>An empty object at a local position, facing a local point: a camera's pose, or a point of its path.</summary>
    public static Node Viewpoint(this Node parent, string name, Vector3 from, Vector3 towards) =>
        parent.Child(name, from, Rotations.Look(towards - from).ToEuler());
}
