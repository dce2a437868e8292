namespace Glimmora.Engine;

internal enum BoneProperty { X, Y, Turn, Size, Width, Height, Alpha }

/// <summary>A joint at rest, in the units of the drawing that it was cut from: y runs down and turns are clockwise.</summary>
internal sealed class RigBone(string name)
{
    public const int None = -1;
    public const int PropertyCount = (int)BoneProperty.Alpha + 1;

    public string Name => name;

    public int Parent { get; set; } = None;

    public int Piece { get; set; } = None;

    public Vector2 Pivot { get; set; }

    public bool Mirrored { get; set; }

    /// <summary>By <see cref="BoneProperty"/>.</summary>
    public float[] Rest { get; } = [0, 0, 0, 1, 1, 1, 1];
}
