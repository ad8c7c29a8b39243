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
    /// <param name="sections">In the order of playing.</param>
    public Song(string title, float tempo, params Section[] sections)
        : base(title, sections.Sum(section => section.Steps) * BlocksPerStepAt(tempo) * ToneGenerator.BlockSeconds)
    {
        Steps = sections.Sum(section => section.Steps);
        BlocksPerStep = BlocksPerStepAt(tempo);
        notes = new(() => Task.Run(() => Arrange(sections)));
    }

    /// <summary>The share of a sixteenth by which every second one is late.</summary>
    public float Swing { get; init; }

    internal int Steps { get; }
    internal int BlocksPerStep { get; }
    internal float StepSeconds => BlocksPerStep * ToneGenerator.BlockSeconds;

    public override bool Prepare() => notes.Value.IsCompleted;

    public override ISampleStream Open() => new Performance(this, notes.Value.GetAwaiter().GetResult());

    private static int BlocksPerStepAt(float tempo) => (int)MathF.Round(60f / tempo / 4f / ToneGenerator.BlockSeconds);

    private static Note[] Arrange(Section[] sections)
    {
        List<Note> all = [];
        int start = 0;
        foreach (Section section in sections)
        {
            all.AddRange(section.Notes.Select(note => note with { Step = start + note.Step }));
            start += section.Steps;
        }

        return [.. all.OrderBy(note => note.Step)];
    }
}
