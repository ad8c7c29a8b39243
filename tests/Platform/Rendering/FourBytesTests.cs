namespace Vontarelka.Tests;

public sealed class FourBytesTests
{
    [Theory]
    [InlineData(255, 255, 255, 0xFFFF)]
    [InlineData(0, 0, 0, 0x0000)]
    [InlineData(255, 0, 0, 0xF800)]
    [InlineData(0, 255, 0, 0x07E0)]
    [InlineData(0, 0, 255, 0x001F)]
    [InlineData(5, 3, 2, 0x0820)] // Rounded, not cut: a step of green is 4 of 255, of red and blue 8.
    [InlineData(176, 172, 216, 0xAD5A)]
    public void SixteenBitTexelsKeepRedGreenAndBlueInTheirPlacesAndRoundThem(byte red, byte green, byte blue, int packed)
    {
        Assert.Equal(packed, new FourBytes(red, green, blue, 0).ToR5G6B5());
    }
}
