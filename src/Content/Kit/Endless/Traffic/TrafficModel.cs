/*
 * Builds the traffic's meshes once, when the type is first used, and keeps them in static arrays
 * from which Traffic assembles its vehicles. Car lays down a common body, roof and cabin, then
 * lets a delegate add what sets one car apart; Lorry leaves the whole body to its delegate, with
 * Cab as a shared start. Both begin the trim with RunningGear. Traffic sizes its kill boxes,
 * colliders and headlights by the constants here, so shapes and constants have to change together.
 */
namespace Vontarelka.Content.Kit;

/// <summary>
/// A vehicle for the traffic, nose to +Z: a white shell that takes any paint, and the trim that does not.
/// </summary>
internal sealed record TrafficModel(Mesh Shell, Mesh Trim)
{
    public const float Width = 2.4f;
    public const float CarLength = 5f, CarHeight = 2f;
    public const float LorryLength = 8f, LorryHeight = 3.3f;

    /// <summary>
    /// Has to stay above Cars and Lorries: static initializers run in the order of the text, and
    /// both read it while they are built.
    /// </summary>
    private static readonly Color Pane = Color.Hex(0x223458);

    public static TrafficModel[] Cars { get; } =
    [
        Car(cabin: 3f, at: -0.2f, roof: 1.6f, (shell, _) => shell.Box(new(0, 1.5f, -2.3f), new(2.3f, 0.1f, 0.5f))),
        Car(cabin: 3.8f, at: -0.55f, roof: 3f, (_, trim) => trim.Paint(0xB98456)
            .Box(new(0, 0.95f, -0.6f), new(2.46f, 0.3f, 3.2f))),
        Car(cabin: 2f, at: 0.1f, roof: 1.4f, (shell, trim) =>
        {
            shell.MirrorX(side => side.Box(new(1.08f, 1.35f, -1.65f), new(0.2f, 0.35f, 1.6f)));
            trim.Paint(0xB9834A).Box(new(0.2f, 1.55f, -1.7f), new(1.2f, 0.7f, 1.1f));
        }),
        Car(cabin: 3.3f, at: -0.3f, roof: 1.2f, (_, trim) => trim.Paint(0xF6EEE2).MirrorX(side => side
            .Box(new(0.28f, 0.9f, 0), new(0.3f, 0.73f, 5.03f)).Box(new(0.28f, 1.96f, -0.3f), new(0.3f, 0.12f, 1.3f)))),
    ];

    public static TrafficModel[] Lorries { get; } =
    [
        Lorry((shell, trim) =>
        {
            shell.BevelBox(new(0, 1.9f, 0), new(Width, 2.8f, LorryLength), 0.3f);
            // Each pane is one box right through the body, 0.03 proud at either end, so it shows
            // on both faces. The row runs from -2.9 in steps of 1.45 to 2.9, which centres it.
            trim.Paint(Pane).Box(new(0, 2.45f, 0), new(2f, 0.9f, LorryLength + 0.06f))
                .Row(5, new(0, 0, 1.45f), window => window.Box(new(0, 2.45f, -2.9f), new(Width + 0.06f, 0.9f, 1.15f)));
        }),
        Lorry((shell, trim) => Cab(shell, trim)
            .Paint(0xF6EEE2).Box(new(0, 2.15f, -1.1f), new(Width, 2.3f, 5.8f))
            .DangerBand(new(0, 1.7f, -4f), new(2.2f, 0.6f, 0.1f))),
        Lorry((shell, trim) => Cab(shell, trim)
            .Paint(HazardParts.PaleSteel).Rod(new(0, 2.1f, -4f), new(0, 2.1f, 1.8f), 1.2f, sides: 10)
            .Paint(Signal.Deadly, 0.6f).Rod(new(0, 2.1f, -4.05f), new(0, 2.1f, -3.9f), 0.6f, sides: 4)),
    ];

    /// <summary>What a car may have on its roof, the first being nothing.</summary>
    public static Mesh[] Loads { get; } =
    [
        new MeshBuilder().Build(),
        new MeshBuilder().Paint(0xF7DC9A)
            .MirrorX(side => side.Ellipsoid(new(0.4f, 0.16f, -0.2f), new(0.34f, 0.1f, 1.9f), 6)
            .Paint(0x2B4C8C).Wedge(new(0.4f, 0.42f, -1.6f), new(0.06f, 0.4f, 0.4f))).Build(),
        new MeshBuilder().Paint(0x8A5A3C).BevelBox(new(0, 0.25f, -0.1f), new(1.5f, 0.5f, 1.2f), 0.1f)
            .Paint(0x6FA0C8).BevelBox(new(0.1f, 0.68f, -0.1f), new(1f, 0.38f, 0.8f), 0.1f).Build(),
        new MeshBuilder().Glow(Color.Hex(0xFFE6A8)).TaperedBox(new(0, 0.18f, 0), new(1f, 0.36f, 0.4f), new(0.8f, 0.2f))
            .Build(),
    ];

    /// <summary>
    /// The glass is cabin long at its foot and roof long at its top. The heights overlap to leave
    /// no gap: the body ends at 1.25, the glass spans 1.24 to 1.9, and the roof 1.88 to CarHeight.
    /// </summary>
    private static TrafficModel Car(float cabin, float at, float roof, Action<MeshBuilder, MeshBuilder> details)
    {
        MeshBuilder shell = new MeshBuilder().BevelBox(new(0, 0.8f, 0), new(Width, 0.9f, CarLength), 0.22f)
            .Box(new(0, CarHeight - 0.06f, at), new(1.85f, 0.12f, roof + 0.1f));
        MeshBuilder trim = RunningGear(CarLength).Paint(Pane)
            .TaperedBox(new(0, 1.57f, at), new(2.15f, 0.66f, cabin), new(1.8f, roof));
        // The trim still has the pane colour here, so a delegate paints before it adds to it.
        details(shell, trim);
        return new TrafficModel(shell.Build(), trim.Build());
    }

    private static TrafficModel Lorry(Action<MeshBuilder, MeshBuilder> details)
    {
        MeshBuilder shell = new(), trim = RunningGear(LorryLength);
        details(shell, trim);
        return new TrafficModel(shell.Build(), trim.Build());
    }

    private static MeshBuilder Cab(MeshBuilder shell, MeshBuilder trim)
    {
        // The cab fills 2 to 4 along Z and the chassis -4 to 2, leaving room for a load behind.
        // The trim is returned so that the load goes there and keeps its own colour.
        shell.BevelBox(new(0, 1.7f, 3f), new(Width, 2.4f, 2f), 0.25f).Box(new(0, 0.8f, -1f), new(2.2f, 0.45f, 6f));
        return trim.Paint(Pane).Box(new(0, 2.15f, 3.4f), new(2f, 0.8f, 1.26f))
            .Box(new(0, 2.15f, 3.2f), new(Width + 0.06f, 0.8f, 1f));
    }

    /// <summary>
    /// The glow set first also colours the tail lamps, so they must come before any paint. Lamps
    /// stay outside MirrorZ because front and back differ; the wheels are inside it, 1.55 from the
    /// middle of a car and 2.48 for a lorry.
    /// </summary>
    private static MeshBuilder RunningGear(float length) => new MeshBuilder()
        .Glow(Signal.Deadly).Box(new(0, 0.5f, 0), new(2.1f, 0.18f, length + 0.14f))
        .MirrorX(side => side
            .Box(new(0.75f, 0.95f, -length / 2f), new(0.65f, 0.3f, 0.12f))
            .Paint(HazardParts.Lamp, 1f).Box(new(0.75f, 0.92f, length / 2f), new(0.55f, 0.3f, 0.12f))
            .MirrorZ(axle => axle
                .Paint(0x16161C).Rod(new(0.85f, 0.48f, 0.31f * length), new(1.27f, 0.48f, 0.31f * length), 0.5f,
                    sides: 8)
                .Paint(HazardParts.PaleSteel)
                .Rod(new(1.2f, 0.48f, 0.31f * length), new(1.3f, 0.48f, 0.31f * length), 0.26f, sides: 5)));
}
