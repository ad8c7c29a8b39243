namespace Vontarelka.Game.Presentation;

/// <summary>A stretch of sea that heaves while it is active, and carries the board as it does.</summary>
public sealed class Wave : ObjectActivator
{
    public Swell swell = new();
    public bool forceOn;

    private SeaSurface Surface => field ??= new SeaSurface(Node);

    public float GetWaveYPos(float x, float z) => swell.HeightAt(x, z, Time.Now);

    protected override void OnCreate() => ReshapeCollider();

    protected override void Update()
    {
        if (!(forceOn || IsActive) || !DeviceSettings.Profile.EnableWaves)
            return;

        Surface.Raise(swell, Time.Now);
        ReshapeCollider();
    }

    private void ReshapeCollider() => Node.Get<MeshCollider>()?.Mesh = Surface.Mesh;
}
