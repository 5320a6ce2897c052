namespace Varnholt.Engine.Scenes;

public partial class Node
{
    const long Never = -1;

    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    bool _isPoseStale = true;
    Matrix4x4 _worldMatrix;
    Quaternion _worldRotation;

    // Where the node was before the physics step that last moved it, for drawing between steps.
    long _movedInStep = Never;
    long _jumpedInStep = Never;
    Vector3 _positionBeforeStep;
    Quaternion _rotationBeforeStep;

    /// <summary>Virtual, so that an interface rectangle can derive it from its anchors.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            BeforeMoving();
            _localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            BeforeMoving();
            _localRotation = value;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            InvalidatePose();
            _localScale = value;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (_isPoseStale) UpdateWorldPose();
            return _worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }
    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    // Setting an axis replaces the whole rotation.
    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Look(value); }
    public Vector3 Up { get => Rotation * Vector3.Up; set => Rotation = Quaternion.FromTo(Vector3.Up, value); }
    public Vector3 Right { get => Rotation * Vector3.Right; set => Rotation = Quaternion.FromTo(Vector3.Right, value); }

    /// <summary>The product of all scales from the root down.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Matrix4x4 LocalMatrix => Compose(LocalPosition, _localRotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isPoseStale) UpdateWorldPose();
            return ref _worldMatrix;
        }
    }

    /// <summary>The local pose to draw: between the last two physics steps if the last one moved the node.</summary>
    public Matrix4x4 DrawnLocalMatrix => _movedInStep == Clock.Step && !Clock.InStep
        ? Compose(
            Vector3.Lerp(_positionBeforeStep, LocalPosition, Clock.StepProgress),
            Quaternion.Lerp(_rotationBeforeStep, _localRotation, Clock.StepProgress))
        : LocalMatrix;

    /// <summary>The world pose to draw. Cameras and labels that follow a node each frame should follow this.</summary>
    public Matrix4x4 DrawnMatrix => Parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawnMatrix;

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about an axis in world space.</summary>
    public void Rotate(Vector3 axis, float degrees) => Rotation = Quaternion.AngleAxis(degrees, axis) * Rotation;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Draws the node where it is now, with no glide from where this physics step found it.</summary>
    public void SkipInterpolation() => (_movedInStep, _jumpedInStep) = (Never, Clock.Step);

    /// <summary>Marks the cached world pose of this node and all below it as out of date.</summary>
    protected void InvalidatePose()
    {
        if (_isPoseStale) return;

        _isPoseStale = true;
        foreach (var child in _children) child.InvalidatePose();
    }

    void BeforeMoving()
    {
        if (!Clock.InStep)
        {
            _movedInStep = Never;
        }
        else if (IsLive && _movedInStep != Clock.Step && _jumpedInStep != Clock.Step)
        {
            (_movedInStep, _positionBeforeStep, _rotationBeforeStep) = (Clock.Step, _localPosition, _localRotation);
        }
        InvalidatePose();
    }

    void UpdateWorldPose()
    {
        _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _isPoseStale = false;
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
        SetPose(position, rotation);
    }

    Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= _localScale.X;
        matrix.Y *= _localScale.Y;
        matrix.Z *= _localScale.Z;
        matrix.Translation = position;
        return matrix;
    }
}
