/*
 * Checks animation clips, layers and tweens by where they leave a small figure. Add builds a
 * figure whose arm rests at x = 1 with a hand below it, the tests run the headless game for a
 * known time, and AssertArm compares the arm's place with one worked out by hand. The clips are
 * shared by the tests, while each test has its own game. The tween test uses bare nodes instead.
 */
namespace Vontarelka.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationClip Rest = AnimationClip.Rest("Rest");
    /// <summary>
    /// Position keys hold the time first and then the place, which replaces the rest position: the
    /// arm stands at (0, 10, 0).
    /// </summary>
    private static readonly AnimationClip Raised =
        AnimationClip.Once("Raised", clip => clip.Position("Arm", (0, 0, 10, 0)));

    /// <summary>
    /// Move keys add to the rest position, so the arm goes from x = 1 to x = 11 in one second. The
    /// hand goes out half-way.
    /// </summary>
    private static readonly AnimationClip Slide = AnimationClip.Once("Slide", clip => clip
        .Move("Arm", (0, 0), (1, 10, 0, 0))
        .Active("Arm/Hand", (0, true), (0.5f, false)));

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStateRunsOnUnlessGivenAStartTimeAndWhatItKeyedReturnsToRest()
    {
        Animator animator = Add(new Animator { States = [Rest, Slide] });
        animator.Play("Slide");
        game.Run(0.4f);
        // Playing the current state again does not restart it: 0.4 + 0.2 s gives x = 1 + 6 = 7,
        // where a restart would give 3.
        animator.Play("Slide");
        game.Run(0.2f);
        AssertArm(animator, 7, 0);
        Assert.False(animator.Node.Child("Arm/Hand")?.Active);

        // At 2 s the one-second clip holds its last pose, while the normalized time counts on past
        // 1.
        game.Run(1.4f);
        AssertArm(animator, 11, 0);
        Assert.Equal(2f, animator.NormalizedTime, 0.01f);
        // An explicit start time does restart the state: 0.1 + 0.1 s gives x = 3.
        animator.Play("Slide", 0.1f);
        game.Run(0.1f);
        AssertArm(animator, 3, 0);

        animator.Play("Rest");
        game.Step();
        AssertArm(animator, 1, 0);
        Assert.True(animator.Node.Child("Arm/Hand")?.Active);
    }

    [Fact]
    public void ACopyMovesItsOwnNodesAndStartsAfreshEachTimeItIsShown()
    {
        Animator original = Add(new Animator { States = [Slide], Enabled = false });
        Animator copy = game.Add(original.Node.Copy()).Require<Animator>();
        copy.Enabled = true;
        game.Run(0.8f);
        // Hiding and showing resets the clip, so 0.2 s later the arm is at 3; running on from 0.8
        // s would have brought it to 11.
        copy.Node.Active = false;
        copy.Node.Active = true;
        game.Run(0.2f);
        AssertArm(copy, 3, 0);
        AssertArm(original, 1, 0);
    }

    [Fact]
    public void LoopsWrapAndOnlyUnscaledAnimatorsRunInAPause()
    {
        AnimationClip loop = AnimationClip.Loop("Loop", clip => clip.Position("Arm", (0, 0), (1, 10, 0, 0)));
        Animator scaled = Add(new Animator { States = [loop] });
        // In 0.7 s at double speed the clip reaches 1.4 s, which wraps to 0.4 s and x = 4.
        Animator unscaled = Add(new Animator { States = [loop], UnscaledTime = true, Speed = 2 });
        game.World.Time.Scale = 0;
        game.Run(0.7f);
        AssertArm(scaled, 0, 0);
        AssertArm(unscaled, 4, 0);
    }

    [Fact]
    public void ParametersChooseStatesWhichCrossFadeAndCanBeInterrupted()
    {
        Animator animator = Add(new Animator
        {
            States = new AnimationLayer(Rest, Raised)
            {
                CrossFade = 0.4f,
                Choose = figure => figure.GetBool("up") ? Raised : Rest,
            },
        });
        // Lets the figure settle in Rest first, so that the parameter has a state to fade from.
        game.Step();
        animator.SetBool("up", true);
        // Half of the 0.4 s fade lies midway between (1, 0) and (0, 10). Turning back starts a new
        // fade from that mixed pose, so another 0.2 s gives (0.75, 2.5).
        game.Run(0.2f);
        AssertArm(animator, 0.5f, 5);
        animator.SetBool("up", false);
        game.Run(0.2f);
        AssertArm(animator, 0.75f, 2.5f);

        // Play holds against the chooser, although "up" is still false.
        animator.Play("Raised");
        game.Run(1);
        AssertArm(animator, 0, 10);
    }

    [Fact]
    public void LayersAndBlendsMixByTheirWeights()
    {
        Animator layered = Add(
            new Animator { States = [Slide], Overlays = [new(Raised) { Name = "Top", Weight = 0 }] });
        Animator blended = Add(new Animator { States = [Slide.BlendedWith(Raised, "Blend")] });
        game.Run(2);
        // Slide has ended at x = 11 and Raised stands at (0, 10), so a weight of 0.2 gives 0.8 *
        // 11 = 8.8 and 0.2 * 10 = 2.
        layered.SetLayerWeight(layered.LayerIndex("Top"), 0.2f);
        blended.SetFloat("Blend", 0.2f);
        game.Step();
        AssertArm(layered, 8.8f, 2);
        AssertArm(blended, 8.8f, 2);
    }

    [Fact]
    public void UnknownNamesAreContentFaults()
    {
        Animator animator = Add(new Animator { States = [Rest] });
        Assert.Throws<ContentFault>(() => animator.Play("Slide"));
        Assert.Throws<ContentFault>(() => animator.LayerIndex("Top"));
        // Slide keys a node that this figure lacks, which must fail when the figure is added and
        // not when the state is first played.
        Assert.Throws<ContentFault>(() => game.Add(new Node("Armless").With(new Animator { States = [Rest, Slide] })));
    }

    [Fact]
    public void TweensEndWhereTheyShouldAndDieWithTheirNode()
    {
        Node moved = game.Add(new Node("Moved"));
        Node jolted = game.Add(new Node("Jolted"));
        Node doomed = game.Add(new Node("Doomed"));
        List<Node> done = [];
        game.World.Time.Scale = 0;
        game.World.Tweens.Move(moved, Vector3.One, 0.5f, Ease.OutBack).Unscaled().Then(() => done.Add(moved));
        game.World.Tweens.Move(doomed, Vector3.One, 0.5f, Ease.Linear).Unscaled().Then(() => done.Add(doomed));
        game.World.Tweens.Punch(jolted, Vector3.Right * 2, 0.35f, 0.5f, 0.1f).Unscaled();
        game.World.Tweens.Shake(jolted, Vector3.Up, 0.6f, 0.1f, 0.12f).Unscaled();
        doomed.Destroy();
        game.Step();
        Assert.True(jolted.Position is { X: > 0.5f, Y: > 0.5f });

        // Moves the node while punch and shake are at work. They must take back their own offsets
        // and leave this step in place.
        jolted.Position += Vector3.Forward;
        game.Run(1);
        Assert.Equal([moved], done);
        Assert.Equal(Vector3.One, moved.Position);
        Assert.True(jolted.Position.IsNear(Vector3.Forward));
    }

    private static void AssertArm(Animator animator, float x, float y)
    {
        Vector3 arm = animator.Node.Children[0].LocalPosition;
        Assert.True(Vector3.Distance(arm, new Vector3(x, y, 0)) < 0.01f, $"The arm is at {arm}, not at ({x}, {y}).");
    }

    private Animator Add(Animator animator)
    {
        var figure = new Node("Figure");
        // AddChild returns the new child, so the hand hangs below the arm, and the arm is the
        // child that AssertArm reads.
        figure.AddChild("Arm", Vector3.Right).AddChild("Hand");
        game.Add(figure.With(animator));
        return animator;
    }
}
