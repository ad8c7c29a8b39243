namespace Vontarelka.Workshop;

/// <summary>
/// Plays whichever level is loaded. It may read the whole world, but acts only through the two steering keys. Call
/// <see cref="Act"/> once before each frame of a world that runs at 30 frames a second.
/// </summary>
public sealed class Pilot
{
    private const int StepsPerBeat = 5;

    private const int FramesBetweenTaps = 15;

    private readonly World world;
    private readonly PilotKind kind;
    private readonly Skill? skill;
    private readonly Dice whims;
    private readonly Queue<Presses> onTheWay = [];
    private readonly List<int> recentKeys = [];

    private Navigator? navigator;
    private Gunner? gunner;
    private int nextBeat;
    private int framesWaited;
    private float lastTF;
    private bool hasSetOff;

    public Pilot(World world, PilotKind kind, long seed = 1)
    {
        (this.world, this.kind) = (world, kind);
        skill = kind switch { PilotKind.Expert => Skill.Expert, PilotKind.Casual => Skill.Casual, _ => null };
        whims = new Dice(seed);
    }

    /// <summary>Harmless volumes, named by a component of theirs, that it should keep out of all the same.</summary>
    public Predicate<Component>? Shuns { get; init; }

    /// <summary>Steers by pressing the two halves of the screen.</summary>
    public bool UsesMouse { get; init; }

    /// <summary>
    /// Steers with the two mouse buttons alone, the pointer resting on the left half: the left button is the left
    /// control, the right one the right control, and both together are both, as a gate asks.
    /// </summary>
    public bool UsesMouseButtons { get; init; }

    /// <summary>It waits for nothing more: the tap-only pilot after its first run has ended.</summary>
    public bool HasGivenUp => kind == PilotKind.TapOnly && hasSetOff && !GameController.Running;

    private int LagFrames => (skill?.LagBeats ?? 0) * Planner.FramesPerBeat;

    public void Act()
    {
        world.MakeCurrent();
        onTheWay.Enqueue(Decide());
        Hold(onTheWay.Count > LagFrames ? onTheWay.Dequeue() : default);
    }

    /// <summary>Takes its hands off the keys.</summary>
    public void LetGo()
    {
        onTheWay.Clear();
        Hold(default);
    }

    private Presses Decide()
    {
        if (!GameController.Running || RivezController.Instance is not { } board)
        {
            (navigator, gunner) = (null, null);
            recentKeys.Clear();
            return TapToGoOn();
        }

        (framesWaited, hasSetOff) = (0, true);
        if (skill is null)
            return default;

        if (Main.Instance is { TutorialLevel: true } && world.Scenes.Find<Tutorial>() is { } coach
            && Pupil.Decide(coach, board) is { } lesson)
        {
            navigator = null;
            return lesson;
        }

        gunner ??= new Gunner(board, LagFrames);
        if (gunner.Decide(navigator?.Prospect) is not { } shooting)
            return Steer(board, skill);

        navigator = null;
        recentKeys.Clear();
        return shooting;
    }

    private Presses TapToGoOn()
    {
        if (kind == PilotKind.TapOnly && hasSetOff)
            return default;

        bool waitsForPress = GameController.Is(GameState.Kill)
            || GameController.Is(GameState.Start) && RivezController.Instance is { walker.levelReady: true };
        if (!waitsForPress)
            return default;

        // Left and right in turn, so that the taps of many restarts do not add up to steering.
        int tap = Math.DivRem(framesWaited++, FramesBetweenTaps, out int frame);
        bool down = frame >= FramesBetweenTaps - Planner.FramesPerBeat;
        return new Presses(down && tap % 2 == 0, down && tap % 2 == 1);
    }

    private Presses Steer(RivezController board, Skill riding)
    {
        bool wasPutBack = board.walker.TF < lastTF - 0.01f && !board.walker.Spline.Closed;
        lastTF = board.walker.TF;
        if (wasPutBack || navigator?.Prospect.Itinerary.First != board.walker.Spline)
            navigator = new Navigator(board, riding, new Prospect(board, riding, whims, Shuns));

        if (world.Time.StepCount >= nextBeat || recentKeys.Count == 0)
        {
            // In slow motion the same lag of the hands covers fewer beats.
            int late = (int)MathF.Round(riding.LagBeats * world.Time.Scale);
            recentKeys.InsertRange(0, new int[Math.Max(0, late - recentKeys.Count)]);
            recentKeys.RemoveRange(0, recentKeys.Count - late);
            recentKeys.Add(navigator.NextKey(recentKeys));
            nextBeat = world.Time.StepCount + StepsPerBeat;
        }

        return new Presses(Left: recentKeys[^1] > 0, Right: recentKeys[^1] < 0);
    }

    private void Hold(Presses flags)
    {
        bool flipped = UIController.Instance?.flipControls ?? false;
        (bool left, bool right) = flipped ? (flags.Right, flags.Left) : (flags.Left, flags.Right);
        if (UsesMouseButtons)
        {
            world.Input.MovePointer(world.Screen.Size * new Vector2(0.25f, 0.3f));
            world.Input.SetKey(Key.Pointer, left);
            world.Input.SetKey(Key.SecondaryPointer, right);
            return;
        }

        if (UsesMouse)
        {
            world.Input.MovePointer(world.Screen.Size * new Vector2(left ? 0.2f : 0.8f, 0.3f));
            world.Input.SetKey(Key.Pointer, left || right);
            return;
        }

        world.Input.SetKey(Key.Left, left);
        world.Input.SetKey(Key.Right, right);
    }
}
