/*
 * Adds the curves of a clip, at a progress and a weight, to a pose that the caller has reset.
 * AddTo calls itself for the layered clips before it applies the clip's own motions and pictures.
 */
namespace Glimmora.Engine;

/// <summary>A named movement. It adds to the rest pose, so clips can be layered, weighted and cross-faded alike.</summary>
internal sealed class RigClip(float seconds)
{
    private const float WeightToShowPictures = 0.5f;

    public float Seconds => seconds;

    public List<(RigClip Clip, RigCurve Weight)> Layers { get; } = [];

    public List<(int Bone, BoneProperty Property, RigCurve Curve)> Motions { get; } = [];

    public List<(int Bone, float[] Times, int[] Pieces)> Swaps { get; } = [];

    public List<(float Progress, string Name)> Events { get; } = [];

    public void AddTo(RigPose pose, float progress, float weight)
    {
        if (weight == 0)
            return;

        // Weights multiply on the way down: a layer at 0.5 in a clip played at 0.5 counts for
        // 0.25.
        foreach (var (clip, share) in Layers)
            clip.AddTo(pose, progress, weight * share.At(progress));
        foreach (var (bone, property, curve) in Motions)
            pose[bone, property] += weight * curve.At(progress);
        // Pictures cannot be mixed like numbers, so a clip shows its own only from half weight up.
        if (weight < WeightToShowPictures)
            return;
        // These overwrite, so the clip's own pictures win over those of its layers.
        foreach (var (bone, times, pieces) in Swaps)
            pose.Pieces[bone] = pieces[RigCurve.KeyAt(times, progress)];
    }
}
