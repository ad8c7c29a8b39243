namespace Vontarelka.Platform.Animation;

/// <summary>How a change is spread over its time. "In" starts slowly, "Out" ends slowly.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the old value and jumps at the end.</summary>
    Step,
    In,
    Out,
    InOut,
    OutQuart,

    /// <summary>Draws back before it goes.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,
    OutBounce,
}
