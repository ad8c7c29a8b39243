using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>A texture, painted into graphics memory.</summary>
internal sealed unsafe class GpuTexture : IGpuObject
{
    public GpuTexture(Texture texture)
    {
        (int width, int height) = (texture.Width, texture.Height);
        PixelFormat format = texture.IsCoarse ? PixelFormat.UncompressedR5G6B5 : PixelFormat.UncompressedR8G8B8A8;
        Bytes = width * height * (texture.IsCoarse ? sizeof(ushort) : sizeof(FourBytes));

        // Shadow maps first come into sight in mid-ride, and are too large to leave to the collector.
        void* pixels = NativeMemory.Alloc((nuint)(width * height * sizeof(FourBytes)));
        var painted = new Span<FourBytes>(pixels, width * height);
        texture.Paint(painted);
        if (texture.IsCoarse)
        {
            // In place: a pixel's two bytes land on itself or on a pixel before it, which has been read.
            var narrow = new Span<ushort>(pixels, width * height);
            for (int i = 0; i < painted.Length; i++)
                narrow[i] = painted[i].ToR5G6B5();
        }

        Id = Rlgl.LoadTexture(pixels, width, height, format, 1);
        NativeMemory.Free(pixels);

        // Only a pattern shimmers in the distance; a sprite is spared the cost of choosing a level.
        int levels = 1;
        if (texture.Repeats)
            Rlgl.GenTextureMipmaps(Id, width, height, format, &levels);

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
