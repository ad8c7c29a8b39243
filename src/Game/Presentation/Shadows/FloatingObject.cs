namespace Vontarelka.Game.Presentation;

/// <summary>Bobs on the sea: looks for the surface four times a second and eases towards it.</summary>
public sealed class FloatingObject : ResetObject
{
    private const float SampleInterval = 0.25f;
    private const float RayHeight = 3f;
    private const float Reach = 20f;
    private const float Buoyancy = 2f;

    public float YOffSet = 0.1f;

    /// <summary>The object from whose height the surface is looked for; this one, unless set.</summary>
    public Node? surfaceObject;

    private Vector3 oldPosition;
    private float timer;

    public override void Reset(bool isRewind) => Sample();

    protected override void OnStart()
    {
        oldPosition = Node.Position;
        Sample();

        // Spreads the rays of many floating things over the steps.
        timer = Random.Range(0.1f, 0.5f);
    }

    protected override void FixedUpdate()
    {
        timer -= Time.Delta;
        if (timer <= 0f)
            Sample();
        Node.Position = Lerp(Node.Position, oldPosition, Buoyancy * Time.Delta);
    }

    private void Sample()
    {
        timer = SampleInterval;
        Vector3 origin = Node.Position with { Y = (surfaceObject ?? Node).Position.Y } + Node.Up * RayHeight;
        if (World.Physics.Raycast(origin, -Node.Up, Reach, Layers.Ground, out RayHit hit))
            oldPosition = hit.Point + Vector3.Up * YOffSet;
    }
}
