namespace Vontarelka.Game.Hazards;

/// <summary>An activator that also takes the cars below it back to their starts.</summary>
public sealed class SplineCarActivator : ObjectActivator
{
    private List<CarFollowSpline> cars = [];

    public override void Reset(bool isRewind)
    {
        base.Reset(isRewind);
        cars.ForEach(static car => car.Reset());
    }

    protected override void OnStart()
    {
        base.OnStart();
        cars = Node.GetAllInChildren<CarFollowSpline>();
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        foreach (CarFollowSpline car in cars)
            car.IsActive = IsActive;
    }
}
