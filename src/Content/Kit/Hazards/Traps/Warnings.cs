/*
 * Puts a pair of warning signs beside the road and a trigger area ahead of them. Warning gathers
 * the lit faces under one hidden node and gives it to the WarningAreaTrigger. Face draws the front
 * of both the unlit sign and the lit overlay, so the two line up.
 */
namespace Vontarelka.Content.Kit;

public static class Warnings
{
    /// <summary>
    /// Must stay above SignPost and LitFace, whose initializers read it. Its centroid is close to
    /// the origin, so scaled copies leave an even rim.
    /// </summary>
    private static readonly Vector2[] Triangle = [new(-2.4f, -1.4f), new(2.4f, -1.4f), new(0f, 2.7f)];

    private static readonly Mesh SignPost = new MeshBuilder()
        .Paint(HazardParts.Steel).Cylinder(new(0, -10f, 0.3f), 0.22f, 10f, 6)
        .Paint(HazardParts.DarkSteel).ExtrudeZ(Triangle.Scaled(1.12f, 1.12f), 0.3f)
        .At(new(0, 0, -0.05f), m => Face(m, Color.Hex(0x70202C), Color.Hex(0x8A8480), glow: 0f))
        .Build();

    private static readonly Mesh LitFace = Face(new MeshBuilder(), Signal.Deadly, Color.White, glow: 1f).Build();

    extension(Track track)
    {
        /// <summary>Warning signs on both sides, which flash for the last three seconds before them.</summary>
        public Node Warning(float at)
        {
            Node signs = track.Place(new Node("Warning"), at), lit = signs.AddChild("Lit").Hidden();
            float reach = track.SectionAt(at).Reach + 2f;
            foreach (float x in (float[])[-reach, reach])
            {
                signs.Part("Sign", SignPost, new(x, 6f, 0));
                lit.Part("Face", LitFace, new(x, 6f, -0.2f)).Halo(Signal.Deadly.WithAlpha(0.6f), 11f);
            }

            // Less than three seconds' ride from the start, the area begins at 0 and the warning
            // is shorter.
            Mesh area = new MeshBuilder()
                .Loft(track.Prism(MathF.Max(0f, at - track.Ridden(3f)), at, _ => (-reach, reach), (-2f, 25f))).Build();
            // The area hangs from the level's root, so moving or removing the returned node leaves
            // it behind.
            track.Level.Root.AddChild("WarningArea")
                .With(new MeshCollider { Mesh = area, IsTrigger = true }, new WarningAreaTrigger { gfx = lit });
            return signs;
        }
    }

    /// <summary>
    /// Depths of 0.3, 0.4 and 0.5 keep the surfaces of rim, ground and mark from coinciding.
    /// </summary>
    private static MeshBuilder Face(MeshBuilder mesh, Color rim, Color ground, float glow) => mesh
        .Paint(rim, glow).ExtrudeZ(Triangle, 0.3f)
        .Paint(ground, glow).ExtrudeZ(Triangle.Scaled(0.7f, 0.7f), 0.4f)
        .Paint(HazardParts.DarkSteel).TaperedBox(new(0, 0.45f, 0), new(0.25f, 1.2f, 0.5f), new(0.45f, 0.5f))
        .Box(new(0, -0.55f, 0), new(0.36f, 0.36f, 0.5f));
}
