/*
 * Maps the component's start, destroy and collider callbacks to event types, and plays the effect
 * only when that type equals Rules.Type. PlayEffect can also be called directly, without rules.
 */
using static Vontarelka.Game.Presentation.AudioEffectPlayRules;

namespace Vontarelka.Game.Presentation;

/// <summary>Plays one of the audio controller's effects by a rule.</summary>
public sealed class AudioEffect : Component
{
    private const float BlockTime = 0.3f;

    public AudioController.Effect Effect;
    public AudioEffectPlayRules? Rules;

    /// <summary>
    /// Seconds left in which contacts are ignored. A direct PlayEffect call sets it too, while the
    /// start and destroy events do not check it.
    /// </summary>
    private float blockPlayTimer;

    public void PlayEffect()
    {
        blockPlayTimer = BlockTime;
        AudioController.Instance?.Play(Effect);
    }

    protected override void OnStart() => PlayOn(EventType.OnStart);

    protected override void Update()
    {
        if (blockPlayTimer > 0f)
            blockPlayTimer -= Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other) => PlayOnContact(EventType.OnTriggerEnter, other);

    protected override void OnTriggerExit(Collider other) => PlayOnContact(EventType.OnTriggerExit, other);

    protected override void OnDestroy() => PlayOn(EventType.OnDestroy);

    private void PlayOnContact(EventType contact, Collider other)
    {
        // A null tag list lets any collider through, an empty one none. With null Rules this test
        // passes, but PlayOn then matches no event.
        if (blockPlayTimer <= 0f && (Rules?.Tags?.Contains(other.Node.Tag) ?? true))
            PlayOn(contact);
    }

    private void PlayOn(EventType happening)
    {
        if (Rules?.Type == happening)
            PlayEffect();
    }
}
