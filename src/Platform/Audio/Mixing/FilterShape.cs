/*
 * Picks which result of a filter step is returned; the filter's state advances alike for each.
 */
namespace Vontarelka.Platform.Audio;

public enum FilterShape
{
    LowPass,
    BandPass,
    HighPass,
}
