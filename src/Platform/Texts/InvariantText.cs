/*
 * Gathers the pieces of an interpolated string in a buffer: compiler-generated calls append each
 * literal and value in turn, then Lettering.Show copies Characters and calls Release, after which
 * that span must not be read.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vontarelka.Platform.Texts;

/// <summary>An interpolated string that is formatted in the invariant culture and never becomes a string.</summary>
[InterpolatedStringHandler]
public ref struct InvariantText(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler buffer = new(literalLength, formattedCount);

    internal ReadOnlySpan<char> Characters => buffer.Text;

    public void AppendLiteral(string text) => buffer.AppendLiteral(text);

    public void AppendFormatted(string text) => buffer.AppendLiteral(text);

    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        // Formatting here pins the invariant culture; the buffer, built without a provider, would
        // use the current one.
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        buffer.AppendFormatted(digits[..length]);
    }

    internal void Release() => buffer.Clear();
}
