namespace Vontarelka.Content.Kit;

/// <summary>Turns the seconds that a rider needs to react into places on the track.</summary>
public static class Approach
{
    /// <summary>A hazard shows for this long at cruising speed, which leaves 1.2 s to a rider on a boost.</summary>
    public const float Notice = 1.8f;

    extension(Track track)
    {
        /// <summary>The distance ridden in so many seconds at cruising speed.</summary>
        public float Ridden(float seconds) => seconds * track.Level.Controller.RivezSpeed;

        /// <summary>
        /// Where the rider is some seconds before reaching a hazard that needs that long to show itself.
        /// </summary>
        public float Before(float at, float seconds) => track is Part || at >= track.Ridden(seconds)
            ? at - track.Ridden(seconds)
            : throw new ContentFault(
                $"The hazard at {at} of \"{track.Node.Name}\" needs a run-up of {track.Ridden(seconds):0}.");

        /// <summary>Makes an activator work while the rider is between two distances of this track.</summary>
        public T Between<T>(float from, float to, T activator) where T : ObjectActivator
        {
            activator.WindowSpline = track.Spline;
            (activator.ActivateTF, activator.DisableTF) = (from / track.Length, to / track.Length);
            return activator;
        }

        /// <summary>
        /// Adds an object, posed in world space, that exists only while the rider is between two distances.
        /// </summary>
        public Node ShowBetween(float from, float to, Node shown)
        {
            shown.Active = false;
            Node window = track.Level.Root.AddChild($"{shown.Name}Window");
            window.Add(track.Between(from, to, new ObjectActivator { childObject = shown }));
            return window.AddChild(shown);
        }

        /// <summary>Plays a sound as the rider passes a distance.</summary>
        public Node Cue(float at, AudioClip clip) =>
            track.ShowBetween(at, at + track.Ridden(3f), new Node("Cue").Sounding(clip, range: 0f));
    }
}
