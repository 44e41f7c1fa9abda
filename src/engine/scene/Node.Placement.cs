/*
 * Stores placement in local terms and derives the world matrix from it when read. A local setter
 * marks the node and its branch stale through Invalidate, and the next read of WorldMatrix
 * rebuilds from the parent's matrix, which may rebuild in turn. World setters convert through the
 * parent and end in a local setter, so they need the parent to be set first; SetParent restores a
 * kept world placement in that order.
 */
namespace Plovandra.Engine;

public partial class Node
{
    private const float SmallestScale = 1e-12f;

    private Vector3 _localPosition;
    private Matrix4x4 _worldMatrix;
    private bool _isMatrixStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition != value)
            {
                _localPosition = value;
                Invalidate();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
            }
        }
    } = Vector3.One;

    /// <summary>The local scale, the same on all three axes.</summary>
    public float Scale
    {
        // Reads X alone, so a scale of (2, 3, 4) reads as 2, while writing evens out all three
        // axes.
        get => LocalScale.X;
        set => LocalScale = new Vector3(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    /// <summary>The position in the world; on a screen canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // The right-hand rotation applies first, so the node's own turn comes before its parent's;
        // the setter cancels the parent's by putting its inverse on the left.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isMatrixStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Takes the field and not the virtual property, so an override affects the matrix
                // only through what it passes to the base setter.
                local.Translation = _localPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isMatrixStale = false;
            }

            // Handed out by reference to spare a copy; a reference that is held on to will show
            // later rebuilds.
            return ref _worldMatrix;
        }
    }

    private Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        // A world scale of 6 under a parent of 2 is stored as 3.
        set => LocalScale = value / NeverZero(Parent?.WorldScale ?? Vector3.One);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space. A node scaled to nothing maps everything to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node about its own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Euler(degrees));

    /// <summary>
    /// One axis near zero replaces the whole divisor: under a parent of (0, 2, 2), a world scale of
    /// 6 is stored as 6 on all axes.
    /// </summary>
    private static Vector3 NeverZero(Vector3 scale) =>
        Vector3.LessThanAny(Vector3.Abs(scale), new Vector3(SmallestScale)) ? Vector3.One : scale;

    private void Invalidate()
    {
        // A rebuild refreshes the ancestors too, so everything under a stale node is already stale
        // and the walk can stop here.
        if (!_isMatrixStale)
        {
            _isMatrixStale = true;
            foreach (var child in _children)
            {
                child.Invalidate();
            }
        }
    }
}
