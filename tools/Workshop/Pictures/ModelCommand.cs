/*
 * Draws many copies of one resource into a single PNG, turned differently in each column and aged
 * differently in each row. Run measures one copy to find the room that each needs, lets SetStage
 * place a light and a camera that takes in the whole grid, and then adds the copies row by row
 * while the game runs between rows. The grid is centred on the world's origin and tilted by
 * Elevation like the camera, so it faces the lens squarely. One capture at the end takes the whole
 * sheet.
 */
using System.CommandLine;
using Vontarelka.Desktop;
using Vontarelka.Desktop.Devices;

namespace Vontarelka.Workshop;

/// <summary>Shows one resource on a sheet: a column for each of four sides, and a row for each age.</summary>
internal sealed class ModelCommand : Command
{
    private const float Elevation = 18f;
    /// <summary>
    /// A narrow angle in degrees, which keeps perspective weak, so that copies at the edge look
    /// much like those in the middle.
    /// </summary>
    private const float LongLens = 12f;

    /// <summary>
    /// Degrees about the upright axis. The length of this array also sets the number of columns and
    /// the width of the sheet.
    /// </summary>
    private static readonly float[] Turns = [150f, 90f, 25f, 235f];

    private readonly Argument<string> resource = new("RESOURCE") { Description = "An object or a mesh." };
    private readonly Option<string> file = new("--out") { Description = "The PNG file to write.", Required = true };
    private readonly Option<Screen> size = LaunchOptions.SizeOption();
    private readonly Option<float?> span = new("--span") { Description = "The room for each copy, in world units." };
    private readonly Option<string?> state = new("--play") { Description = "An animator state to play." };
    private readonly Option<float[]> times = new("--times")
    {
        Description = "The ages to show, in seconds.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [0.1f],
    };

    public ModelCommand()
        : base("model", "Write a PNG picture of one resource from several sides and at several times.")
    {
        Add(resource);
        foreach (Option option in (Option[])[file, size, span, state, times])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        string name = given.GetRequiredValue(resource);
        ContentLibrary content = GameContent.CreateLibrary();
        if (!content.HasResource(name))
        {
            Console.Error.WriteLine(
                $"There is no resource \"{name}\". There are: {string.Join(", ", content.ResourceNames)}.");
            return ExitCode.BadUsage;
        }

        using var window = new GameWindow(given.GetValue(size), waitsForMonitor: false);
        using var game = new HeadlessGame(adjust: setup => setup with { Screen = window.Size });
        Bounds bounds = Measure(Build(content, name));
        // The diagonal of the bounds is the longest they can measure in any direction, so a copy
        // fits its cell however it is turned. A size of (3, 4, 0) has the diagonal 5 and gets a
        // room of 5.25.
        float room = given.GetValue(span) ?? 1.05f * bounds.Size.Length();
        float[] ages = [.. given.GetRequiredValue(times).OrderDescending()];
        SetStage(game, new Vector2(Turns.Length, ages.Length) * room);

        // The oldest row is made first, so that all reach their ages together.
        for (int row = 0; row < ages.Length; row++)
        {
            for (int column = 0; column < Turns.Length; column++)
            {
                Node stand = game.Add(new Node("Stand") { LocalRotation = Quaternion.Euler(0f, Turns[column], 0f) });
                // Centres the grid on zero: four columns lie at -1.5, -0.5, 0.5 and 1.5, and two
                // rows at -0.5 and 0.5, with the oldest at the bottom.
                var cell = new Vector3(column - (Turns.Length - 1) / 2f, row - (ages.Length - 1) / 2f, 0f);
                // Taking off the turned centre puts the middle of the model in the cell, even
                // where its own origin lies at its feet or outside it.
                stand.Position = Quaternion.Euler(Elevation, 0f, 0f) * cell * room - stand.Rotation * bounds.Center;
                stand.AddChild(Build(content, name));
                if (given.GetValue(state) is { } played)
                    stand.GetInChildren<Animator>()?.Play(played);
            }

            // Runs just the gap to the next younger age, or to zero after the last row. Ages 2 and
            // 0.5 run 1.5 and then 0.5 seconds, so the first row ends at 2 and the second at 0.5.
            game.Run(ages[row] - ages.ElementAtOrDefault(row + 1));
        }

        File.WriteAllBytes(given.GetRequiredValue(file), window.Capture(game.World));
        // The load is that of the whole sheet, so it is read after the capture and divided by the
        // number of copies.
        Console.WriteLine(
            $"{name}: size {bounds.Size:F1}, {window.Load.Triangles / Turns.Length / ages.Length} triangles");
        return ExitCode.Success;
    }

    private static Node Build(ContentLibrary content, string name) => content.BuildResource(name) switch
    {
        Node node => node,
        Mesh mesh => new Node(name).With(new MeshRenderer { Mesh = mesh }),
        _ => throw new ContentFault($"The resource \"{name}\" is neither an object nor a mesh."),
    };

    private static Bounds Measure(Node model)
    {
        // OfType drops renderers that have no bounds. If none are left, the result stays empty and
        // a box around the origin stands in, so that the room does not come out as nothing.
        Bounds bounds = model.GetAllInChildren<MeshRenderer>()
            .Select(renderer => renderer.DrawnBounds).OfType<Bounds>()
            .Aggregate(Bounds.Empty, (all, one) => all.Including(one));
        return bounds == Bounds.Empty ? Bounds.Around(Vector3.Zero, new Vector3(6f)) : bounds;
    }

    private static void SetStage(HeadlessGame game, Vector2 sheet)
    {
        // The view must hold both the height of the sheet and the height that its width calls for.
        // A sheet 4 wide and 1 high on a screen of aspect 2 needs a height of 2.
        float height = MathF.Max(sheet.X / game.World.Screen.Aspect, sheet.Y);
        // Half the height over the tangent of half the angle: a height of 2 at 12 degrees gives
        // about 9.5. The clip planes below scale with this distance, so small and large models
        // both stay between them.
        float distance = 0.5f * height / MathF.Tan(0.5f * LongLens * Angles.ToRadians);
        var look = Quaternion.Euler(Elevation, 0f, 0f);
        game.Add(new Node("Sun") { LocalRotation = Quaternion.Euler(50f, 35f, 0f) }.With(new Light()));
        Vector3 eye = look * Vector3.Back * distance;
        game.Add(new Node("Camera") { LocalPosition = eye, LocalRotation = look, Tag = Camera.MainTag }
            .With(new Camera
            {
                FieldOfView = LongLens,
                NearClip = 0.1f * distance,
                FarClip = 3f * distance,
                Clear = CameraClear.Color,
                BackgroundColor = Color.Hex(0x46506A),
            }));
    }
}
