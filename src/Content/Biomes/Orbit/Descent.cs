namespace Vontarelka.Content.Biomes;

/// <summary>
/// Brings the planet nearer and sets its air aglow as the camera sinks. It goes by the camera's height alone, so the
/// fly-in and a rewind need nothing of their own.
/// </summary>
public sealed class Descent : Component
{
    /// <summary>The camera's height over the start when the fly-in begins.</summary>
    private const float FlyInHeight = 430f;

    private const float AirDistance = 1000f;

    /// <summary>Degrees of the globe that pass underneath on the way down.</summary>
    private const float GroundTrack = 22f;

    private static readonly View FromAfar = new(Cap: 47f, Rise: -3f, Roll: -16f, AirDepth: 0.2f);
    private static readonly View FromStation = new(Cap: 34f, Rise: 8f, Roll: -12f, AirDepth: 0.24f);
    private static readonly View FromBelow = new(Cap: 17f, Rise: 0.5f, Roll: 0f, AirDepth: 1.25f);

    private static readonly Color ThinAir = Color.Hex(0xA8DCFF), BurningAir = Color.Hex(0xFFC9A0);
    private static readonly Color Scorch = new(2.2f, 0.7f, 0.85f);

    public required Renderer Globe;
    public required Renderer Air;

    /// <summary>The height of the end of the track, which begins at 0.</summary>
    public required float Floor;

    protected override void LateUpdate()
    {
        if (World.Rendering.MainCamera?.Node.Position.Y is not { } height)
            return;

        float fallen = InverseLerp(0f, Floor, height), heat = SmoothStep(0f, 1f, InverseLerp(0.4f, 0.85f, fallen));
        View view = FromStation.Towards(FromAfar, height / FlyInHeight).Towards(FromBelow, fallen);
        (float sin, float cos) = MathF.SinCos(view.Cap * Angles.ToRadians);

        Node.LocalRotation = Quaternion.AngleAxis(view.Roll, Vector3.Right)
            * Quaternion.AngleAxis(view.Cap + view.Rise, Vector3.Forward);
        Globe.Node.LocalPosition = Vector3.Down * Planet.Radius / cos;
        Globe.Node.LocalRotation = Quaternion.AngleAxis(GroundTrack * fallen, Vector3.Forward);
        Globe.OwnMaterial.Color = Lerp(Color.White, Scorch, heat);
        Air.Node.LocalPosition = Vector3.Down * AirDistance * sin;
        Air.Node.LocalScale = AirDistance * new Vector3(cos, view.AirDepth, cos);
        Air.OwnMaterial.Color = Lerp(ThinAir, BurningAir, heat);
    }

    /// <param name="Cap">Degrees of the globe from its nearest point to its outline: more when further off.</param>
    /// <param name="Rise">Degrees that its outline stands over the way ahead, clear of the road.</param>
    /// <param name="Roll">Degrees that it leans to the side.</param>
    /// <param name="AirDepth">How far the air reaches into its face, in radians.</param>
    private readonly record struct View(float Cap, float Rise, float Roll, float AirDepth)
    {
        public View Towards(View to, float t) =>
            new(Lerp(Cap, to.Cap, t), Lerp(Rise, to.Rise, t), Lerp(Roll, to.Roll, t), Lerp(AirDepth, to.AirDepth, t));
    }
}
