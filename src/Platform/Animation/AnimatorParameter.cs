namespace Vontarelka.Platform.Animation;

/// <summary>A parameter's name as an integer id. Keep it in a static field where it is used every frame.</summary>
public readonly record struct AnimatorParameter(long Id)
{
    public static implicit operator AnimatorParameter(string name)
    {
        // FNV-1a: at 64 bits, the few names of one animator do not collide.
        ulong hash = 0xCBF29CE484222325;
        foreach (char letter in name)
            hash = (hash ^ letter) * 0x100000001B3;
        return new AnimatorParameter((long)hash);
    }
}
