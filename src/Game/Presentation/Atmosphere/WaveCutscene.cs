/*
 * Raises its surface every frame while either flag is set; the mesh is copied only when the
 * surface is first needed.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>A sea that is only looked at.</summary>
public sealed class WaveCutscene : Component
{
    public Swell swell = new();
    public bool forceOn;
    public bool IsActive;

    private SeaSurface Surface => field ??= new SeaSurface(Node);

    protected override void Update()
    {
        if (forceOn || IsActive)
            Surface.Raise(swell, Time.Now);
    }
}
