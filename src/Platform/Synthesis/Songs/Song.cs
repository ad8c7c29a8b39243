namespace Vontarelka.Platform.Synthesis;

/// <summary>
/// Music that is synthesised as it is heard. It takes no time to load and next to no memory, and its echoes ring on
/// across the loop point because the band simply keeps playing.
/// </summary>
public sealed class Song : AudioClip
{
    private readonly Lazy<Task<Note[]>> notes;

    /// <param name="title">Also the clip's name.</param>
    /// <param name="tempo">In beats a minute.</param>
    /// <param name="passages">In the order of playing.</param>
    public Song(string title, float tempo, params Passage[] passages)
        : base(title, passages.Sum(passage => passage.Steps) * BlocksPerStepAt(tempo) * ToneGenerator.BlockSeconds)
    {
        Steps = passages.Sum(passage => passage.Steps);
        BlocksPerStep = BlocksPerStepAt(tempo);
        notes = new(() => Task.Run(() => Arrange(passages)));
    }

    /// <summary>The share of a sixteenth by which every second one is late.</summary>
    public float Swing { get; init; }

    internal int Steps { get; }
    internal int BlocksPerStep { get; }
    internal float StepSeconds => BlocksPerStep * ToneGenerator.BlockSeconds;

    public override bool Prepare() => notes.Value.IsCompleted;

    public override ISampleStream Open() => new Performance(this, notes.Value.GetAwaiter().GetResult());

    private static int BlocksPerStepAt(float tempo) => (int)MathF.Round(60f / tempo / 4f / ToneGenerator.BlockSeconds);

    private static Note[] Arrange(Passage[] passages)
    {
        List<Note> all = [];
        int start = 0;
        foreach (Passage passage in passages)
        {
            all.AddRange(passage.Notes.Select(note => note with { Step = start + note.Step }));
            start += passage.Steps;
        }

        return [.. all.OrderBy(note => note.Step)];
    }
}
