namespace Vontarelka.Platform.Scenes;

public sealed partial class Node
{
    /// <summary>A longer move in one fixed step is a teleport, and is not drawn as a glide.</summary>
    private const float LongestGlide = 12f;

    private const int NoStep = -1;

    private bool worldPoseKnown;
    private Matrix4x4 matrix;
    private Quaternion rotation;

    private int movedInStep = NoStep;
    private Vector3 positionBeforeStep;
    private Quaternion rotationBeforeStep;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            BeforeMoving();
            field = value;
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            BeforeMoving();
            field = value;
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            ForgetWorldPose();
            field = value;
        }
    } = Vector3.One;

    /// <summary>From this node's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            LearnWorldPose();
            return ref matrix;
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            LearnWorldPose();
            return rotation;
        }
        set => LocalRotation =
            Quaternion.Normalize(Quaternion.Conjugate(Parent?.Rotation ?? Quaternion.Identity) * value);
    }

    /// <summary>The scale in the world. Only approximate under a parent that is turned and unevenly scaled.</summary>
    public Vector3 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector3.One);
        set => LocalScale = value / (Parent?.Scale ?? Vector3.One);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>
    /// The matrix to draw with. Steps do not divide into frames, so what moved in the last fixed step is shown between
    /// its last two poses.
    /// </summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            if (Parent is null || !IsCarriedByAGlide)
                return Matrix;

            float t = IsGliding ? World.Time.StepFraction : 1f;
            return Compose(Lerp(positionBeforeStep, LocalPosition, t), DrawnLocalRotation) * Parent.DrawnMatrix;
        }
    }

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    public Quaternion DrawnRotation => Parent is null || !IsCarriedByAGlide
        ? Rotation
        : Parent.DrawnRotation * DrawnLocalRotation;

    private Quaternion DrawnLocalRotation =>
        IsGliding ? Lerp(rotationBeforeStep, LocalRotation, World.Time.StepFraction) : LocalRotation;

    private bool IsGliding => movedInStep == world?.Time.StepCount
        && Vector3.DistanceSquared(positionBeforeStep, LocalPosition) < LongestGlide * LongestGlide;

    private bool IsCarriedByAGlide => IsGliding || Parent is { IsCarriedByAGlide: true };

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoing each level in turn keeps its precision far from the origin, where an inverted matrix would not.
        Vector3 offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        Vector3 local = Quaternion.Conjugate(LocalRotation) * offset / LocalScale;
        return float.IsFinite(local.LengthSquared()) ? local : Vector3.Zero;
    }

    public void SetPose(Vector3 position, Quaternion turn) => (Position, Rotation) = (position, turn);

    /// <summary>Moves along this node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about this node's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position, Vector3.Up);

    /// <summary>Has the move just made drawn as a jump, not as a glide.</summary>
    public void Snap() => movedInStep = NoStep;

    private void BeforeMoving()
    {
        if (world is not { Time.InFixedStep: true })
            Snap();
        else if (movedInStep != world.Time.StepCount)
            (movedInStep, positionBeforeStep, rotationBeforeStep) =
                (world.Time.StepCount, LocalPosition, LocalRotation);

        ForgetWorldPose();
    }

    // A node whose pose is unknown has only descendants whose poses are unknown, so the walk can stop there.
    private void ForgetWorldPose()
    {
        if (!worldPoseKnown)
            return;

        worldPoseKnown = false;
        foreach (Component component in components)
        {
            if (component.IsRunning)
                component.OnMoved();
        }

        foreach (Node child in children)
            child.ForgetWorldPose();
    }

    private void LearnWorldPose()
    {
        if (worldPoseKnown)
            return;

        Matrix4x4 local = Compose(LocalPosition, LocalRotation);
        matrix = Parent is null ? local : local * Parent.Matrix;
        rotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        worldPoseKnown = true;
    }

    private Matrix4x4 Compose(Vector3 position, Quaternion turn)
    {
        Matrix4x4 composed = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(turn);
        composed.Translation = position;
        return composed;
    }
}
