namespace Vontarelka.Platform.Synthesis;

/// <summary>Repeats that bounce from side to side, each duller than the last.</summary>
internal sealed class Echo
{
    public const float Feedback = 0.42f;

    private readonly DelayLine line;
    private Filter dulling;

    public Echo(float seconds)
    {
        line = new DelayLine(seconds);
        dulling.Tune(4200f);
    }

    /// <summary>Returns the repeats alone.</summary>
    public Vector2 Apply(Vector2 input)
    {
        Vector2 repeat = dulling.Apply(line.Output);
        float sum = input.X + input.Y;
        line.Push(new Vector2(0.6f * sum + Feedback * repeat.Y, 0.1f * sum + Feedback * repeat.X));
        return repeat;
    }
}
