using static Vontarelka.Content.Models.Townscape;

namespace Vontarelka.Content.Models;

/// <summary>What one-off buildings are put together from.</summary>
public static class Fittings
{
    extension(Townscape town)
    {
        /// <summary>Walls that darken towards their foot, under a flat roof with a rim.</summary>
        public Townscape Block(Vector3 foot, Vector3 size, Color wall, Color? rim = null)
        {
            town.Solid.Gradient(wall.Shade(0.7f), wall).Box(foot + Vector3.Up * size.Y / 2, size)
                .Paint(rim ?? wall.Shade(0.85f))
                .Box(foot + Vector3.Up * size.Y, new(size.X + 0.4f, 0.35f, size.Z + 0.4f));
            return town;
        }

        /// <summary>A row of windows on the two walls of a block that the map's camera sees.</summary>
        public Townscape Storey(Vector3 middle, float width, float depth, float height = 1.2f, Color? light = null)
        {
            town.At(middle, 0, front => Row(width, depth)).At(middle, -90, side => Row(depth, width));
            return town;

            void Row(float length, float thickness)
            {
                int panes = (int)(length / 1.7f);
                for (int i = 0; i < panes; i++)
                    town.Window(new(length * ((i + 0.5f) / panes - 0.5f), 0, -thickness / 2), 1.05f, height, light);
            }
        }

        /// <summary>A shape of dull glass that shines once it has power.</summary>
        public Townscape Neon(Color light, Action<MeshBuilder> draw)
        {
            draw(town.Solid.Paint(Lerp(DarkPane, light, 0.3f)));
            town.Lights.Glow(light).At(TowardsViewer, draw);
            return town;
        }

        /// <summary>A round paved yard, and the light that floods it.</summary>
        public Townscape Yard(float radius, Color paving, Color? light = null)
        {
            town.Solid.Paint(paving).Cylinder(new(0, -0.4f, 0), radius, 0.5f, 14);
            return town.Pool(new(0, 0.05f, -2), 3.4f * radius, (light ?? Lamplight).WithAlpha(0.5f));
        }

        /// <summary>A striped awning that slopes down towards -Z.</summary>
        public Townscape Awning(Vector3 top, float width, Color color, float depth = 1.6f)
        {
            int stripes = (int)(width / 1.4f) * 2 + 1;
            for (int i = 0; i < stripes; i++)
            {
                Vector3 middle = top + new Vector3(width * ((i + 0.5f) / stripes - 0.5f), -0.4f, -depth / 2);
                town.Solid.Paint(i % 2 == 0 ? color : Buildings.Plaster)
                    .Wedge(middle, new(width / stripes, 0.8f, depth));
            }

            return town;
        }

        /// <summary>Four braced legs that lean together.</summary>
        public Townscape Trestle(float foot, float top, float height, Color color)
        {
            float waist = (foot + top) / 2;
            town.Solid.Paint(color).Around(4, leg => leg
                .Beam(new(foot, 0, foot), new(top, height, top), 0.34f)
                .Beam(new(foot, 0, foot), new(-waist, height / 2, waist), 0.16f)
                .Beam(new(waist, height / 2, waist), new(-waist, height / 2, waist), 0.2f)
                .Beam(new(-waist, height / 2, waist), new(top, height, top), 0.16f));
            return town;
        }

        public Townscape Prop(Prop prop, float scale = 1)
        {
            town.Solid.Scaled(new Vector3(scale), mesh => mesh.Append(prop.Pick(town.Dice)));
            return town;
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A level rectangle, seen from above.</summary>
        public MeshBuilder Slab(Vector3 centre, float length, float width)
        {
            (Vector3 along, Vector3 across) = (Vector3.Right * length / 2, Vector3.Forward * width / 2);
            return mesh.Quad(
                centre - along - across, centre - along + across, centre + along + across, centre + along - across);
        }

        /// <summary>A spoked wheel that stands in the XY plane.</summary>
        public MeshBuilder SpokedWheel(float radius, float thickness, int spokes) => mesh.At(
            default, new Vector3(90, 0, 0), wheel => wheel.Torus(default, radius, thickness, 2 * spokes, 4)
                .Around(spokes, spoke => spoke.Beam(default, new(radius, 0, 0), thickness)));
    }

    /// <summary>Just enough for a lit shape to cover its dark twin.</summary>
    private static Vector3 TowardsViewer => new(0.03f, 0.04f, -0.06f);
}
