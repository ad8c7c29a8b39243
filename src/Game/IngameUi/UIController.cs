namespace Vontarelka.Game.IngameUi;

/// <summary>The in-game interface of one level.</summary>
public sealed class UIController : Component
{
    public static UIController? Instance => Singleton.Get<UIController>();

    /// <summary>The steering flags that the whole run reads. Both are set while both controls are held.</summary>
    public bool leftPressed { get; set; }

    public bool rightPressed { get; set; }

    /// <summary>Swaps the sides.</summary>
    public bool flipControls { get; set; }

    // The flags are sampled before anything reads them.
    protected override int Order => -100;

    public void PressLeft(bool enable) => Press(right: flipControls, enable);

    public void PressRight(bool enable) => Press(right: !flipControls, enable);

    protected override void OnCreate() => Singleton.Set(this);

    protected override void Update()
    {
        const float SteeringHeight = 0.85f;
        Vector2 pointer = Input.Pointer / World.Screen.Size;
        bool touching = Input.IsHeld(Key.Pointer) && pointer.Y < SteeringHeight;
        PressLeft(touching && pointer.X <= 0.5f || Input.IsHeld(Controls.SteerLeft));
        PressRight(touching && pointer.X > 0.5f || Input.IsHeld(Controls.SteerRight));
    }

    private void Press(bool right, bool enable)
    {
        if (right)
            rightPressed = enable;
        else
            leftPressed = enable;
    }
}
