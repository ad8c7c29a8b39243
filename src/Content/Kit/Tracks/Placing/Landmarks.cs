namespace Vontarelka.Content.Kit;

/// <summary>Places scenery by hand. None of it is solid.</summary>
public static class Landmarks
{
    extension(Track track)
    {
        /// <summary>
        /// Stands a prop upright on the ground (or level with the road, where there is none), clear of scatter.
        /// </summary>
        public void Landmark(Prop prop, float at, float across = 0f, float size = 1f, float turn = 0f, float up = 0f)
        {
            Mesh mesh = prop.Pick(track.Level.Dice);
            track.Level.Clear(
                track.Beside(at, across).Position, 0.5f * size * MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z));
            track.Level.OnGround(() => track.Level.Scenery.Add(
                mesh, track.Grounded(at, across).Turned(turn).Moved(Vector3.Up * up), new Vector3(size)));
        }

        /// <summary>The same for an object with moving parts.</summary>
        public void Landmark(Node landmark, float at, float across = 0f, float turn = 0f, float up = 0f) =>
            track.Level.OnGround(
                () => track.Level.Place(landmark, track.Grounded(at, across).Turned(turn).Moved(Vector3.Up * up)));

        /// <summary>Follows one more scatter rule on one stretch: a grove, a village, a row of arches.</summary>
        public void Scatter(float from, float to, Scatter rule) =>
            track.Level.OnGround(() => new Scatterer(track).Follow(rule, (from, to), on: null));

        /// <summary>An upright spot level with the centre line, however the road banks or curls.</summary>
        public Spot Beside(float at, float across) => track.SpotAt(at).Upright.Moved(Vector3.Right * across);

        /// <summary>An upright spot on the ground. Only for work put off with <see cref="Level.OnGround"/>.</summary>
        public Spot Grounded(float at, float across)
        {
            Spot spot = track.Beside(at, across);
            if (MathF.Abs(across) < track.SectionAt(at).Reach || track.Level.Ground.At(spot.Position) is not { } ground)
                return spot;
            return spot with { Position = ground.Point };
        }
    }
}
