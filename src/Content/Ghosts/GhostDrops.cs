namespace Vontarelka.Content.Ghosts;

/// <summary>
/// Places what a ghost drops. The marks are also the line that it rides, so they must make one that can be ridden.
/// None may lie within the ghost's head start, and the ghost must be recorded again whenever the level changes.
/// </summary>
public static class GhostDrops
{
    extension(Track track)
    {
        /// <summary>A row of items on the road, as <see cref="Rewards.Batteries"/> would lay it.</summary>
        public void GhostItems(float from, int count, Line across = default, float spacing = 9f)
        {
            for (int i = 0; i < count; i++)
                track.Mark(new GhostMark(), from + i * spacing, across.At(i / MathF.Max(count - 1f, 1f)));
        }

        /// <summary>
        /// It lies on the ghost's line: leave the player some 35 before and after it to swerve and return.
        /// </summary>
        public void GhostBomb(float at, float across = 0f) => track.Mark(new GhostMark { IsBomb = true }, at, across);

        private void Mark(GhostMark mark, float at, float across) =>
            track.Place(new Node(nameof(GhostMark)).With(mark), at, across, Hoverboard.GROUND_DISTANCE);
    }
}
