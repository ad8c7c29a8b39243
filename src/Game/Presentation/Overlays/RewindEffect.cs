namespace Vontarelka.Game.Presentation;

/// <summary>The look and sound of a rewind, which the follow camera switches on while it eases back.</summary>
public sealed class RewindEffect : Component
{
    protected override void OnEnable() => Node.Get<AudioSource>()?.Play();
}
