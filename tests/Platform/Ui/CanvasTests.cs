/*
 * Drives the interface as a player would, through pointer, wheel and keys, and reads the result
 * from callbacks and from where things land on screen. Input set by a test takes effect at the
 * next game.Step, so changes and steps must alternate; Drag does this for a press, a path and a
 * release. Boxes are placed from the centre of their parent unless an anchor is given, so Middle
 * is the centre of a canvas at 1280 by 720.
 */
namespace Vontarelka.Tests;

public sealed class CanvasTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly HeadlessGame game = new();
    private readonly Node canvas;

    public CanvasTests() => canvas = game.World.Scenes.Root.AddCanvas("Canvas");

    private InputState Input => game.World.Input;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scale is the smaller of width/1280 and height/720: 1024 by 768 gives 0.8 from its width,
    /// 2520 by 1080 gives 1.5 from its height. Offsets from the corner scale along with the size.
    /// </summary>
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
        // The drag that leaves the button still reports "up" but no click, and the one that starts
        // outside reports nothing.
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

        // At 0 the upper canvas wins by its depth, although it was made first. At 100 the pointer
        // is past its edge at 50. At 200 it is still within the wide button but outside the
        // window, which ends at 150 and clips it, so the button behind is hit.
        Assert.Equal([high, clipped, under], new[] { 0, 100, 200 }.Select(HoveredAt));
        // A canvas whose camera is off must let the pointer through.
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
        // The slider spans -200 to 200, so -100 is a quarter of the way. The drag then leaves it
        // in both directions, yet it keeps following and stops at 1.
        Assert.Equal([0.25f, 1f], values);

        ScrollList list = canvas.Box(0, 0, 400, 200).List(rowPitch: 100);
        Image[] rows = [.. Enumerable.Range(0, 6).Select(_ => list.Content.Node.Band(1f, 0, 100).Add(new Image()))];
        Input.MovePointer(Middle);
        Input.TurnWheel(-50);
        game.Run(1.5f);
        // Fifty notches are far more than six rows need, so the list stops at its end, with the
        // last row resting on the lower edge of the view, 100 below the middle.
        Assert.Equal(Middle.Y - 100, game.World.Ui.Locate(rows[^1])!.Value.OnScreen.Min.Y, 0.1f);
    }

    /// <summary>
    /// The last drag returns to where it began and still counts, so what matters is that the
    /// pointer moved, not how far away it was released.
    /// </summary>
    [Fact]
    public void OnlyAHoldThatMovedEndsAsADrag()
    {
        var target = canvas.Box(0, 0, 400, 200).Add(new Recorder());
        game.Click(Middle);
        Drag(Middle, Middle + new Vector2(0, 30));
        Drag(Middle, Middle + new Vector2(30, 0), Middle);
        Assert.Equal(["up", "up", "end", "up", "end"], target.Heard);
    }

    [Fact]
    public void AFlickedListGlidesOnAndEasesToAStopUnlessItIsHeldStillOrCaught()
    {
        const float Dragged = 5 * 20;
        (float flung, float[] steps) = Travel(stillFrames: 0, tapAfter: null);
        Assert.InRange(flung, Dragged + 150, Dragged + 400);
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(pair.Second <= pair.First + 0.01f, "It sped up."));
        Assert.Equal(0f, steps[^1], 0.01f);

        // Ten still frames use up the speed of the drag, so only the 100 units dragged remain.
        Assert.Equal(Dragged, Travel(stillFrames: 10, tapAfter: null).Distance, 0.5f);
        float caught = Travel(stillFrames: 0, tapAfter: 3).Distance;
        Assert.InRange(caught, Dragged + 10, flung - 80);

        // A notch of the wheel stops the glide as a tap does, and moves the rows three quarters of a row on.
        Assert.Equal(caught + 0.75f * 100, Travel(stillFrames: 0, tapAfter: null, wheelAfter: 3).Distance, 0.5f);
    }

    /// <summary>
    /// Drags a fresh list up by 20 units a frame for 5 frames, holds it still, lets go, and perhaps taps it or turns the
    /// wheel a notch so many frames later; then gives how far its rows went, and their steps from the release on.
    /// </summary>
    private (float Distance, float[] Steps) Travel(int stillFrames, int? tapAfter, int? wheelAfter = null)
    {
        Node view = game.World.Scenes.Root.AddCanvas("Lists");
        ScrollList list = view.Box(0, 0, 400, 200).List(rowPitch: 100);
        // Thirty rows are 3000 units against a view of 200, so no fling here reaches the end and
        // gets cut short.
        Image[] rows = [.. Enumerable.Range(0, 30).Select(_ => list.Content.Node.Band(1f, 0, 100).Add(new Image()))];
        float Top() => game.World.Ui.Locate(rows[0])!.Value.OnScreen.Max.Y;
        // The rows need a first step to be laid out before their start can be measured.
        game.Step();
        float start = Top();

        Input.MovePointer(Middle);
        Input.SetKey(Key.Pointer, true);
        game.Step();
        for (int frame = 0; frame < 5; frame++)
        {
            Input.MovePointer(Input.Pointer + new Vector2(0, 20));
            game.Step();
        }

        game.Run(stillFrames * HeadlessGame.FrameTime);
        Input.SetKey(Key.Pointer, false);
        // The first entry is taken before the release is processed, so the first difference is the
        // first step of the glide.
        List<float> tops = [Top()];
        for (int frame = 0; frame < 90; frame++)
        {
            // The tap is down for one frame only. A null count equals no frame, so the tap is then
            // left out.
            if (frame == tapAfter)
                Input.SetKey(Key.Pointer, true);
            else if (frame == tapAfter + 1)
                Input.SetKey(Key.Pointer, false);
            if (frame == wheelAfter)
                Input.TurnWheel(-1);
            game.Step();
            tops.Add(Top());
        }

        // Without this, the next call's list would lie over or under this one in the same place.
        view.DestroyNow();
        return (tops[^1] - start, [.. tops.Zip(tops.Skip(1), (before, after) => after - before)]);
    }

    /// <summary>
    /// "No" is selected at first, so Enter alone declines. Left moves to "Yes", which Enter
    /// accepts, while Escape declines whatever is selected.
    /// </summary>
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
            // The answer comes as Escape goes down, when the question closes; its release must not
            // reach the game either.
            Assert.False(Input.WentUp(Key.Escape));
        }

        Assert.Equal(expected, answer);
        // Closing the question gives the selection back to the button that had it before.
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
                // Each three indices make a triangle. Areas are signed, so one wound the wrong way
                // would lower the sum and fail as well as a missing one.
                float covered = polygon.Triangles.ToArray().Chunk(3)
                    .Sum(t => Polygon.SignedArea([.. t.Select(i => points[i])]));
                Assert.True(MathF.Abs(covered - Polygon.SignedArea(points)) < 0.5f, $"{icon.Name} has a hole.");
            }
        }
    }

    private void Drag(Vector2 from, params Vector2[] through)
    {
        Input.MovePointer(from);
        Input.SetKey(Key.Pointer, true);
        game.Step();
        // One step for each point lets the interface see the whole path and not just its end.
        foreach (Vector2 point in through)
        {
            Input.MovePointer(point);
            game.Step();
        }

        Input.SetKey(Key.Pointer, false);
        game.Step();
    }

    private sealed class Recorder : PointerTarget
    {
        public List<string> Heard { get; } = [];

        protected override void OnPointerUp(bool inside) => Heard.Add("up");

        protected override void OnEndDrag() => Heard.Add("end");
    }
}
