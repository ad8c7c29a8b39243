/*
 * Lays out the credits as one tall column and hands it to a CreditsController to move. The column
 * is measured while it is filled: y is the top of the next line and falls with each one, so the
 * order of calls is the order on screen. The final y then decides where the roll loops, which is
 * why the controller is made after the last line.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The credits, which rise up the left of the picture.</summary>
public static class CreditsRoll
{
    private const float Width = 520;

    /// <summary>
    /// Filled once, when the class is first used. Reading the track names makes the soundtrack
    /// compose its songs if nothing has yet.
    /// </summary>
    private static readonly (string RoleKey, string[] Names)[] Credits =
    [
        ("Credits.MadeBy", ["Tarvik"]),
        ("Credits.Starring", [.. Roster.ForMap().Select(rider => rider.CharacterName)]),
        ("Credits.Guests", [.. Roster.ForChallenges().Select(rider => rider.CharacterName)]),
        ("Credits.Music", [.. Soundtrack.Tracks.Select(track => track.Name)]),
        ("Credits.BuiltWith", [".NET", "raylib, Raylib-cs", "Jitter Physics 2", "Open Sans"]),
    ];

    public static Node Build()
    {
        var root = new Node("CreditsRoll") { Layer = Layers.UI };
        Node canvas = root.AddCanvas("Canvas", UiDepth.Screen - 1);
        canvas.Box(Anchors.Left, -100, 0, 860, 1200, "Shade")
            .Paint(UiColors.Ink.WithAlpha(0.85f), UiShapes.FadingRight);
        Node roll = canvas.Box(Anchors.Left, 50, -430, Width, 0, "Roll");
        Wordmark.Logo(roll.Box(0, 0, 0, 0), height: 62);

        float y = -130;
        foreach ((string roleKey, string[] names) in Credits)
        {
            Line(50).Label(roleKey, 28, color: UiColors.Pink).Outlined();
            foreach (string name in names)
                Line(50).Words(LocalizationLoader.Capitals(name), 42).Outlined();
            y -= 70;
        }

        y -= 60;
        Line(60).Label("Credits.Thanks", 54, color: UiColors.Gold).Outlined();
        // Since y is negative, longer credits give a larger loopY: at y = -1000 it is 1480. The
        // button below hangs lower still and is not counted.
        var controller =
            new CreditsController { creditsText = roll, moveVector = new Vector3(0, 1.3f, 0), loopY = 480 - y };
        Node store = roll.Box(0, y - 30, 300, 56);
        store.Button("Services.MoreGames", Icons.Globe, () => controller.OpenURL(ServiceSettings.StoreUrl));
        roll.Add(new NeedsAddress { link = store, address = () => ServiceSettings.StoreUrl });
        canvas.Box(Anchors.BottomRight, -30, 24, 200, 52, "Leave")
            .Button("Credits.Leave", Icons.Left, () => UIController.Instance?.UIButtonToMainMenu());
        return root.With(controller);

        // Places the line at the old y and leaves y below it. From -130, Line(50) puts its box at
        // -130 and moves y to -180.
        Node Line(float height) => roll.Box(0, (y -= height) + height, Width, height);
    }
}
