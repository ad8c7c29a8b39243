namespace Vontarelka.Platform.Synthesis;

/// <summary>Tones that sound together for each note, and their place in the mix.</summary>
public sealed record Instrument(params Tone[] Tones)
{
    /// <summary>In decibels.</summary>
    public float Volume { get; init; }

    /// <summary>The lowest note of its accompanying figures. A drum has none.</summary>
    public string? Floor { get; init; }

    public float Echo { get; init; }
    public float Room { get; init; }

    /// <summary>How far it ducks under a beat of the instrument that <see cref="Leads"/>, 0..1.</summary>
    public float Duck { get; init; }

    public bool Leads { get; init; }

    /// <summary>A figure, repeated all through the passage. See <see cref="Figure"/>.</summary>
    public Stave Plays(string figure) => new Figure(this, figure, FigurePlace.Throughout);

    public Stave Opens(string figure = "x") => new Figure(this, figure, FigurePlace.Start);

    /// <summary>A figure that ends with the passage.</summary>
    public Stave Fills(string figure) => new Figure(this, figure, FigurePlace.End);

    /// <summary>See <see cref="Melody"/>.</summary>
    public Stave Sings(string melody, int octaves = 0) => new Melody(this, melody, octaves);
}
