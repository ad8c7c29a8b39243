/*
 * Tests triggers that start animations when the rider is inside their volume. The constructor
 * builds a minimal level: a run that has set off, a camera that can shake, a rider and an empty
 * trigger volume, to which each test adds its own trigger. Time is then run and the actors' states
 * are read, and a reset arms the trigger again for another round.
 */
namespace Vontarelka.Tests;

public sealed class AnimationVolumeTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly GameController run;
    private readonly CameraShake shake;
    private readonly Node volume;

    public AnimationVolumeTests()
    {
        run = game.Add(new Node("Level")).Add(new GameController());
        run.SetOff();
        shake = game.Add(new Node("Camera") { Tag = Camera.MainTag }.With(new Camera())).Add(new CameraShake());
        // Neither the rider nor the volume is given a position, so they overlap from the start and
        // the trigger needs no movement to fire.
        game.Add(new Node("Rider") { Tag = Tags.Player }.With(new BoxCollider { SeeksContacts = true }));
        volume = run.Node.AddChild("Volume").With(new BoxCollider { IsTrigger = true });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGroupStartsOneByOneShakesLaterFreezesOnADeathAndDoesItAllAgainAfterAReset()
    {
        Animator[] row = [Actor(), Actor(), Actor()];
        AnimationGroupTrigger trigger = volume.Add(new AnimationGroupTrigger
        {
            AnimationToPlay = "A",
            animatorObjects = row,
            AnimationTimeDiff = 0.2f,
            ShakeCameraAfterActivation = 0.6f,
            StopAnimationOnKill = true,
        });

        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Run(0.53f);
            // At 0.53 s two actors have started and the third has not, which fits starts at 0.2,
            // 0.4 and 0.6 s. The shake, due at 0.6 s, shows only in the next check.
            Assert.Equal(["A", "A", "Default"], row.Select(actor => actor.State));
            Assert.Equal(Vector3.Zero, shake.Node.LocalPosition);
            game.Run(0.3f);
            Assert.NotEqual(Vector3.Zero, shake.Node.LocalPosition);

            run.Die();
            game.Run(1f);
            Assert.All(row, actor => Assert.Equal(0f, actor.Speed));
            Assert.Equal(Vector3.Zero, shake.Node.LocalPosition);

            run.Rewind();
            run.Rewound();
            run.SetOff();
            // The run is brought back to riding before the trigger is reset, and the second pass
            // of the loop then shows that delays, shake and freeze work again.
            trigger.Reset(isRewind: true);
            Assert.All(row, actor => Assert.Equal(("Default", 1f), (actor.State, actor.Speed)));
        }
    }

    [Fact]
    public void ATriggerThatSwapsItselfAlternatesAndDoesNotRunAway()
    {
        AnimationTrigger trigger = volume.Add(new AnimationTrigger { AnimationToPlay = "A", animatorObj = Actor() });
        // The two refer to each other, so the trigger has to exist before the swapper can name it
        // as its target.
        trigger.animationSwapper =
            volume.Add(new AnimationTriggerAnimationSwapper { TargetTrigger = trigger, SwapToAnimation = "B" });

        foreach (string expected in (string[])["A", "B", "A"])
        {
            // The 0.1 s leave time for further swaps. The state must still be the expected one, so
            // a swap waits for the reset.
            game.Run(0.1f);
            Assert.Equal(expected, trigger.animatorObj.State);
            trigger.Reset(isRewind: true);
        }
    }

    private Animator Actor() => run.Node.AddChild("Actor").Add(new Animator
    {
        States = [AnimationClip.Rest("Default"), AnimationClip.Rest("A"), AnimationClip.Rest("B")],
    });
}
