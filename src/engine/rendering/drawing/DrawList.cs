using System.Runtime.InteropServices;

namespace Vantorra.Engine.Rendering.Drawing;

/// <summary>What one camera sees, in the order to draw it. A device keeps one, and refills it for every camera.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> opaque = [], translucent = [], casters = [];

    public Atmosphere Atmosphere { get; private set; } = new();

    public Matrix4x4 ViewProjection { get; private set; }

    public ShadowArea Shadows { get; private set; }

    /// <summary>Near to far, so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Far to near.</summary>
    public ReadOnlySpan<DrawItem> Translucent => CollectionsMarshal.AsSpan(translucent);

    /// <summary>What may throw a shadow into the picture.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    public EffectQuads Quads { get; } = new();

    public void Fill(Camera camera)
    {
        opaque.Clear();
        translucent.Clear();
        casters.Clear();
        Quads.Clear();
        Atmosphere = camera.Atmosphere ?? Scene.Current.Atmosphere;
        ViewProjection = camera.View * camera.Projection;
        Vector3 eye = camera.Node.Position, toSun = Atmosphere.ToSun.Normalized();
        bool hasShadows = Quality.Current.ShadowDistance > 0 && toSun.Y > 0;
        Shadows = hasShadows ? ShadowArea.Fit(camera, toSun, Quality.Current) : default;
        Frustum view = new(ViewProjection), sunView = new(Shadows.ViewProjection);
        Vector3 forward = camera.Node.Forward;
        float fogWall = Atmosphere.Fog is { Enabled: true, Mode: FogMode.Linear } fog ? fog.End : float.PositiveInfinity;

        foreach (Renderer renderer in Renderer.Running)
        {
            if (!camera.Layers.Has(renderer.Node.Layer) || renderer is EffectRenderer { IsEmpty: true })
                continue;
            Bounds box = renderer.WorldBounds;
            bool isSeen = view.MayShow(box);
            if (renderer is MeshRenderer mesh)
                AddMesh(mesh, box, eye, isSeen && NearestDepth(box, eye, forward) < fogWall, isSeen, hasShadows && mesh.CastsShadows && sunView.MayShow(box) && (isSeen || view.MayShow(WithShadow(box, toSun))));
            else if (isSeen && renderer is EffectRenderer effect)
                AddEffect(effect, box, camera.Node);
        }
        CollectionsMarshal.AsSpan(opaque).Sort();
        CollectionsMarshal.AsSpan(translucent).Sort();
    }

    /// <summary>Measured to the far side, so that ground and sea count as behind whatever stands on them.</summary>
    private static float Distance(in Bounds box, Vector3 eye) => Vector3.Distance(box.Center, eye) + box.Size.Length() / 2;

    private Bounds WithShadow(in Bounds box, Vector3 toSun)
    {
        const float DeepestHollow = 3;
        Vector3 cast = -toSun * ((box.Max.Y - MathF.Min(box.Min.Y, Shadows.Center.Y) + DeepestHollow) / toSun.Y);
        return box.Including(new Bounds(box.Min + cast, box.Max + cast));
    }

    /// <summary>How far in front of the eye the nearest corner of the box lies, which is what the fog goes by.</summary>
    private static float NearestDepth(in Bounds box, Vector3 eye, Vector3 forward)
    {
        Vector3 from = box.Min - eye, to = box.Max - eye;
        return MathF.Min(from.X * forward.X, to.X * forward.X) + MathF.Min(from.Y * forward.Y, to.Y * forward.Y)
            + MathF.Min(from.Z * forward.Z, to.Z * forward.Z);
    }

    /// <param name="isClear">Seen, and not wholly behind the fog; what is wholly behind it is drawn only if it ignores the fog.</param>
    private void AddMesh(MeshRenderer mesh, in Bounds box, Vector3 eye, bool isClear, bool isSeen, bool casts)
    {
        if (!isSeen && !casts)
            return;
        for (int slot = 0; slot < mesh.Mesh.SlotCount; slot++)
        {
            var item = new DrawItem(Distance(box, eye), mesh, slot);
            if (mesh.Mesh.IsEmpty(slot))
                continue;
            bool isShown = isSeen && (isClear || item.Material.IgnoresFog);
            bool isOpaque = item.Material.Blend == Blend.Opaque;
            if (isOpaque && casts)
                casters.Add(item);
            if (isOpaque && isShown)
                opaque.Add(item);
            else if (isShown && !isOpaque && item.Material.Color.A > 0)
                translucent.Add(item with { Order = -item.Order });
        }
    }

    private void AddEffect(EffectRenderer effect, in Bounds box, Node eye)
    {
        int first = Quads.Count;
        effect.Write(Quads, eye);
        translucent.Add(new DrawItem(-Distance(box, eye.Position), null, FirstQuad: first, QuadCount: Quads.Count - first));
    }
}
