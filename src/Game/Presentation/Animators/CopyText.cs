/*
 * Compares this object's lettering with the source on enabling and at every fixed step, and writes
 * only when the value or the font differs. textToCopy wins over textMeshToCopy when both are set.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Keeps this object's text the same as another's.</summary>
public sealed class CopyText : Component
{
    public Text? textToCopy;
    public TextMesh? textMeshToCopy;

    protected override void OnEnable() => FixedUpdate();

    protected override void FixedUpdate()
    {
        Lettering own = Node.Require<Lettering>();
        if (((Lettering?)textToCopy ?? textMeshToCopy) is not { } source)
            return;
        if (own.Value == source.Value && own.Font == source.Font)
            return;

        (own.Value, own.Font) = (source.Value, source.Font);
        if (source is TextMesh)
            own.Size = source.Size;
    }
}
