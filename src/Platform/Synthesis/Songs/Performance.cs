/*
 * Yields one frame per call of Next but does the musical work once a block: when the block is used
 * up, due notes are struck on generators, and whatever is sounding is mixed into the dry, echo and
 * room buffers. Finished generators wait in a pool for later strikes. The notes must be sorted by
 * step, because a single index walks through them.
 */
namespace Vontarelka.Platform.Synthesis;

/// <summary>Plays a song, over and over: strikes its notes on time, and mixes them with echo and room.</summary>
internal sealed class Performance(Song song, Note[] notes) : ISampleStream
{
    private const int BlockFrames = ToneGenerator.BlockFrames;
    private const float Ceiling = 0.88f;
    private const float RoomSeconds = 2.1f;
    private const int EchoSteps = 3;
    private const float DuckSteps = 2.5f;
    private const float DuckGlide = 0.15f;

    // A note ends this share of a sixteenth early, so that a repeated one is heard afresh.
    private const float Gap = 0.25f;

    private readonly Dice dice = new(notes.Length);
    private readonly List<(ToneGenerator Generator, Instrument Instrument)> sounding = [];
    private readonly Stack<ToneGenerator> idle = [];
    private readonly Echo echo = new(EchoSteps * song.StepSeconds);
    private readonly Reverb reverb = new(RoomSeconds);
    private readonly Limiter limiter = new(Ceiling);
    private readonly Vector2[] dry = new Vector2[BlockFrames];
    private readonly Vector2[] toEcho = new Vector2[BlockFrames];
    private readonly Vector2[] toRoom = new Vector2[BlockFrames];
    /// <summary>
    /// Starts as used up, so that the first call of Next renders a block before reading one.
    /// </summary>
    private int frame = BlockFrames;
    private int block;
    private int nextNote;
    private float duckLeft;
    private float duck;

    public Vector2 Next()
    {
        if (frame == BlockFrames)
        {
            StrikeDueNotes();
            MixBlock();
            frame = 0;
        }

        Vector2 repeats = echo.Apply(toEcho[frame]);
        Vector2 reflections = reverb.Apply(toRoom[frame] + 0.3f * repeats);
        return limiter.Apply(dry[frame++] + repeats + reflections);
    }

    private void StrikeDueNotes()
    {
        while (nextNote < notes.Length && StartBlock(notes[nextNote].Step) <= block)
            Strike(notes[nextNote++]);
        // Only the position wraps; sounding generators, echo and reverb keep their state, so tails
        // carry over into the next round.
        if (++block == song.Steps * song.BlocksPerStep)
            (block, nextNote) = (0, 0);
    }

    /// <summary>
    /// Odd steps come late: with a swing of 0.5 and 10 blocks a step, step 3 starts at block 35,
    /// step 4 at 40.
    /// </summary>
    private int StartBlock(int step) => (int)((step + step % 2 * song.Swing) * song.BlocksPerStep);

    private void Strike(Note note)
    {
        float transpose = note.Pitch is { } pitch ? Pitches.Hertz(pitch) / Tone.Reference : 1f;
        var strike = new Strike(0f, transpose, note.Level * Gain.FromDecibels(note.Instrument.Volume), 0f);
        foreach (Tone tone in note.Instrument.Tones)
        {
            ToneGenerator generator = idle.TryPop(out ToneGenerator? spare) ? spare : new ToneGenerator(dice);
            // A drum holds for its tone's own time; a pitched note of 2 steps holds for 1.75
            // sixteenths.
            generator.Start(tone, strike, note.Pitch is null ? tone.HoldTime : (note.Steps - Gap) * song.StepSeconds);
            sounding.Add((generator, note.Instrument));
        }

        if (note.Instrument.Leads)
            duckLeft = 1f;
    }

    private void MixBlock()
    {
        duckLeft = MoveTowards(duckLeft, 0f, 1f / (DuckSteps * song.BlocksPerStep));
        // Follows duckLeft by at most 0.15 a block, so that a leading beat doesn't make the level
        // jump.
        duck = MoveTowards(duck, duckLeft, DuckGlide);
        Array.Clear(dry);
        Array.Clear(toEcho);
        Array.Clear(toRoom);

        Span<Vector2> voice = stackalloc Vector2[BlockFrames];
        // Runs backwards, so that RemoveAt shifts only entries already mixed.
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            (ToneGenerator generator, Instrument instrument) = sounding[i];
            voice.Clear();
            if (!generator.MixInto(voice, 1f - duck * instrument.Duck))
            {
                // The voice is still added below, so a generator's last block is heard.
                sounding.RemoveAt(i);
                idle.Push(generator);
            }

            for (int j = 0; j < BlockFrames; j++)
            {
                dry[j] += voice[j];
                toEcho[j] += voice[j] * instrument.Echo;
                toRoom[j] += voice[j] * instrument.Room;
            }
        }
    }
}
