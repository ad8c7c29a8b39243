/*
 * Builds a blade that swings across the road from a gantry. Pendulum fits the swing to the road's
 * width, hangs the arm by its top, lays a slab beneath it and gives the tip a shadow. The arm's
 * mesh is shared, while the slab is built on each call because its width and colour come from the
 * track. Crescent supplies the blade's outlines.
 */
namespace Vontarelka.Content.Kit;

public static class Pendulums
{
    private const float Headroom = 16f;
    /// <summary>
    /// With the pivot at 16, the tip hangs 2 above the gantry's base, and the glowing edge, 1.5
    /// lower, clears it by 0.5. A longer arm needs more Headroom.
    /// </summary>
    private const float ArmLength = 14f;

    private static readonly Mesh Blade = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).Rod(new(0, 0, -1.3f), new(0, 0, 1.3f), 0.9f, sides: 8)
        .Paint(HazardParts.Steel).Beam(default, new(0, 1f - ArmLength, 0), 0.45f)
        .Paint(0xC9A24A).Row(3, new(0, -3.6f, 0), m => m.BevelBox(new(0, -3f, 0), new(0.85f), 0.2f))
        .At(new(0, -ArmLength, 0), m => m
            .Paint(0xC9A24A).Rod(new(0, 0.9f, -0.6f), new(0, 0.9f, 0.6f), 0.95f, sides: 8)
            .Gradient(Color.Hex(HazardParts.PaleSteel), Color.Hex(HazardParts.Steel))
            .ExtrudeZ(Crescent(2.9f, 2.3f), 0.6f)
            .Glow(Signal.Deadly).ExtrudeZ(Crescent(3.4f, 2.9f), 0.3f)
            .Rod(new(0, 0.9f, -0.75f), new(0, 0.9f, 0.75f), 0.45f))
        .Build();

    extension(Track track)
    {
        /// <summary>
        /// A blade 6 wide that swings across the road. Neighbours that start to opposite sides cross.
        /// </summary>
        public Node Pendulum(float at, float period = 3f, Side startTowards = Side.Right)
        {
            Node gantry = track.PlaceGantry("Pendulum", at, Headroom);
            float width = track.SectionAt(at).Width;
            // The tip travels 0.42 of the width to either side, written as a share of 90 degrees:
            // a width of 20 gives asin(0.6), about 37 degrees, so 0.41. The cap takes hold from a
            // width of 30 and keeps Asin out of the range where it returns NaN.
            float swing = MathF.Asin(MathF.Min(0.9f, 0.42f * width / ArmLength)) * Angles.ToDegrees / 90f;
            Node arm = gantry.Part("Arm", Blade, Vector3.Up * Headroom)
                .Deadly(new(0, -ArmLength, 0), new(5f, 2.6f, 2f));
            Vector3 axis = Vector3.Forward * swing * (int)startTowards;
            arm.Add(new PendulumRotator { Amplitude = 1f / period, RotateVector = axis });

            // The worn slab shows where the blade passes, and takes its shadow.
            Mesh slab = new MeshBuilder().Paint(track.Biome.Structure.Shade(0.85f)).Box(default, new(width, 0.1f, 4f))
                .Paint(Signal.Deadly, 0.6f).MirrorZ(m => m.Box(new(0, 0, 2.1f), new(width, 0.1f, 0.3f))).Build();
            gantry.Part("Slab", slab).With(new BoxCollider { Size = new(width, 0.1f, 4f) }).Layer = Layers.Level;
            BlobShadowExtrawaganza shadow = arm.AddChild("Tip", Vector3.Down * ArmLength).Add(new BlobShadowExtrawaganza
            {
                isDynamic = true,
                shadowForm = BlobShadowExtrawaganza.ShadowSelect.BlobShapeA,
            });
            shadow.GenerateShadow(HazardResources.ShadowForm(shadow.shadowForm), HazardParts.Shadow).Sized(8f);
            gantry.Add(new BlobShadowOffset { XOffsetAmount = -0.6f }).PushOffsets();

            track.Cue(at - track.Ridden(0.4f), Sfx.Swing);
            return gantry;
        }
    }

    /// <summary>A crescent whose horns point up.</summary>
    private static Vector2[] Crescent(float halfWidth, float depth)
    {
        IEnumerable<Vector2> Arc(float sag) => Enumerable.Range(0, 9).Select(step => MathF.PI * step / 8f)
            .Select(angle => new Vector2(MathF.Cos(angle) * halfWidth, 1.4f - MathF.Sin(angle) * sag));

        // The outer arc runs from right to left and the inner one back, without the two end points
        // they share: 9 + 7 = 16 points. The depth must exceed 1.7, or the inner arc no longer
        // sags.
        return [.. Arc(depth), .. Arc(depth - 1.7f).Reverse().Skip(1).SkipLast(1)];
    }
}
