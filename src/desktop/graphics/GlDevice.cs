using Silk.NET.OpenGL;
using Texture = Vantorra.Engine.Rendering.Texture;

namespace Vantorra.Desktop.Graphics;

/// <summary>The OpenGL 3.3 renderer. Its objects go with the window's context.</summary>
public sealed class GlDevice : IRenderDevice
{
    private const uint WindowFramebuffer = 0;

    /// <summary>A film such as the celebration's takes large buffers to draw; they are let go once no camera has filmed for this long.</summary>
    private const int MostIdleStudioFrames = 120;

    /// <summary>By then a new scene has drawn each of its things once, and what its load took for a while is free again.</summary>
    private const int FramesBeforeTrim = 30;

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly MeshPainter meshes;
    private readonly CameraPainter cameras;
    private readonly UiPainter ui;
    private readonly Offscreen scene, resolved, studio, capture, unfiltered;
    private readonly EdgeFilter edges;
    private readonly List<Camera> ordered = [];
    private readonly int samples;
    private int framesSinceFilming, framesInScene;
    private Scene? drawnScene;

    internal GlDevice(GL gl)
    {
        this.gl = gl;
        textures = new GpuCache<Texture, GpuTexture>(texture => new GpuTexture(gl, texture), (texture, _) => texture.IsDisposed);
        meshes = new MeshPainter(gl, Counts);
        cameras = new CameraPainter(gl, Counts, meshes, textures);
        ui = new UiPainter(gl, Counts, textures);
        (scene, resolved, studio, capture) = (new Offscreen(gl), new Offscreen(gl, hasDepth: false), new Offscreen(gl), new Offscreen(gl));
        (unfiltered, edges) = (new Offscreen(gl, isTexture: true), new EdgeFilter(gl));
        Name = gl.GetStringS(StringName.Renderer);
        // A software renderer spends about a third of a race's frame on four samples a pixel, and a small part of that on the filter.
        samples = IsSoftware ? 0 : Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public string Name { get; }

    public bool IsSoftware => Name.Contains("llvmpipe") || Name.Contains("softpipe");

    /// <summary>Whether edges are smoothed, by multisampling or else by filtering the picture, and shadows filtered more widely.</summary>
    public bool IsSmooth { get; set; } = true;

    /// <summary>Where in the window the picture goes.</summary>
    public PixelRect Picture { get; set; }

    public FrameCounts Counts { get; } = new();

    /// <summary>Meshes and textures now held on the graphics card.</summary>
    public int ObjectCount => meshes.Meshes.Count + textures.Count;

    public void DrawFrame() => DrawFrame(WindowFramebuffer, Picture);

    /// <summary>Waits until everything asked of the card is drawn, which a software renderer may otherwise put off to the swap.</summary>
    public void Finish() => gl.Finish();

    public void DrawCamera(Camera camera, RenderTexture target)
    {
        DrawToTexture(camera, target);
        textures[target].SetMipmapped(true);
    }

    public void Prepare(Mesh mesh)
    {
        if (!meshes.Meshes.Holds(mesh))
            _ = mesh.Data;
    }

    /// <summary>Draws a frame out of sight, and returns its RGBA bytes, bottom row first.</summary>
    public byte[] Capture(int width, int height)
    {
        capture.Bind(width, height);
        DrawFrame(capture.Framebuffer, capture.Area);
        var pixels = new byte[width * height * 4];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private void DrawFrame(uint output, PixelRect picture)
    {
        Counts.Reset();
        meshes.SoftShadows = IsSmooth;
        OrderCameras();
        foreach (Camera camera in ordered)
        {
            if (camera.Target is not { IsDisposed: false } target)
                continue;
            DrawToTexture(camera, target);
            textures[target].SetMipmapped(false);
        }
        ordered.RemoveAll(static camera => camera.Target is not null);

        BindCleared(output, alpha: 1);
        ui.List(picture);
        if (ordered.Count > 0 && !ui.HidesWorld)
            DrawScene(output, picture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        ui.Draw(picture);
        meshes.Meshes.EndFrame();
        textures.EndFrame();
        if (++framesSinceFilming == MostIdleStudioFrames)
            studio.Release();
        TrimAfterLoads();
    }

    private void TrimAfterLoads()
    {
        if (Scene.Current != drawnScene)
            (drawnScene, framesInScene) = (Scene.Current, 0);
        if (++framesInScene == FramesBeforeTrim)
            NativeHeap.Trim();
    }

    /// <summary>By rising depth; cameras of one depth keep the order in which they started.</summary>
    private void OrderCameras()
    {
        ordered.Clear();
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            int place = ordered.Count;
            while (place > 0 && ordered[place - 1].Depth > Camera.Running[i].Depth)
                place--;
            ordered.Insert(place, Camera.Running[i]);
        }
    }

    private void DrawScene(uint output, PixelRect picture)
    {
        float scale = Math.Clamp(Quality.Current.RenderScale, 0.25f, 2);
        int sampleCount = IsSmooth ? samples : 0;
        if (scale == 1 && !IsSmooth)
        {
            DrawCameras(output, picture);
            return;
        }
        int width = (int)MathF.Ceiling(picture.Width * scale), height = (int)MathF.Ceiling(picture.Height * scale);
        if (IsSmooth && sampleCount == 0)
        {
            unfiltered.Bind(width, height);
            BindCleared(unfiltered.Framebuffer, alpha: 1);
            DrawCameras(unfiltered.Framebuffer, unfiltered.Area);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
            edges.Draw(unfiltered, picture);
            return;
        }
        scene.Bind(width, height, sampleCount);
        BindCleared(scene.Framebuffer, alpha: 1);
        DrawCameras(scene.Framebuffer, scene.Area);
        resolved.Bind(width, height);
        scene.CopyTo(resolved.Framebuffer, resolved.Area);
        resolved.CopyTo(output, picture);
    }

    private void DrawCameras(uint framebuffer, PixelRect area)
    {
        // The main camera clears the picture, so those under it would be drawn for nothing.
        for (int i = Camera.Main is { } main ? ordered.IndexOf(main) : 0; i < ordered.Count; i++)
            cameras.Draw(ordered[i], framebuffer, area);
    }

    /// <summary>
    /// Filmed pictures are made about as large as the window shows them or larger (car photos then shrink through their mipmaps),
    /// so they are drawn without multisampling, and the studio holds a quarter of the memory it would with it.
    /// </summary>
    private void DrawToTexture(Camera camera, RenderTexture target)
    {
        framesSinceFilming = 0;
        studio.Bind(target.Width, target.Height);
        BindCleared(studio.Framebuffer, alpha: 0);
        cameras.Draw(camera, studio.Framebuffer, studio.Area);
        studio.CopyTo(textures[target].Framebuffer, studio.Area);
    }

    private void BindCleared(uint framebuffer, float alpha)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
