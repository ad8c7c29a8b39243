namespace Vontarelka.Platform.Modelling;

/// <summary>
/// Shapes made by carrying an outline through space. They face outwards whichever way the outline runs.
/// </summary>
public static class Sweeps
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Skins a series of closed sections, each with the same number of corners.</summary>
        public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool caps = true)
        {
            List<Vector3[]> faces = [];
            for (int s = 1; s < sections.Count; s++)
            {
                Vector3[] from = sections[s - 1], to = sections[s];
                for (int i = 0, last = from.Length - 1; i < from.Length; last = i++)
                    faces.Add([from[last], from[i], to[i], to[last]]);
            }

            int sides = faces.Count;
            faces.AddRange(Outlines.Fill([.. Enumerable.Reverse(sections[0])]));
            faces.AddRange(Outlines.Fill(sections[^1]));
            if (SignedVolume(faces) < 0f)
                faces = faces.ConvertAll<Vector3[]>(face => [.. Enumerable.Reverse(face)]);
            return mesh.Faces(caps ? faces : faces[..sides]);
        }

        /// <summary>Spins a profile of (radius, height) pairs about the Y axis.</summary>
        public MeshBuilder Lathe(Vector2[] profile, int sides = 8, bool caps = true) =>
            mesh.Loft([.. profile.Select(point => Outlines.Circle(point.X, sides).AtY(point.Y))], caps);

        /// <summary>An outline of (x, y) as seen from the front, thickened equally both ways along Z.</summary>
        public MeshBuilder ExtrudeZ(Vector2[] outline, float depth) =>
            mesh.Loft([outline.AtZ(-depth / 2), outline.AtZ(depth / 2)]);

        /// <summary>An outline of (z, y) as seen from the side, thickened equally both ways along X.</summary>
        public MeshBuilder ExtrudeX(Vector2[] outline, float width) =>
            mesh.Loft([outline.AtX(-width / 2), outline.AtX(width / 2)]);

        /// <summary>A ground plan of (x, z), raised from one height to another.</summary>
        public MeshBuilder ExtrudeY(Vector2[] plan, float bottom, float top) =>
            mesh.Loft([plan.AtY(bottom), plan.AtY(top)]);

        /// <summary>A flat, possibly concave face whose corners run clockwise as seen from its front.</summary>
        public MeshBuilder Polygon(params Vector3[] corners) => mesh.Faces(Outlines.Fill(corners));

        public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) =>
            mesh.Tube(path, _ => radius, sides);

        /// <summary>A tube whose radius depends on the fraction of the path.</summary>
        public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6)
        {
            var sections = new Vector3[path.Count][];
            var facing = Quaternion.Look(path[1] - path[0], Vector3.Up);
            for (int i = 0; i < path.Count; i++)
            {
                // Each section turns as little as it can from the one before, so the tube never twists.
                Vector3 centre = path[i];
                Vector3 heading = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
                facing = Quaternion.FromTo(facing * Vector3.Forward, heading) * facing;
                Vector3[] ring = Outlines.Circle(radius(i / (path.Count - 1f)), sides).AtZ(0);
                sections[i] = Array.ConvertAll(ring, corner => centre + facing * corner);
            }

            return mesh.Loft(sections);
        }

        /// <summary>
        /// A ring lying flat about the Y axis, or a part of one that starts at +X and turns towards +Z.
        /// </summary>
        public MeshBuilder Torus(
            Vector3 centre, float radius, float thickness, int segments = 12, int sides = 5, float degrees = 360f)
        {
            Vector2[] section = Outlines.Circle(thickness, sides);
            return mesh.Loft([.. Enumerable.Range(0, segments + 1).Select(SectionAt)], caps: degrees < 360f);

            Vector3[] SectionAt(int step)
            {
                (float sin, float cos) = MathF.SinCos(degrees * Angles.ToRadians * step / segments);
                return Array.ConvertAll(
                    section, p => centre + new Vector3((radius + p.X) * cos, p.Y, (radius + p.X) * sin));
            }
        }
    }

    private static float SignedVolume(List<Vector3[]> faces)
    {
        Vector3 origin = faces[0][0];
        float volume = 0f;
        foreach (Vector3[] face in faces)
            for (int i = 2; i < face.Length; i++)
                volume += Vector3.Dot(face[0] - origin, Vector3.Cross(face[i - 1] - origin, face[i] - origin));
        return volume;
    }
}
