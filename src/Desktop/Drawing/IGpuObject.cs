namespace Vontarelka.Desktop.Drawing;

/// <summary>Something that holds graphics memory until it is disposed of.</summary>
internal interface IGpuObject : IDisposable
{
    long Bytes { get; }
}
