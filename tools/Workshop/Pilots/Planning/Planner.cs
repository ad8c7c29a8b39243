/*
 * Searches the tree of possible keys by running many phantoms ahead in step. Each beat, Branch
 * copies every survivor once per key into trying, RideBeat has the Judge move and charge them, and
 * Sift takes out those that reached the goal and thins the rest back into riding. The choices list
 * keeps the tree as links to earlier entries, from which Search reads the winning keys. The lists
 * are reused from call to call, so one planner can run only one search at a time.
 */
using System.Runtime.InteropServices;

namespace Vontarelka.Workshop;

/// <summary>
/// Finds the cheapest keys to hold, beat by beat, up to some distance. Every phantom tries left, right and neither; of
/// those that end the beat in much the same state, only the cheapest rides on.
/// </summary>
internal sealed class Planner(Judge judge, Prospect prospect)
{
    public const int FramesPerBeat = 3;
    public const float Beat = FramesPerBeat * RideModel.Frame;

    /// <summary>
    /// Past this many beats Sift gets a goal so low that each phantom counts as arrived, which ends
    /// a search that would not get there.
    /// </summary>
    private const int MostBeats = 48;
    private const int MostPhantoms = 420;
    private const float PressCost = 0.004f;
    private const float UnsettledCost = 0.004f;
    private const float FinestPlace = 0.3f;
    private const float CoarsestPlace = 0.8f;
    private const float SwayGrain = 2.2f;
    private const float HeightGrain = 1f;
    private const float AlongGrain = 6f;

    private readonly List<(int Before, int Key)> choices = [];
    private readonly List<Phantom> riding = [];
    private readonly List<Phantom> trying = [];
    private readonly Dictionary<long, int> places = [];

    /// <param name="start">The board as it is now.</param>
    /// <param name="committed">The keys of the first beats, which it is too late to change.</param>
    /// <param name="goal">How far along to plan.</param>
    public List<int> Search(Phantom start, ReadOnlySpan<int> committed, float goal)
    {
        choices.Clear();
        riding.Clear();
        riding.Add(start with { Choice = -1 });
        // Dearer than a real plan, so the first phantom to arrive replaces it; a Choice of -1 ends
        // the walk back through the tree.
        var best = new Phantom { Cost = float.MaxValue, Choice = -1 };
        for (int beat = 0; riding.Count > 0; beat++)
        {
            Branch(beat < committed.Length ? committed.Slice(beat, 1) : [0, -1, 1]);
            RideBeat(CollectionsMarshal.AsSpan(trying), beat);
            // During the committed beats the goal is out of reach, so that no plan ends before the
            // keys that cannot be changed are used up.
            Sift(beat, beat < committed.Length ? float.MaxValue : beat < MostBeats ? goal : float.MinValue, ref best);
        }

        List<int> keys = [];
        // Runs from the last beat to the first, hence the reversal. The committed keys come out at
        // the front.
        for (int choice = best.Choice; choice >= 0; choice = choices[choice].Before)
            keys.Add(choices[choice].Key);
        keys.Reverse();
        return keys;
    }

    /// <summary>What each beat of a plan would cost, starting from here.</summary>
    public List<float> Rehearse(Phantom phantom, List<int> keys)
    {
        List<float> costs = [];
        // The cost is cleared before each beat, so that each entry stands alone. Branch's charge
        // for a press and Sift's closing charges are not in it.
        for (int beat = 0; beat < keys.Count; beat++)
        {
            (phantom.Wanted, phantom.Cost) = (keys[beat], 0f);
            RideBeat(new Span<Phantom>(ref phantom), beat);
            costs.Add(phantom.Cost);
        }

        return costs;
    }

    private void Branch(ReadOnlySpan<int> keys)
    {
        trying.Clear();
        foreach (ref readonly Phantom phantom in CollectionsMarshal.AsSpan(riding))
        {
            foreach (int key in keys)
                trying.Add(phantom with { Wanted = key, Cost = phantom.Cost + (key != 0 ? PressCost : 0f) });
        }
    }

    private void RideBeat(Span<Phantom> phantoms, int beat)
    {
        for (int frame = 1; frame <= FramesPerBeat; frame++)
            judge.Advance(phantoms, beat * Beat + frame * RideModel.Frame);
    }

    private void Sift(int beat, float goal, ref Phantom best)
    {
        riding.Clear();
        places.Clear();
        // Cells grow as the plan looks further ahead, 0.3 at beat 4, 0.55 at beat 10 and 0.8 at
        // beat 16, so that distant differences merge sooner.
        float grain = Lerp(FinestPlace, CoarsestPlace, (beat - 4) / 12f);
        foreach (ref Phantom phantom in CollectionsMarshal.AsSpan(trying))
        {
            if (phantom.Along >= goal)
            {
                phantom.Cost += UnsettledCost * phantom.Sway * phantom.Sway + judge.FateOf(phantom);
                if (phantom.Cost < best.Cost)
                    best = phantom with { Choice = Record(phantom) };
                continue;
            }

            // The value is an index into riding, and the reference holds only until another entry
            // is added.
            ref int place =
                ref CollectionsMarshal.GetValueRefOrAddDefault(places, StateOf(phantom, grain), out bool taken);
            if (!taken)
            {
                place = riding.Count;
                riding.Add(phantom);
            }
            else if (phantom.Cost < riding[place].Cost)
            {
                riding[place] = phantom;
            }
        }

        // Thinned before recording, so that dropped phantoms leave nothing in choices. Until then
        // Choice still points at the parent.
        KeepCheapest(best.Cost);
        foreach (ref Phantom phantom in CollectionsMarshal.AsSpan(riding))
            phantom.Choice = Record(phantom);
    }

    /// <summary>
    /// Drops whatever is already dearer than the best finished plan, which counts on costs that
    /// only grow.
    /// </summary>
    private void KeepCheapest(float bound)
    {
        if (riding.Count > MostPhantoms)
        {
            Span<float> costs = stackalloc float[riding.Count];
            for (int i = 0; i < costs.Length; i++)
                costs[i] = riding[i].Cost;
            costs.Sort();
            // This is the 421st cheapest cost, and phantoms equal to it stay, so ties can leave
            // more than 420.
            bound = MathF.Min(bound, costs[MostPhantoms]);
        }

        riding.RemoveAll(phantom => phantom.Cost > bound);
    }

    private int Record(in Phantom phantom)
    {
        choices.Add((phantom.Choice, phantom.Wanted));
        return choices.Count - 1;
    }

    private long StateOf(in Phantom phantom, float grain)
    {
        // At a grain of 0.3, places 3.0 and 3.1 both fall in cell 10. The mask keeps ten bits, so
        // -1 becomes 1023 and cells 1024 apart coincide.
        static long Cell(float value, float size) => (long)MathF.Round(value / size) & 0x3FF;

        bool onRail = phantom.On == Phantom.Footing.Rail;
        // On a rail the sway does not move the board, so its slot holds the key state instead: a
        // hold of 1 gives 3 to 5 and a hold of 0 gives -1 to 1, which cannot mix. Height counts
        // only in the air.
        return Cell(prospect.Bore is null ? phantom.Place.X : phantom.WayRound, grain)
            | (onRail ? Cell(phantom.RailHold * 4f + phantom.Held, 1f) : Cell(phantom.Sway, SwayGrain)) << 10
            | (phantom.On == Phantom.Footing.Air ? Cell(phantom.Place.Y + phantom.Gravity / 4f, HeightGrain) : 0) << 20
            | Cell(phantom.Along, AlongGrain) << 30
            | (long)phantom.On << 40;
    }
}
