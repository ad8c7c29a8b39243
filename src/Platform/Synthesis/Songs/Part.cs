namespace Vontarelka.Platform.Synthesis;

/// <summary>What one instrument plays in a section.</summary>
public abstract class Part
{
    internal abstract IEnumerable<Note> NotesIn(Section section);
}
