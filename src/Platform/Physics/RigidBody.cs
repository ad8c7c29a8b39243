namespace Vontarelka.Platform.Physics;

/// <summary>Lets its node fall, tumble and land. Its shape is the solid collider on the same node.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1f;

    /// <summary>A kinematic body is held: it stays where the game puts it, and forgets its motion.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                World.Physics.Bodies.SetLoose(this, !value);
        }
    }

    /// <summary>The change of velocity that the next step applies.</summary>
    internal Vector3 Kick { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Kick += impulse / Mass;
    }

    protected override void OnEnable() => World.Physics.Bodies.SetLoose(this, !IsKinematic);

    protected override void OnDisable() => World.Physics.Bodies.SetLoose(this, false);
}
