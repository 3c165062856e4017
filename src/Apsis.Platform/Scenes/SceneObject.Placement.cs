namespace Apsis.Platform;

// Where an object stands: y is up, and z grows away from the camera. World values are worked out when asked for.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Resolved.worldMatrix.Translation;
        set
        {
            LocalPosition = Parent?.ToLocal(value) ?? value;

            // Positions are compared exactly, so what was set must read back without the rounding of the round trip.
            Resolved.worldMatrix.Translation = value;
        }
    }

    public Quaternion Rotation
    {
        get => Resolved.worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees, each angle read in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    /// <summary>The world rotation about z in degrees, read in [0, 360). Setting it clears any turn about x and y.</summary>
    public float Angle
    {
        get => EulerAngles.Z;
        set => EulerAngles = new Vector3(0, 0, value);
    }

    /// <summary>As <see cref="Angle"/>, relative to the parent.</summary>
    public float LocalAngle
    {
        get => Maths.ToEuler(localRotation).Z;
        set => LocalRotation = Maths.FromEuler(new Vector3(0, 0, value));
    }

    /// <summary>The product of the scales from the root down, whatever the rotations between them.</summary>
    public Vector3 WorldScale => Resolved.worldScale;

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Resolved.worldMatrix;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Changes whenever the placement in the world may have changed.</summary>
    internal int PlacementVersion { get; private set; }

    private SceneObject Resolved
    {
        get
        {
            if (isStale)
            {
                Resolve();
            }

            return this;
        }
    }

    /// <summary>Turns by degrees about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Maths.FromEuler(new Vector3(x, y, z));

    /// <summary>Swings the object about an axis through a point of the world, turning it with the swing.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        var turn = Maths.AngleAxis(angle, axis);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The inverse of <see cref="ToWorld"/>; an axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var p = Vector3.Transform((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition, Quaternion.Conjugate(localRotation));
        return new Vector3(Unscale(p.X, localScale.X), Unscale(p.Y, localScale.Y), Unscale(p.Z, localScale.Z));

        static float Unscale(float value, float scale) => MathF.Abs(scale) < 1e-12f ? 0 : value / scale;
    }

    private void Resolve()
    {
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Resolved is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }

        isStale = false;
    }

    private void Invalidate()
    {
        // Whatever hangs below a stale object is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        PlacementVersion++;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }
}
