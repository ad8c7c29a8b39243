using System.Runtime.InteropServices;

namespace Vontarelka.Platform.Ui;

/// <summary>
/// The canvases and 3D texts that are on in a world; hands the pointer to them and keeps the selection.
/// </summary>
public sealed class EventSystem(World world)
{
    private readonly List<Canvas> canvases = [];
    private readonly List<TextMesh> textMeshes = [];

    /// <summary>The pointer has moved since it went down on <see cref="Held"/>, which makes the hold a drag.</summary>
    private bool heldMoved;

    /// <summary>The button that wears the focus mark.</summary>
    public Button? Selected { get => field is { IsRunning: true } ? field : null; set; }

    public PointerTarget? Hovered { get; private set; }
    public PointerTarget? Held { get; private set; }
    public bool IsPointerOverUi => Hovered is not null;

    /// <summary>The dialog in front. While there is one, the game sees no keys and no pointer presses.</summary>
    public Modal? Modal => Modals.Count > 0 ? Modals[^1] : null;

    /// <summary>In the order they were switched on, which is the order in which one camera's are drawn.</summary>
    public ReadOnlySpan<Canvas> Canvases => CollectionsMarshal.AsSpan(canvases);

    public ReadOnlySpan<TextMesh> TextMeshes => CollectionsMarshal.AsSpan(textMeshes);

    internal List<Modal> Modals { get; } = [];

    /// <summary>
    /// Asks a question over everything else. Without <paramref name="no"/> it is a message to acknowledge.
    /// </summary>
    public void Ask(string title, string message, string yes, string? no = null, Action<bool>? answered = null)
    {
        Node dialog = world.Resources.Load<Node>(Question.ResourceName);
        dialog.Require<Question>().Put(title, message, yes, no, answered);
        world.Scenes.Root.AddChild(dialog);
    }

    /// <summary>Where a picture, text or pointer target is on the screen; null when it does not show.</summary>
    public Placement? Locate(Component element)
    {
        if (element.IsRunning && element.Node.GetInParents<Canvas>() is { Camera.IsRunning: true } canvas)
        {
            foreach (Placement placement in canvas.Arrange())
            {
                if (placement.Element == element)
                    return placement;
            }
        }

        return null;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Add(TextMesh text) => textMeshes.Add(text);

    internal void Remove(TextMesh text) => textMeshes.Remove(text);

    internal void Dispatch(InputState input)
    {
        input.Captured = false;
        Modal? modal = Modal;
        DispatchPointer(input);
        if (modal == Modal)
            modal?.Steer(input);

        // The key that closes a dialog is still the dialog's.
        input.Captured = modal is not null || Modal is not null;
    }

    private void DispatchPointer(InputState input)
    {
        Hovered = TargetAt(input.Pointer);
        if (input.Wheel != 0f)
            Hovered?.OnWheel(input.Wheel);

        bool justPressed = input.WentDown(Key.Pointer);
        if (justPressed)
        {
            heldMoved = false;
            (Held = Hovered)?.OnPointerDown();
        }

        if (Held is not { } held)
            return;

        if (input.IsHeld(Key.Pointer) && Locate(held) is { } place)
        {
            Vector2 point = place.ToLocal(input.Pointer);
            Vector2 step = justPressed ? Vector2.Zero : point - place.ToLocal(input.Pointer - input.PointerDelta);
            heldMoved |= step != Vector2.Zero;
            held.OnDrag(place.Area, point, step);
        }
        else
        {
            Held = null;
            if (!held.IsDestroyed)
                held.OnPointerUp(inside: held == Hovered);
            if (heldMoved && !held.IsDestroyed)
                held.OnEndDrag();
        }
    }

    private PointerTarget? TargetAt(Vector2 pixel)
    {
        PointerTarget? front = null;
        float depth = float.MinValue;
        foreach (Canvas canvas in canvases)
        {
            if (!canvas.Camera.IsRunning || canvas.Camera.Depth < depth)
                continue;

            foreach (Placement placement in canvas.Arrange())
            {
                if (placement.Element is PointerTarget target && placement.Covers(pixel))
                    (front, depth) = (target, canvas.Camera.Depth);
            }
        }

        return front;
    }
}
