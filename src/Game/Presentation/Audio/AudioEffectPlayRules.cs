namespace Vontarelka.Game.Presentation;

/// <summary>When an <see cref="AudioEffect"/> plays. Without tags, any collider sets it off.</summary>
public sealed record AudioEffectPlayRules(AudioEffectPlayRules.EventType Type, IReadOnlyList<string>? Tags = null)
{
    public enum EventType
    {
        OnTriggerEnter,
        OnTriggerExit,
        OnDestroy,
        OnStart,
    }
}
