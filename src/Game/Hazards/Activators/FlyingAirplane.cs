/*
 * Steps forward in each fixed step that finds it active, after the base class has checked the
 * window.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>Flies straight on while active.</summary>
public sealed class FlyingAirplane : ObjectActivator
{
    public float speed = 40f;

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (IsActive)
            Node.Translate(Vector3.Forward * speed * Time.Delta);
    }
}
