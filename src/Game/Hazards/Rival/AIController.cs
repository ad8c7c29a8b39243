namespace Vontarelka.Game.Hazards;

/// <summary>A rival's board: it rides and jumps as the player's does, but knows no rails, bursts or boosts.</summary>
public sealed class AIController : Hoverboard
{
    private readonly RivalFlight flight;

    public AIController()
        : base(doesTricks: false)
    {
        Ground = new RivalGroundRiding(this);
        flight = new RivalFlight(this);
    }

    public JumpType JumpType { get; internal set; }

    internal override GroundRiding Ground { get; }
    internal override Flight Flight => flight;

    protected override float GroundRayLength => 15f;

    protected override void FixedUpdate()
    {
        if (GameController.Instance is { State: GameState.Running or GameState.End })
            Ride();
    }

    protected override void MeetGround(in RayHit ground)
    {
        if (makingJump)
            flight.MakeLanding();
        else
            Ground.UpdateGroundControl(ground);
    }
}
