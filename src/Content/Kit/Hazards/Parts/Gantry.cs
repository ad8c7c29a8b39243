namespace Vontarelka.Content.Kit;

/// <summary>The frame over the road that lasers, pendulums and searchlights hang from.</summary>
public static class Gantry
{
    private const float PostWidth = 1.6f;

    /// <summary>The posts reach this far below the road, for where the ground falls away.</summary>
    private const float Footing = 8f;

    extension(Track track)
    {
        /// <summary>From the centre to the inner faces of the posts.</summary>
        public float GantryReach(float at) => track.SectionAt(at).Reach + 0.5f;

        /// <summary>A frame with this much headroom. It stops laser beams, but not the rider.</summary>
        public Node PlaceGantry(string name, float at, float height)
        {
            float post = track.GantryReach(at) + PostWidth / 2f;
            track.Level.Clear(track.PointAt(at), post + 4f);
            return track.Place(new Node(name), at).Wearing(Model(post, height, track.Biome.Structure)).With(
                new BoxCollider { Center = new(0, height + 1f, 0), Size = new(2f * post, 2f, 2f) },
                new BoxCollider { Center = new(post, height / 2f, 0), Size = new(PostWidth, height + 4f, 2f) },
                new BoxCollider { Center = new(-post, height / 2f, 0), Size = new(PostWidth, height + 4f, 2f) });
        }
    }

    private static Mesh Model(float post, float height, Color color) => new MeshBuilder().MirrorX(m =>
    {
        m.Gradient(color.Shade(0.7f), color)
            .TaperedBox(new(post + 0.2f, (height - Footing) / 2f, 0), new(2.4f, height + Footing, 3f),
                new(PostWidth, 1.8f))
            .Paint(color.Shade(0.65f))
            .BevelBox(new(post + 0.4f, 0.2f, 0), new(3.2f, 2.4f, 4f), 0.5f)
            .BevelBox(new(post + 0.2f, height + 1f, 0), new(2.8f, 2.8f, 2.6f), 0.5f)
            .Beam(new(post, height - 3.5f, 0), new(post - 3.5f, height + 0.2f, 0), 0.7f)
            .Paint(HazardParts.Lamp, 1f).Box(new(post + 0.2f, height + 1f, -1.3f), new(0.9f, 0.9f, 0.2f))
            .Paint(color)
            .Row(2, new(0, 1.6f, 0), chord => chord.Box(new(post / 2f, height + 0.2f, 0), new(post, 0.45f, 1.6f)));

        int bays = (int)MathF.Ceiling(post / 2f);
        m.Paint(color.Shade(0.8f));
        for (int i = 0; i < bays; i++)
            m.Beam(Joint(i), Joint(i + 1), 0.9f, 0.3f);

        Vector3 Joint(int index) => new(post * index / bays, height + (index % 2 == 0 ? 0.2f : 1.8f), 0);
    }).Build();
}
