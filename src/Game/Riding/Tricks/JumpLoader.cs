namespace Vontarelka.Game.Riding;

/// <summary>A gauge that fills in a second while both presses are held, and empties when they are not.</summary>
public sealed class JumpLoader : Component
{
    public required Image JumpIndicator { get; set; }

    protected override void OnStart() => JumpIndicator.FillAmount = 0f;

    protected override void FixedUpdate() =>
        JumpIndicator.FillAmount = Presses.Current.Both ? Clamp01(JumpIndicator.FillAmount + Time.Delta) : 0f;
}
