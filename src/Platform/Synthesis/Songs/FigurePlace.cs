/*
 * Tells a figure whether to repeat, start at step 0, or end on the last step.
 */
namespace Vontarelka.Platform.Synthesis;

internal enum FigurePlace
{
    Throughout,
    Start,
    End,
}
