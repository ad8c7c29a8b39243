using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>A texture, painted into graphics memory.</summary>
internal sealed unsafe class GpuTexture : IGpuObject
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public GpuTexture(Texture texture)
    {
        (int width, int height) = (texture.Width, texture.Height);
        Bytes = width * height * sizeof(FourBytes);

        // Shadow maps first come into sight in mid-ride, and are too large to leave to the collector.
        void* pixels = NativeMemory.Alloc((nuint)Bytes);
        texture.Paint(new Span<FourBytes>(pixels, width * height));
        Id = Rlgl.LoadTexture(pixels, width, height, Format, 1);
        NativeMemory.Free(pixels);

        // Only a pattern shimmers in the distance; a sprite is spared the cost of choosing a level.
        int levels = 1;
        if (texture.Repeats)
            Rlgl.GenTextureMipmaps(Id, width, height, Format, &levels);

        int wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        int shrink = levels > 1 ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, shrink);
    }

    public uint Id { get; }

    /// <summary>Without the smaller levels.</summary>
    public long Bytes { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
