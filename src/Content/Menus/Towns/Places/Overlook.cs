namespace Vontarelka.Content.Menus;

/// <summary>What the main menu looks at: the courier, waiting by the road with the only light for miles.</summary>
public static class Overlook
{
    public static Node Build(Townscape perch, float height)
    {
        Node overlook = perch.Build("Overlook", lit: true);
        overlook.LocalPosition = new Vector3(19, 0, -12);
        overlook.AddChild(Sets.Courier()).Sized(3.1f).Turned(0, 132, 0).LocalPosition = Vector3.Up * height;
        return overlook;
    }

    /// <summary>The night of the cut-scenes, with a full moon low over the courier's shoulder.</summary>
    public static SceneRenderSettings Air(Color haze, float fogEnd)
    {
        SceneRenderSettings air = Nightfall.Air(haze, fogStart: 86, fogEnd);
        air.skybox = air.skybox with
        {
            SunDirection = Quaternion.Euler(-9.5f, 13, 0) * Vector3.Forward,
            SunSize = 3.6f,
            SunGlow = Color.Hex(0xFF9CC8, 0.55f),
        };
        return air;
    }

    /// <summary>A board on two legs that names the place, under a string of bulbs.</summary>
    public static Townscape Hoarding(Townscape town, Color board)
    {
        town.Solid.Paint(Buildings.Timber).MirrorX(side => side.Box(new(6, 3, 0.3f), new(0.5f, 6, 0.5f)))
            .Paint(board).BevelBox(new(0, 5.6f, 0), new(15, 3.8f, 0.5f), 0.15f);
        return town.Garland(new(-7.5f, 8.6f, -0.3f), new(0, 8.6f, -0.3f), 5)
            .Garland(new(0, 8.6f, -0.3f), new(7.5f, 8.6f, -0.3f), 5)
            .Neon(UiColors.Pink, line => line.Box(new(0, 4.2f, -0.3f), new(13, 0.18f, 0.1f))).Pool(default, 20);
    }

    public static void Letter(Node map, Vector3 hoarding, string key) =>
        map.AddChild("PlaceName", hoarding + new Vector3(0, 5.9f, -0.4f)).With(
        new TextMesh { Size = 2.5f, Box = new(13.6f, 3), Color = Townscape.Lamplight },
            new LocalizedText { Key = key });
}
