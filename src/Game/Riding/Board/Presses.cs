namespace Vontarelka.Game.Riding;

/// <summary>The two steering flags. <see cref="Left"/> is the one that makes the lean positive.</summary>
public readonly record struct Presses(bool Left, bool Right)
{
    public static Presses Current =>
        UIController.Instance is { } screen ? new Presses(screen.leftPressed, screen.rightPressed) : default;

    public bool Any => Left || Right;
    public bool Both => Left && Right;

    /// <summary>+1 for the left press, which wins over the right; -1 for the right; 0 for neither.</summary>
    public int Side => Left ? 1 : Right ? -1 : 0;
}
