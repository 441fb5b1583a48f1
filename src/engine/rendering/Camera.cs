namespace Vantorra.Engine.Rendering;

/// <summary>Looks along its object's +z, and draws to the window or to a texture while it is running.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> RunningCameras = new(() => []);

    public static IReadOnlyList<Camera> Running => RunningCameras.Value;

    /// <summary>The running camera that fills the window: of several, the deepest that clears it.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in RunningCameras.Value)
            {
                if (camera is { Target: null, Clear: not CameraClear.DepthOnly } && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 600;

    /// <summary>Cameras draw in rising depth.</summary>
    public int Depth { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    public CameraClear Clear { get; set; }

    /// <summary>What <see cref="CameraClear.Color"/> clears to; a texture keeps its alpha.</summary>
    public Color Background { get; set; } = Color.Clear;

    public RenderTexture? Target { get; set; }

    /// <summary>Light and fog of its own, such as a photo studio's; otherwise the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>How far along the axis the subject is, which centres the shadows; without it the subject is taken to stand at y = 0.</summary>
    public float? FocusDistance { get; set; }

    public float Aspect => Target is null ? Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    private Vector2 HalfViewAtUnitDistance => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y in canvas units; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        Vector2 centred = seen.XY() / (HalfViewAtUnitDistance * (seen.Z == 0 ? 1e-6f : seen.Z));
        return new Vector3(Screen.Center + centred * Screen.Center, seen.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        Vector2 centred = (point - Screen.Center) / Screen.Center;
        return new Ray(Node.Position, new Vector3(centred * HalfViewAtUnitDistance, 1).Rotated(Node.Rotation).Normalized());
    }

    /// <summary>Draws once, now, into a new texture the size of <see cref="Target"/>. The caller owns it.</summary>
    public RenderTexture Photograph()
    {
        RenderTexture size = Target ?? throw new ContentException($"{Node.Path} has no target texture.");
        var photo = new RenderTexture(size.Width, size.Height);
        Runtime.Current.Options.Device?.DrawCamera(this, photo);
        return photo;
    }

    protected internal override void OnEnable() => RunningCameras.Value.Add(this);

    protected internal override void OnDisable() => RunningCameras.Value.Remove(this);

    protected internal override void OnDestroy() => Target?.Dispose();
}
