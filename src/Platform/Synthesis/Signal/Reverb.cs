namespace Vontarelka.Platform.Synthesis;

/// <summary>A room: the sound is smeared, then circles through delay lines that all feed each other.</summary>
internal sealed class Reverb
{
    private const float Diffusion = 0.62f;
    private const float Brightness = 0.55f;

    private readonly DelayLine[] diffusers = [new(0.0047f), new(0.0073f), new(0.0121f)];
    private readonly DelayLine[] lines =
        [new(0.0311f), new(0.0379f), new(0.0433f), new(0.0521f), new(0.0613f), new(0.0719f)];
    private readonly float[] losses;
    private readonly Vector2[] dulled;
    private Filter rumbleCut;

    /// <param name="seconds">The time that the tail takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        losses = Array.ConvertAll(lines, line => Gain.FromDecibels(-60f * line.Seconds / seconds));
        dulled = new Vector2[lines.Length];
        rumbleCut.Tune(220f);
    }

    /// <summary>Returns the reflections alone.</summary>
    public Vector2 Apply(Vector2 input)
    {
        Vector2 smeared = Smear(rumbleCut.Apply(input, FilterShape.HighPass));
        Vector2 sum = Vector2.Zero;
        Vector2 output = Vector2.Zero;
        for (int i = 0; i < lines.Length; i++)
        {
            dulled[i] += (lines[i].Output * losses[i] - dulled[i]) * Brightness;
            sum += dulled[i];
            output += dulled[i] * new Vector2(i % 2 == 0 ? 1f : -1f, i % 3 == 0 ? -1f : 1f);
        }

        // Reflecting about the mean mixes the lines without gain, and changing sides spreads them.
        Vector2 feed = smeared - 2f / lines.Length * sum;
        for (int i = 0; i < lines.Length; i++)
        {
            Vector2 frame = dulled[i] + feed;
            lines[i].Push(i % 2 == 0 ? frame : new Vector2(frame.Y, -frame.X));
        }

        return 0.35f * output;
    }

    private Vector2 Smear(Vector2 frame)
    {
        foreach (DelayLine diffuser in diffusers)
        {
            Vector2 stored = frame + Diffusion * diffuser.Output;
            frame = diffuser.Output - Diffusion * stored;
            diffuser.Push(stored);
        }

        return frame;
    }
}
