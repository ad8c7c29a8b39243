/*
 * Picks the bus that sums a sound; Effects, being zero, is the default.
 */
namespace Vontarelka.Platform.Audio;

public enum MixerGroup
{
    Effects,
    Music,
}
