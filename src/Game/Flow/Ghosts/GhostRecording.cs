namespace Vontarelka.Game.Flow;

/// <summary>A ghost's ride: its frames by level time, in ascending order.</summary>
public sealed class GhostRecording(IEnumerable<(float Time, GhostData Frame)> ride)
{
    /// <summary>A recording is the resource of this name followed by the level's ghost file.</summary>
    public const string Folder = "/LevelGhosts/";

    private static readonly FileLayout Layout = new();

    private readonly (float Time, GhostData Frame)[] frames = [.. ride.OrderBy(moment => moment.Time)];

    public IReadOnlyList<(float Time, GhostData Frame)> Frames => frames;
    public int ItemCount => frames.Count(moment => moment.Frame is { dropItem: true, dropBomb: false });
    public int BombCount => frames.Count(moment => moment.Frame.dropBomb);

    /// <summary>Null for a damaged file, and for one with nothing to play.</summary>
    public static GhostRecording? Read(byte[] file) =>
        SaveFormat.TryDecode(Layout, file, out GhostRecording? recording) && recording.frames is [.., { Time: >= 0f }]
            ? recording
            : null;

    public byte[] ToFile() => SaveFormat.Encode(Layout, this);

    /// <summary>The first frame at or after a time; past the end, the last frame.</summary>
    public int IndexAt(float time)
    {
        int low = 0, high = frames.Length - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = frames[middle].Time < time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private sealed class FileLayout() : SaveType<GhostRecording>("GhostRecording")
    {
        private readonly GhostDataSaveType frameType = new();

        public override void Write(BinaryWriter writer, GhostRecording value)
        {
            writer.Write(value.frames.Length);
            foreach ((float time, GhostData frame) in value.frames)
            {
                writer.Write(time);
                frameType.Write(writer, frame);
            }
        }

        public override GhostRecording Read(BinaryReader reader) =>
            new(Enumerable.Range(0, reader.ReadInt32()).Select(_ => (reader.ReadSingle(), frameType.Read(reader))));
    }
}
