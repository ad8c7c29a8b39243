namespace Vontarelka.Platform.Texts;

/// <summary>
/// What text on a canvas and text in the world have in common: the words, their look and their layout.
/// </summary>
public abstract class Lettering : Component
{
    private readonly TextLayout layout = new();
    private char[] characters = [];
    private int length;
    private string? value = "";
    private (Font, float, Rect, TextAlign, bool)? arrangedFor;

    public string Value
    {
        get => value ??= new string(characters, 0, length);
        set
        {
            Store(value);
            this.value = value;
        }
    }

    /// <summary>When not set, the current language's.</summary>
    public Font? Font { get; set; }

    /// <summary>The em size. Capitals are about 0.7 of it high; a text too large for its box shrinks to fit.</summary>
    public float Size { get; set; } = 32f;

    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems, up to 0.1.</summary>
    public float Outline { get; set; }

    /// <summary>Offset in ems of a copy in the outline's colour behind the text.</summary>
    public Vector2 Shadow { get; set; }

    public Font FontInUse => Font ?? World.Localization.Current.Font;

    /// <summary>Shows <c>$"{count}/{limit}"</c> without allocating, so it may be called every step.</summary>
    public void Show(ref InvariantText text)
    {
        Store(text.Characters);
        text.Release();
    }

    public TextLayout LayOut(Rect box)
    {
        var request = (FontInUse, Size, box, Align, Wrap);
        if (arrangedFor != request)
            layout.Arrange(characters.AsSpan(0, length), FontInUse, Size, box, Align, Wrap);
        arrangedFor = request;
        return layout;
    }

    private void Store(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(characters.AsSpan(0, length)))
            return;

        if (characters.Length < text.Length)
            characters = new char[text.Length + 16];
        text.CopyTo(characters);
        length = text.Length;
        value = null;
        arrangedFor = null;
    }
}
