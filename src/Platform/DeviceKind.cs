/*
 * Names three kinds of device; an unset value reads as Desktop.
 */
namespace Vontarelka.Platform;

public enum DeviceKind
{
    Desktop,
    Mobile,
    Tv,
}
