/*
 * Builds a scene of two shots, played in the order in which Build passes them. TheDynamo shows a
 * machine that the player taps, after which its clip spins the rotor and brings up the lights.
 * TheBay lets the camera pan from the town to the city along the pylons that Shores sets out.
 * Clips find what they animate by node paths, so the names given to nodes here must match those in
 * the clips.
 */
using static Vontarelka.Content.Models.Townscape;

namespace Vontarelka.Content.CutScenes;

/// <summary>The town's dynamo runs again, and its cable leads across the bay to a city that is still dark.</summary>
internal static class BayCutScene
{
    public const string SceneName = "MenuCutSceneBay";

    private static readonly Color Brass = Color.Hex(0xF0B44C);

    public static Node Build() => Shot.Scene(SceneName, CutSceneController.CutSceneType.Normal, TheDynamo(), TheBay());

    private static CutScene TheDynamo()
    {
        var shot = new Shot("Cutscene.Bay.Dynamo", eye: new(0, 21, -11.5f), target: new(0, 16.2f, 8));
        shot.Set(Sets.Country(Sets.Sand));
        shot.Set(Sets.Village(lit: false));
        shot.Set(Sets.Terrace(), new(0, 15, 0));
        shot.Set(Housing().Build("Housing", lit: false), new(0, 15, 0));
        shot.Set(Sets.Courier(), new(5.2f, 15, 0), turn: -130);
        // Stays hidden so that its sounds wait until the clip shows it at 0.
        shot.Set(new Node("Running").Hidden().Humming(Sfx.GearsLoop, range: 0).Sounding(Sfx.PowerUp, range: 0));

        // The terrace is at 15 and the housing 0.9 high, so at 17.4 the rotor's axle, which
        // reaches 1.5 down, ends exactly on the housing's top at 15.9.
        Node machine = shot.Set(new Node("Machine") { Tag = Tags.GameController }, new(0, 17.4f, 0));
        machine.Part("Rotor", Rotor());
        machine.Add(new CutsceneMachineRotator { musicCam = shot.Camera, spin = new DragSpin { speed = 6 } });
        shot.Tappable(machine, default, radius: 2.3f);

        // What the keys and the pad press, out of the pointer's reach.
        shot.Set(new Node("Switch").With(new SphereCollider()), new(0, 21, -30));
        // The rotor gathers speed through about 5.3 turns. The housing's lights flicker on from
        // 0.5 and the village's follow a second later, while the camera tilts up from 1 to 2.8 to
        // see them.
        return shot.Then(3.6f, clip => clip
            .Active("Machine/Cue", (0, false))
            .Active("Running", (0, true))
            .Turn("Machine/Rotor", (0, 0, 0, 0), (3.6f, 0, -1900, 0, Ease.In))
            .Active("Housing/Lights", (0, false), (0.5f, true), (0.6f, false), (0.8f, true))
            .Active("Village/Lights", (0, false), (1.5f, true), (1.6f, false), (1.75f, true))
            .Turn("Camera", (1, 0, 0, 0), (2.8f, -7, 0, 0, Ease.InOut)));
    }

    private static Townscape Housing()
    {
        var housing = new Townscape();
        housing.Solid.Paint(Iron.Shade(1.5f)).Frustum(default, 2.9f, 2.4f, 0.9f, 10)
            .Paint(Brass).Torus(new(0, 0.9f, 0), 2.4f, 0.12f, 16)
            .Paint(Iron).Tube(
                [new(-2, 0.4f, 0), new(-4, 0.2f, 0.5f), new(-5, 0.2f, 3), new(-5, 1.9f, 4), new(-5, -2, 5.5f)], 0.18f);
        for (int i = 0; i < 8; i++)
            housing.At(default, 45 * i, ring => ring.Bulb(new(0, 0.75f, -2.7f), 0.2f, Signal.Collect));
        return housing.Halo(new(0, 2.6f, 1), 12, Signal.Collect.WithAlpha(0.4f))
            .Pool(default, 13, Signal.Collect.WithAlpha(0.3f));
    }

    /// <summary>
    /// Coil and iron cap together run from -0.75 to 0.75, which just fills the space between the
    /// two rings.
    /// </summary>
    private static Mesh Rotor() => new MeshBuilder()
        .Paint(Brass, 0.15f).Cylinder(new(0, -1.5f, 0), 0.45f, 3.2f).Torus(new(0, -0.9f, 0), 1.9f, 0.16f, 16)
        .Torus(new(0, 0.9f, 0), 1.9f, 0.16f, 16)
        .Sphere(new(0, 1.9f, 0), 0.5f)
        .Around(6, arm => arm
            .Paint(Brass).Beam(new(0, 0.9f, 0), new(2.7f, 0.9f, 0), 0.16f)
            .Paint(UiColors.Pink).Sphere(new(2.75f, 0.9f, 0), 0.24f, 6)
            .Paint(Signal.Collect, 0.5f).Cylinder(new(1.6f, -0.75f, 0), 0.42f, 1.1f)
            .Paint(Iron).Cylinder(new(1.6f, 0.35f, 0), 0.42f, 0.4f))
        .Build();

    private static CutScene TheBay()
    {
        // The pan is 42 wide, but the set is drawn at 0.4, so it covers 105 of the set's own
        // units. Numbers under the set are in those units, while the place names hang on the shot
        // at full size.
        const float West = CameraPan.WindmillX - 3, East = West + 42;
        var shot = new Shot("Cutscene.Bay.Panorama", eye: new(West + 1, 5, -20), target: new(West + 1, 3.6f, 0));
        Node set = shot.Set(new Node("Bay").Sized(0.4f), new(West, 0, 0));
        set.AddChild(Landforms.Water(new(-90, -46), new(230, 170), 9));
        set.AddChild(Shores().Build("Shores", lit: true));
        // The sails are a separate node, at the same point where Shores builds the mill's tower.
        // Move both together.
        set.AddChild("Mill", new(8, 3, 4)).AddChild(Mills.Sails());
        set.AddChild(Sets.Skyline("City", halfWidth: 38, z: 22, rows: 3, seed: 5)).LocalPosition = new(116, 2, 0);
        shot.Set(PlaceName("Cutscene.Bay.Town", shot.Camera), new(West, 7.6f, -1));
        shot.Set(PlaceName("Cutscene.Bay.Cable", shot.Camera), new(West + 21, 7.6f, -1));
        shot.Set(PlaceName("Cutscene.Bay.City", shot.Camera), new(East, 7.6f, -1));
        shot.Camera.Node.Add(new CameraPan
        {
            MinX = West,
            MaxX = East,
            windmillSound = Loop(Sfx.WindmillLoop),
            structureMechanicalSound = Loop(Sfx.GearsLoop),
        });
        // The city lights up twice for a moment and is left dark from 1.36 on.
        return shot.Then(3.2f, clip => clip
            .Active("Bay/City/Lights", (0, false), (0.9f, true), (1, false), (1.3f, true), (1.36f, false)));

        // Sources play from the start at volume 0 and are handed to CameraPan, so a loop stays
        // silent unless its volume is raised.
        AudioSource Loop(AudioClip clip) => shot.Root.Add(new AudioSource
        {
            Clip = clip,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0,
        });
    }

    /// <summary>Words in the sky, which come up as the view passes under them.</summary>
    private static Node PlaceName(string key, Camera camera)
    {
        // One object is shared by the node and the fader, and both it and the text start with
        // alpha 0, so the words are not seen before the fader acts.
        var tint = new ColorAnimate { _Color = Lamplight.WithAlpha(0) };
        return new Node("PlaceName").With(
            new TextMesh { Size = 1.1f, Color = tint._Color },
            new LocalizedText { Key = key },
            tint,
            new ScreenSpaceColorFader { colorAnimate = tint, cam = camera });
    }

    private static Townscape Shores()
    {
        var town = new Townscape(3);
        town.Solid.Land(new(-90, -30), new(230, 190), 7, Height, point => point.X < 55 ? Sets.Sand : Sets.Paving);
        // Houses stand in rows of six, the last with only four. House 8 is in row 1, column 2, so
        // x is about -19 and z is 10. The last two columns lie 12 further inland than the others.
        for (int i = 0; i < 22; i++)
        {
            (float x, float z) =
                (-34 + i % 6 * 8.5f + town.Dice.Range(-1.5f, 1.5f) - i / 6 * 2, 12 + i / 6 * 10 - (i % 6 < 4 ? 12 : 0));
            town.At(new(x, Height(x, z), z), town.Dice.Range(0f, 30f), t => t.House());
        }

        town.At(new(8, 3, 4), 0, t => t.MillTower()).At(new(30, -1, 26), 0, t => t.Lighthouse());
        town.At(new(40, -0.7f, -10), 10, t => t.Boat()).At(new(62, -0.7f, 14), 170, t => t.Boat());
        // Pylons stand at 18, 35, 52, 69, 86 and 103. Each but the last hangs a cable to the next,
        // which is why the test stops at 90.
        for (float x = 18; x < 104; x += 17)
        {
            town.At(new(x, 0, 0), 0, t => t.Pylon()).Solid.Paint(Sets.Paving).Cylinder(new(x, -3, 0), 2.2f, 3.2f);
            if (x < 90)
                town.Garland(new(x, 9.6f, -2), new(x + 17, 9.6f, -2), 6);
        }

        return town;

        // The seabed lies at -4. The town's side climbs 7 to stand at 3 west of 14, as at the
        // mill's (8, 4), and the city's side climbs 6 to reach 2, the height at which TheBay puts
        // the city. Where z is below 8 the city's shore draws back by 3 for each unit. The last
        // two terms raise hills behind and to the west. All of it needs InverseLerp to stop at 0
        // and 1.
        static float Height(float x, float z) =>
            -4 + 7 * InverseLerp(26, 14, x) + 6 * InverseLerp(74, 82, x + MathF.Min(z - 8, 0) * 3)
            + InverseLerp(90, 170, z) * 40 * Noise.Perlin(x / 40, z / 40)
            + InverseLerp(0, -70, x) * InverseLerp(0, 60, z) * 10;
    }
}
