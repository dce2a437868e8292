/*
 * Keeps a row of property values per bone and turns them into rig-wide placements and opacities.
 * Reset must come first, or additions made through the indexer would pile up on the last pass's
 * values. Solve then overwrites the same output arrays each time.
 */
namespace Glimmora.Engine;

/// <summary>Where a rig's bones stand at one moment: reset it, add clips to it, then solve it.</summary>
internal sealed class RigPose(RigDefinition definition)
{
    private readonly float[] values = new float[definition.Bones.Count * RigBone.PropertyCount];

    public int[] Pieces { get; } = new int[definition.Bones.Count];

    /// <summary>From each bone's drawing to the whole rig's, y down.</summary>
    public Matrix3x2[] Placements { get; } = new Matrix3x2[definition.Bones.Count];

    public float[] Opacities { get; } = new float[definition.Bones.Count];

    /// <summary>
    /// Returned by reference, so callers can add in place; bone 2's row starts at 2 *
    /// PropertyCount.
    /// </summary>
    public ref float this[int bone, BoneProperty property] => ref values[bone * RigBone.PropertyCount + (int)property];

    public void Reset()
    {
        for (int bone = 0; bone < Pieces.Length; bone++)
        {
            definition.Bones[bone].Rest.CopyTo(values, bone * RigBone.PropertyCount);
            Pieces[bone] = definition.Bones[bone].Piece;
        }
    }

    public void Solve()
    {
        // A child reads its parent's finished results, so this order matters.
        foreach (int index in definition.ParentsFirst)
        {
            var bone = definition.Bones[index];
            var scale = new Vector2(this[index, BoneProperty.Width], this[index, BoneProperty.Height]) * this[index, BoneProperty.Size];
            // Scale and turn act about the pivot, then the offset applies. Mirroring comes last,
            // so it flips the offset too: X 10 lands at -10.
            var local = Matrix3x2.CreateScale(scale, bone.Pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(this[index, BoneProperty.Turn]), bone.Pivot);
            local.Translation += new Vector2(this[index, BoneProperty.X], this[index, BoneProperty.Y]);
            if (bone.Mirrored)
                local *= Matrix3x2.CreateScale(-1, 1);

            bool isRoot = bone.Parent == RigBone.None;
            Placements[index] = local * (isRoot ? Matrix3x2.CreateScale(definition.Scale) : Placements[bone.Parent]);
            // Clamped before the parent's share: alpha 1.4 under 0.5 gives 0.5.
            Opacities[index] = Math.Clamp(this[index, BoneProperty.Alpha], 0, 1) * (isRoot ? 1 : Opacities[bone.Parent]);
        }
    }
}
