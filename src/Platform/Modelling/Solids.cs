namespace Vontarelka.Platform.Modelling;

/// <summary>The basic solids. Boxes and balls are placed by their centre, round columns by their foot.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Vector3 centre, Vector3 size) => mesh.TaperedBox(centre, size, new(size.X, size.Z));

        /// <summary>A box whose top has another (x, z) size than its bottom, and may be pushed sideways.</summary>
        public MeshBuilder TaperedBox(Vector3 centre, Vector3 size, Vector2 top, Vector2 lean = default) =>
            mesh.At(centre, m => m.Loft(
            [
                Outlines.Rectangle(size.X, size.Z).AtY(-size.Y / 2),
                Outlines.Rectangle(top.X, top.Y).Moved(lean.X, lean.Y).AtY(size.Y / 2),
            ]));

        /// <summary>An upright rectangle that faces -Z.</summary>
        public MeshBuilder Pane(Vector3 centre, float width, float height)
        {
            Vector3 x = Vector3.Right * width / 2f, y = Vector3.Up * height / 2f;
            return mesh.Quad(centre - x - y, centre - x + y, centre + x + y, centre + x - y);
        }

        /// <summary>A box with every edge cut off.</summary>
        public MeshBuilder BevelBox(Vector3 centre, Vector3 size, float bevel)
        {
            Vector2[] waist = Outlines.Chamfered(size.X, size.Z, bevel);
            Vector2[] end = Outlines.Chamfered(size.X - 2 * bevel, size.Z - 2 * bevel, 0f);
            float y = size.Y / 2;
            return mesh.At(centre, m => m.Loft([end.AtY(-y), waist.AtY(bevel - y), waist.AtY(y - bevel), end.AtY(y)]));
        }

        /// <summary>Half a box: a slope that rises towards +Z.</summary>
        public MeshBuilder Wedge(Vector3 centre, Vector3 size) =>
            mesh.TaperedBox(centre, size, new(size.X, 0), new(0, size.Z / 2));

        public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 8) =>
            mesh.Frustum(foot, radius, radius, height, sides);

        public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 8) =>
            mesh.Frustum(foot, radius, 0f, height, sides);

        public MeshBuilder Frustum(Vector3 foot, float radius, float topRadius, float height, int sides = 8) =>
            mesh.At(foot, m => m.Lathe([new(radius, 0), new(topRadius, height)], sides));

        /// <summary>A flat round face that looks up.</summary>
        public MeshBuilder Disc(Vector3 centre, float radius, int sides = 12) =>
            mesh.At(centre, m => m.Faces([Outlines.Circle(radius, sides).Scaled(-1, 1).AtY(0)]));

        /// <summary>A squared bar between two points, as high as it is wide unless a height is given.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null)
        {
            Vector2[] section = Outlines.Rectangle(width, height ?? width);
            return mesh.At(from, Quaternion.Look(to - from, Vector3.Up), Vector3.One,
                m => m.Loft([section.AtZ(0), section.AtZ(Vector3.Distance(from, to))]));
        }

        /// <summary>
        /// A round bar between two points: a limb, an axle, a wheel, or a spike if it ends in radius 0.
        /// </summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
            mesh.Tube([from, to], t => Lerp(radius, endRadius ?? radius, t), sides);

        public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8) =>
            mesh.Ellipsoid(centre, new Vector3(radius), sides);

        public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 8) =>
            mesh.At(centre, Quaternion.Identity, radii, m =>
                m.Lathe(Meridian(-90f, Math.Max(3, sides * 2 / 3)), sides));

        /// <summary>The upper half of an ellipsoid.</summary>
        public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 8) =>
            mesh.At(foot, Quaternion.Identity, radii, m => m.Lathe(Meridian(0f, Math.Max(2, sides / 3)), sides));

        /// <summary>An irregular faceted lump about as large as the given box; no two are alike.</summary>
        public MeshBuilder Rock(Vector3 centre, Vector3 size, float roughness = 0.25f, int sides = 6)
        {
            Vector2[] profile = [new(0.34f, -0.5f), new(0.52f, -0.18f), new(0.46f, 0.22f), new(0.24f, 0.48f)];
            Vector3[][] rings = Array.ConvertAll(profile, level => Array.ConvertAll(
                Outlines.Circle(level.X, sides).AtY(level.Y),
                corner => centre + size * (corner + mesh.Dice.InsideUnitSphere() * roughness * 0.5f)));
            return mesh.Loft(rings);
        }
    }

    /// <summary>The (radius, height) profile of a unit ball, from a latitude up to the pole.</summary>
    private static Vector2[] Meridian(float fromLatitude, int bands) =>
    [
        .. Enumerable.Range(0, bands + 1)
            .Select(band => Lerp(fromLatitude, 90f, (float)band / bands) * Angles.ToRadians)
            .Select(latitude => new Vector2(MathF.Round(MathF.Cos(latitude), 5), MathF.Sin(latitude))),
    ];
}
