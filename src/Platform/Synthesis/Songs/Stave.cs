namespace Vontarelka.Platform.Synthesis;

/// <summary>What one instrument plays in a passage.</summary>
public abstract class Stave
{
    internal abstract IEnumerable<Note> NotesIn(Passage passage);
}
