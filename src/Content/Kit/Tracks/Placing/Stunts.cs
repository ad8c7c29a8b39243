namespace Vontarelka.Content.Kit;

/// <summary>Places what the rider plays with.</summary>
public static class Stunts
{
    extension(Track track)
    {
        /// <summary>A ramp whose foot is at the given distance.</summary>
        public Flight Ramp(float at, float across = 0f, RampKind? kind = null, float width = 6f)
        {
            kind ??= RampKind.Normal;
            track.Fix(TrackPieces.Ramp(track.Biome, kind, width), at, across);
            return new Flight(track, at + kind.Length, across, kind.Height, kind.Lift);
        }

        /// <summary>A boost strip, 10 long about the given distance: half as fast again for two seconds.</summary>
        public void Boost(float at, float across = 0f, float width = 4.5f) =>
            track.Place(TrackPieces.Boost(width), at, across);

        /// <summary>
        /// A rail at height 1 is ridden onto; a higher one needs a ramp. It arches by its hump in the middle.
        /// </summary>
        public Rail Rail(
            float from, float to, Line across = default, float height = 1f, float hump = 0f, float speed = 35f) =>
            new Rail(track, from, to, across, height, hump).Build(speed);

        /// <summary>Throws up a board that passes through, as an unseen ramp would.</summary>
        public Flight Launcher(float at, float across = 0f, float width = 6f)
        {
            track.Volume("Launcher", at, across, new Vector3(width, 3f, 2f)).Add(new JumpTrigger());
            return new Flight(track, at, across, 0f, -TakeOff.GravityOff(Tags.TAG_JUMP));
        }

        /// <summary>Places an object that never moves, and gives it a shadow.</summary>
        public Node Fix(Node piece, float at, float across = 0f)
        {
            if (piece.Get<MeshRenderer>()?.Mesh is { } mesh)
                track.Level.Scenery.CastShadow(mesh, track.SpotAt(at, across));
            return track.Place(piece, at, across);
        }
    }
}
