namespace Vontarelka.Content.Models;

/// <summary>Gives any node its looks, its sounds and its pose, one chained call each.</summary>
public static class Dressing
{
    extension(Node node)
    {
        /// <summary>Gives the node itself a mesh.</summary>
        public Node Wearing(Mesh mesh, Material? material = null) =>
            node.With(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });

        /// <summary>Adds a child with a mesh, and returns the child.</summary>
        public Node Part(string name, Mesh mesh, Vector3 at = default, Material? material = null) =>
            node.AddChild(name, at).Wearing(mesh, material);

        /// <summary>Adds a flat mark of a given width, and returns it.</summary>
        public Node Mark(string name, Material material, float width, Vector3 at = default) =>
            node.Part(name, Glows.FlatCard, at + Vector3.Up * 0.08f, material).Sized(width);

        /// <summary>Adds a glow that always faces the camera, and returns it.</summary>
        public Node Halo(Color color, float width, Vector3 at = default)
        {
            Node halo = node.AddChild(Glows.Halo("Halo", color, width, behind: -0.6f));
            halo.LocalPosition = at;
            return halo;
        }

        /// <summary>Adds a source with no place in the world.</summary>
        public AudioSource Sound(AudioClip clip, bool loop = false) =>
            node.Add(new AudioSource { Clip = clip, Loop = loop });

        /// <summary>Plays a sound each time the node is shown.</summary>
        public Node Sounding(AudioClip clip, float range = 160f) =>
            node.With(new AudioSource { Clip = clip, Range = range, PlayOnEnable = true });

        /// <summary>Loops a sound for as long as the node is shown.</summary>
        public Node Humming(AudioClip clip, float range, float pitch = 1f) => node.With(
            new AudioSource { Clip = clip, Range = range, Pitch = pitch, Loop = true, PlayOnEnable = true },
            new AudioSetDopplerOnStart { dopplerValue = 0.5f });

        public Node Spinning(Vector3 degreesPerSecond) =>
            node.With(new ContinuosRotation { rotationVector = degreesPerSecond * GameTime.FixedStep });

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        public Node Turned(float x, float y, float z)
        {
            node.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public Node Sized(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }
    }
}
