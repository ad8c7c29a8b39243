/*
 * Builds the meshes of a rider's body and board from colours, a girth and three drawing delegates.
 * BuildBody and BuildBoard pass each piece through Part, which gives it a MeshBuilder of its own
 * and lifts dim vertices to LeastGlow. The body's pieces are filed under the names that
 * RiderFigure gives its joint nodes, so the two must change together. Limbs are drawn from their
 * upper joint along +Z, with lengths taken from Joints, so that the next joint lands at their end.
 */
namespace Vontarelka.Content.Models;

/// <summary>A rider's colours and build, and the body that they make. All riders share one skeleton.</summary>
internal sealed record Outfit
{
    /// <summary>Keeps a rider readable at night and against the sun.</summary>
    private const float LeastGlow = 0.35f;

    public static readonly Color Rubber = Color.Hex(0x26223E);

    public required Color Jacket { get; init; }
    public required Color Trousers { get; init; }

    /// <summary>The hard parts: helmet, boots and pads.</summary>
    public required Color Shell { get; init; }

    public required Color Accent { get; init; }
    public required Color Light { get; init; }

    /// <summary>Drawn from the top of the neck, looking along +Z.</summary>
    public required Action<MeshBuilder, Outfit> Head { get; init; }

    /// <summary>Drawn from the middle of the back, which faces -Z.</summary>
    public required Action<MeshBuilder, Outfit> Pack { get; init; }

    public required Action<MeshBuilder, Outfit> Board { get; init; }

    /// <summary>How stout the rider is.</summary>
    public float Girth { get; init; } = 1f;

    /// <summary>
    /// Size of the pad at the shoulder, 1.2 times as long along the arm. Girth does not scale it,
    /// so a stout rider needs a larger value to keep the pad outside the sleeve.
    /// </summary>
    public float ShoulderPads { get; init; } = 0.15f;
    public float ScarfWidth { get; init; } = 0.26f;

    public Mesh BuildBoard() => Part(mesh => Board(mesh, this));

    /// <summary>
    /// One mesh serves both sides: RiderFigure makes two joints named UpperArm, for instance, so a
    /// limb drawn here must suit left and right alike.
    /// </summary>
    public JointedMesh BuildBody()
    {
        Mesh boot = Part(Boot);
        return new JointedMesh(new Dictionary<string, Mesh>
        {
            ["Hips"] = Part(Pelvis),
            ["Chest"] = Part(Torso),
            ["Head"] = Part(mesh => Head(mesh, this)),
            ["UpperArm"] = Part(UpperArm),
            ["LowerArm"] = Part(LowerArm),
            ["UpperLeg"] = Part(UpperLeg),
            ["LowerLeg"] = Part(LowerLeg),
            ["FrontFoot"] = boot,
            ["BackFoot"] = boot,
            ["Scarf"] = Part(mesh => Ribbon(mesh.Paint(Accent, 0.45f), 1f)),
            ["ScarfStripe"] = Part(mesh => Ribbon(mesh.Paint(Shell, 0.45f), 1f)),
            ["ScarfTip"] = Part(mesh => Ribbon(mesh.Paint(Accent, 0.45f), 0.15f)),
        });
    }

    private static Mesh Part(Action<MeshBuilder> draw)
    {
        // A fresh builder for each part keeps the paint and glow of one from carrying over into
        // the next.
        var mesh = new MeshBuilder();
        draw(mesh);
        // The floor only raises: a vertex with glow 0 comes out at 0.35, while one with 0.6 keeps
        // it.
        return new Mesh(
            [.. mesh.Build().Vertices.ToArray().Select(v => v with { Glow = MathF.Max(v.Glow, LeastGlow) })]);
    }

    /// <summary>
    /// Girth widens and deepens a section but leaves its height and forward shift alone, so a stout
    /// rider is no taller and the joints still fit. The corner cut follows the depth: 0.34 deep at
    /// girth 1 gives 0.095.
    /// </summary>
    private Vector3[] Section(float y, float width, float depth, float forward = 0f) =>
        Outlines.Chamfered(width * Girth, depth * Girth, depth * Girth * 0.28f).Moved(0, forward).AtY(y);

    private void Pelvis(MeshBuilder mesh) => mesh
        .Paint(Trousers)
        .Loft([Section(-0.17f, 0.34f, 0.24f), Section(-0.05f, 0.5f, 0.36f), Section(0.1f, 0.44f, 0.31f)])
        .Paint(Rubber).Loft([Section(0.07f, 0.48f, 0.35f), Section(0.17f, 0.45f, 0.33f)])
        .Glow(Light).Box(new(0, 0.12f, 0.17f * Girth), new(0.12f, 0.07f, 0.03f));

    /// <summary>
    /// What lies on the front or back has its z scaled by Girth, or a stout torso would swallow it.
    /// The lamp's extra 0.05 is left unscaled, so it stays equally far in front of the plate: at
    /// girth 1.2 they sit at 0.29 and 0.24.
    /// </summary>
    private void Torso(MeshBuilder mesh) => mesh
        .Paint(Jacket).Loft(
        [
            Section(-0.02f, 0.46f, 0.34f), Section(0.16f, 0.47f, 0.34f), Section(0.42f, 0.66f, 0.42f, 0.02f),
            Section(0.56f, 0.6f, 0.34f), Section(0.62f, 0.3f, 0.24f),
        ])
        .Paint(Shell).TaperedBox(new(0, 0.38f, 0.2f * Girth), new(0.2f, 0.26f, 0.06f), new(0.38f, 0.1f))
        .Glow(Light).Box(new(0, 0.42f, 0.2f * Girth + 0.05f), new(0.09f, 0.09f, 0.03f))
        .Paint(Rubber).MirrorX(m => m.Box(new(0.19f, 0.56f, 0), new(0.08f, 0.08f, 0.38f * Girth)))
        .Paint(Accent).Torus(new(0, 0.64f, 0.01f), 0.16f, 0.085f, 8, 4)
        .At(new(0, 0.32f, -0.17f * Girth), m => Pack(m, this));

    private void UpperArm(MeshBuilder mesh) => mesh
        .Paint(Shell).Ellipsoid(new(0, 0, 0.03f), new(ShoulderPads, ShoulderPads, ShoulderPads * 1.2f), 6)
        .Paint(Jacket).Rod(Vector3.Zero, new(0, 0, Joints.UpperArm), 0.115f * Girth, 0.09f * Girth);

    /// <summary>
    /// The sphere fills the elbow when the arm bends. Sleeve, cuff and glove overlap along Z, with
    /// the cuff starting at 0.26 before the sleeve ends at 0.28.
    /// </summary>
    private void LowerArm(MeshBuilder mesh) => mesh
        .Paint(Jacket).Sphere(Vector3.Zero, 0.1f * Girth, 6)
        .Rod(Vector3.Zero, new(0, 0, 0.28f), 0.09f * Girth, 0.11f * Girth)
        .Paint(Accent).Rod(new(0, 0, 0.26f), new(0, 0, 0.34f), 0.125f * Girth)
        .Paint(Shell).BevelBox(new(0, 0, Joints.LowerArm - 0.02f), new(0.14f, 0.19f, 0.22f), 0.04f);

    private void UpperLeg(MeshBuilder mesh) => mesh
        .Paint(Trousers).Sphere(Vector3.Zero, 0.155f * Girth, 6)
        .Rod(Vector3.Zero, new(0, 0, Joints.UpperLeg), 0.16f * Girth, 0.125f * Girth);

    /// <summary>
    /// The shin guard runs 0.02 past the ankle, into the boot, to hide the seam there.
    /// </summary>
    private void LowerLeg(MeshBuilder mesh) => mesh
        .Paint(Accent).Ellipsoid(new(0, 0.03f, 0), new Vector3(0.13f, 0.14f, 0.16f) * Girth, 6)
        .Paint(Trousers).Rod(Vector3.Zero, new(0, 0, 0.3f), 0.12f * Girth, 0.11f * Girth)
        .Paint(Shell).Rod(new(0, 0, 0.28f), new(0, 0, Joints.LowerLeg + 0.02f), 0.145f * Girth, 0.115f * Girth);

    /// <summary>
    /// The sole's underside is at -0.14 - 0.03 = -0.17, so the foot height of 0.17 in Pose sets it
    /// down at height zero of the feet's node. Change one with the other.
    /// </summary>
    private void Boot(MeshBuilder mesh) => mesh
        .Paint(Shell).ExtrudeX(
            [new(-0.14f, -0.11f), new(0.32f, -0.11f), new(0.29f, -0.02f), new(0.1f, 0.07f), new(-0.12f, 0.07f)], 0.22f)
        .Paint(Rubber).Box(new(0, -0.14f, 0.09f), new(0.25f, 0.06f, 0.5f));

    // Each link overlaps the next a little, so that no gap opens in a wave.
    private void Ribbon(MeshBuilder mesh, float endWidth) => mesh.Loft(
    [
        Outlines.Chamfered(ScarfWidth, 0.05f, 0.02f).AtZ(-0.01f),
        Outlines.Chamfered(ScarfWidth, 0.05f, 0.02f).Scaled(endWidth, 1).AtZ(Joints.ScarfLink + 0.01f),
    ]);
}
