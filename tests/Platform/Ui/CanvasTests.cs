namespace Vontarelka.Tests;

public sealed class CanvasTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly HeadlessGame game = new();
    private readonly Node canvas;

    public CanvasTests() => canvas = game.World.Scenes.Root.AddCanvas("Canvas");

    private InputState Input => game.World.Input;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    public void ThingsKeepToTheirCornerAndScaleWithTheWindow(int width, int height, float scale)
    {
        game.World.Screen = new Screen(width, height);
        Image image = canvas.Box(Anchors.TopRight, -20, -10, 100, 50).Add(new Image());

        Rect pixels = game.World.Ui.Locate(image)!.Value.OnScreen;

        Assert.True(Vector2.Distance(new Vector2(width - 20 * scale, height - 10 * scale), pixels.Max) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(100, 50) * scale, pixels.Size) < 0.01f);
    }

    [Fact]
    public void AClickNeedsThePointerToGoDownAndUpOnAUsableButton()
    {
        List<string> heard = [];
        Button button = canvas.Box(0, 0, 200, 80)
            .Add(new Button { OnClick = () => heard.Add("click"), OnHold = held => heard.Add(held ? "down" : "up") });

        game.Click(Middle);
        Drag(Middle, Middle + new Vector2(300, 0));
        Drag(Middle + new Vector2(300, 0), Middle);
        Assert.Equal(["down", "up", "click", "down", "up"], heard);

        button.Interactable = false;
        game.Click(Middle);
        Assert.Single(heard, "click");
    }

    [Fact]
    public void ThePointerGoesToWhatIsDrawnInFront()
    {
        Node upper = game.World.Scenes.Root.AddCanvas("Upper", UiDepth.PopUp);
        Button high = upper.Box(0, 0, 100, 100).Add(new Button());
        Button under = game.World.Scenes.Root.AddCanvas("Lower").Cover().Add(new Button());
        Node window = under.Node.Box(0, 0, 300, 300);
        window.Require<UiRect>().Clips = true;
        Button clipped = window.Box(0, 0, 900, 100).Add(new Button());

        Assert.Equal([high, clipped, under], new[] { 0, 100, 200 }.Select(HoveredAt));
        upper.Require<Camera>().Enabled = false;
        Assert.Same(clipped, HoveredAt(0));

        PointerTarget? HoveredAt(int x)
        {
            Input.MovePointer(Middle + new Vector2(x, 0));
            game.Step();
            return game.World.Ui.Hovered;
        }
    }

    [Fact]
    public void ASliderFollowsADragPastItsEndsAndAListFollowsTheWheel()
    {
        List<float> values = [];
        canvas.Box(0, 300, 400, 40).Slider(values.Add);
        Drag(Middle + new Vector2(-100, 300), Middle + new Vector2(500, 0));
        Assert.Equal([0.25f, 1f], values);

        ScrollList list = canvas.Box(0, 0, 400, 200).List(rowPitch: 100);
        Image[] rows = [.. Enumerable.Range(0, 6).Select(_ => list.Content.Node.Band(1f, 0, 100).Add(new Image()))];
        Input.MovePointer(Middle);
        Input.TurnWheel(-50);
        game.Run(1.5f);
        Assert.Equal(Middle.Y - 100, game.World.Ui.Locate(rows[^1])!.Value.OnScreen.Min.Y, 0.1f);
    }

    [Theory]
    [InlineData(false, Key.Enter)]
    [InlineData(false, Key.Left, Key.Escape)]
    [InlineData(true, Key.Left, Key.Enter)]
    public void AQuestionKeepsAllKeysFromTheGameUntilItIsAnswered(bool expected, params Key[] keys)
    {
        Button behind = canvas.Cover().Add(new Button { OnClick = () => Assert.Fail("Clicked through.") });
        game.World.Ui.Selected = behind;
        bool? answer = null;
        game.World.Ui.Ask("Title", "Message", "Yes", "No", yes => answer = yes);
        game.Click(new Vector2(10, 10));

        foreach (Key key in keys)
        {
            Input.SetKey(key, true);
            game.Step();
            Assert.False(Input.WentDown(key));
            Input.SetKey(key, false);
            game.Step();
            Assert.False(Input.WentUp(Key.Escape));
        }

        Assert.Equal(expected, answer);
        Assert.Same(behind, game.World.Ui.Selected);
    }

    [Fact]
    public void EveryIconIsCutIntoTrianglesThatCoverIt()
    {
        foreach (var icon in typeof(Icons).GetProperties())
        {
            foreach (Polygon polygon in ((Shape)icon.GetValue(null)!).Polygons)
            {
                Vector2[] points = polygon.Points.ToArray();
                float covered = polygon.Triangles.ToArray().Chunk(3)
                    .Sum(t => Polygon.SignedArea([.. t.Select(i => points[i])]));
                Assert.True(MathF.Abs(covered - Polygon.SignedArea(points)) < 0.5f, $"{icon.Name} has a hole.");
            }
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.SetKey(Key.Pointer, true);
        game.Step();
        Input.MovePointer(to);
        game.Step();
        Input.SetKey(Key.Pointer, false);
        game.Step();
    }
}
