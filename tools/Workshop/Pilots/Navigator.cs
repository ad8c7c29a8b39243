using System.Runtime.InteropServices;

namespace Vontarelka.Workshop;

/// <summary>
/// Rides by a plan, checks it against the world at every beat, and makes a new one when it no longer holds.
/// </summary>
internal sealed class Navigator
{
    private const int BeatsPerPlan = 7;

    /// <summary>A plan that has become dearer by this much is given up.</summary>
    private const float Disappointment = 0.6f;

    /// <summary>A plan with a beat in it as dear as a death is made anew at every beat: a landing may save it.</summary>
    private const float Dire = 100f;

    private readonly RivezController board;
    private readonly Skill skill;
    private readonly RideModel model;
    private readonly Planner planner;

    private List<int> plan = [];
    private List<float> expected = [];
    private int beatsRidden = BeatsPerPlan;

    public Navigator(RivezController board, Skill skill, Prospect prospect)
    {
        (this.board, this.skill, Prospect) = (board, skill, prospect);
        model = new RideModel(board, prospect);
        planner = new Planner(new Judge(model, prospect), prospect);
    }

    public Prospect Prospect { get; }

    /// <summary>Decides one more beat, and answers its key: +1 steers to the right, -1 to the left.</summary>
    /// <param name="committed">The keys of the beats that are already on their way to the hands.</param>
    public int NextKey(List<int> committed)
    {
        SplineWalker walker = board.walker;
        float range = skill.Foresight * (MathF.Max(walker.Speed, walker.OrginalSpeed) + walker.AddSpeed);
        Prospect.Refresh(range);
        Phantom now = model.Now();

        if (beatsRidden >= BeatsPerPlan || plan.Count <= committed.Count
            || planner.Rehearse(now, plan).Sum() > expected.Sum() + Disappointment || expected.Max() >= Dire)
        {
            plan = planner.Search(now, CollectionsMarshal.AsSpan(committed), Prospect.Here + range);
            expected = planner.Rehearse(now, plan);
            beatsRidden = 0;
        }

        int key = plan.ElementAtOrDefault(committed.Count);
        beatsRidden++;
        if (plan.Count > 0)
        {
            plan.RemoveAt(0);
            expected.RemoveAt(0);
        }

        return key;
    }
}
