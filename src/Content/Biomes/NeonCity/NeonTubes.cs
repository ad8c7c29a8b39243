namespace Vontarelka.Content.Biomes;

/// <summary>Glass tubes bent into lines and letters, flat and seen from -Z.</summary>
internal static class NeonTubes
{
    /// <summary>Each letter's strokes, as runs over the keys of a telephone: 1 is top left, 9 bottom right.</summary>
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "7139 46",
        ['C'] = "3179",
        ['H'] = "17 39 46",
        ['I'] = "28",
        ['L'] = "179",
        ['M'] = "71539",
        ['O'] = "13971",
        ['S'] = "314697",
        ['T'] = "13 28",
        ['U'] = "1793",
        ['W'] = "17593",
        ['X'] = "19 37",
        ['Y'] = "153 58",
    };

    extension(MeshBuilder mesh)
    {
        /// <summary>A white-hot core in a sleeve of colour.</summary>
        public MeshBuilder Neon(Color gas, float width, params Vector2[] path)
        {
            for (int i = 1; i < path.Length; i++)
            {
                Strip(mesh.Glow(gas), path[i - 1], path[i], width, 0f);
                Strip(mesh.Glow(Lerp(gas, Color.White, 0.75f)), path[i - 1], path[i], 0.42f * width, -0.08f);
            }

            return mesh;
        }

        /// <summary>Letters of a given height, a step apart, centred on the origin.</summary>
        public MeshBuilder NeonWord(string word, Color gas, float height, Vector2 step)
        {
            foreach ((int index, char letter) in word.Index().Where(sign => sign.Item != ' '))
            {
                Vector2 centre = step * (index - (word.Length - 1) / 2f);
                foreach (string stroke in Letters[letter].Split(' '))
                    mesh.Neon(gas, 0.2f * height, [.. stroke.Select(key => centre + height * PlaceOf(key - '1'))]);
            }

            return mesh;
        }
    }

    private static Vector2 PlaceOf(int key) => new(0.3f * (key % 3 - 1), 0.5f * (1 - key / 3));

    private static void Strip(MeshBuilder mesh, Vector2 from, Vector2 to, float width, float z)
    {
        Vector2 along = Vector2.Normalize(to - from) * width / 2f, side = new(-along.Y, along.X);
        mesh.Quad(
            new(from - along - side, z), new(from - along + side, z),
            new(to + along + side, z), new(to + along - side, z));
    }
}
