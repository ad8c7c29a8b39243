namespace Vontarelka.Content.Kit;

public static class FallingRocks
{
    /// <summary>High enough to be out of the picture when the rock appears.</summary>
    private const float Height = 70f;

    /// <summary>The shadow's second of growth, and the fall.</summary>
    private const float TimeToLand = 1.5f;

    private static readonly Mesh Boulder = new MeshBuilder(4)
        .Vary(0.12f).Gradient(Color.Hex(0x3A2C30), Color.Hex(0x80665C))
        .Rock(new(0, 1.7f, 0), new(4.8f, 4.2f, 4.6f), sides: 7)
        .Rock(new(1.5f, 0.7f, -1f), new(2.4f, 1.8f, 2.4f))
        .Rock(new(-1.6f, 0.6f, 0.6f), new(2.2f, 1.6f, 2.4f))
        .Gradient(Signal.Deadly.Shade(0.7f), Signal.Deadly, 1f)
        .Around(7, m => m.Rod(
            new(0, 1.6f, 0.6f), new(m.Dice.Range(-0.6f, 0.6f), m.Dice.Range(1.4f, 4.4f), 3f), 0.9f, 0f, 4))
        .Build();

    extension(Track track)
    {
        /// <summary>
        /// A red ring grows on the road, and a boulder 5 wide lands in it over a second ahead of the rider.
        /// </summary>
        public Node FallingRock(float at, float across = 0f)
        {
            float from = track.Before(at, TimeToLand + 1.2f), to = at + track.Ridden(1.5f);
            Node site = track.Place(new Node("FallingRock"), at, across);

            // The shadow grows to 4.1 times this size.
            Node shadow = site.AddChild("Shadow");
            shadow.Mark("Dark", HazardParts.Shadow, 1.9f, Vector3.Down * 0.05f);
            shadow.DangerMark(1.8f).LocalPosition = Vector3.Up * 0.03f;

            Node rock = site.AddChild("Rock", Vector3.Up * Height);
            Node body = rock.Part("Boulder", Boulder).Turned(0f, at * 37f, 0f).Deadly(new(0, 1.8f, 0), new(3.6f));
            Node impact = site.Impact(4.5f, Sfx.RockImpact);
            body.Sounding(Sfx.RockFall, range: 260f);
            rock.Add(track.Between(from, to, new ObjectActivator { childObject = body.Hidden() }));
            rock.Add(track.Between(from, to, new DropRock
            {
                BpositionObject = site,
                ShadowObject = shadow,
                AnimationSpeed = 0.7f,
                childObject = impact,
            }));
            return site;
        }

        /// <summary>One rock after another, at the given offsets across.</summary>
        public void Rockslide(float from, float spacing, params float[] across)
        {
            foreach ((int index, float offset) in across.Index())
                track.FallingRock(from + index * spacing, offset);
        }
    }
}
