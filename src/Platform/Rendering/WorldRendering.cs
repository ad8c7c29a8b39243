using System.Runtime.InteropServices;

namespace Vontarelka.Platform.Rendering;

/// <summary>The world's air and light, and the cameras and renderers that are enabled in it.</summary>
public sealed class WorldRendering
{
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<Renderer> renderers = [];

    public bool Fog { get; set; }

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xC9DCEB);

    public float FogStart { get; set; } = 60f;

    /// <summary>From this depth on, things have melted into the sky and are not drawn.</summary>
    public float FogEnd { get; set; } = 300f;

    /// <summary>The light that faces get from above.</summary>
    public Color AmbientSky { get; set; } = Color.Hex(0x8A93A6);

    /// <summary>The light that faces get from below.</summary>
    public Color AmbientGround { get; set; } = Color.Hex(0x5C5450);

    public Sky Sky { get; set; } = new();

    /// <summary>Whether edges may be smoothed, where the machine can afford it.</summary>
    public bool AntiAliasing { get; set; } = true;

    public Light? Sun => lights.Count > 0 ? lights[^1] : null;

    /// <summary>Grows whenever a camera or a renderer is enabled or disabled.</summary>
    public int Changes { get; private set; }

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(cameras);

    /// <summary>The enabled camera tagged as the main one; of several, the one enabled last.</summary>
    public Camera? MainCamera => cameras.FindLast(static camera => camera.Node.Tag == Camera.MainTag);

    /// <summary>Set by the window that shows this world: draws it now and gives the picture as a PNG file.</summary>
    public Func<byte[]>? ScreenGrabber { get; set; }

    internal ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    /// <summary>The picture as the bytes of a PNG file, or null in a world that no window shows.</summary>
    public byte[]? CaptureScreen() => ScreenGrabber?.Invoke();

    internal void Add(Camera camera)
    {
        cameras.Add(camera);
        Changes++;
    }

    internal void Remove(Camera camera)
    {
        cameras.Remove(camera);
        Changes++;
    }

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        Changes++;
    }

    internal void Remove(Renderer renderer)
    {
        Renderer last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
        Changes++;
    }
}
