namespace Glimmora.Game.Field;

/// <summary>What a bucket brews: the kind that it makes of the loaded bubble, and the colour of its light.</summary>
public sealed record BucketSkill(string Key, Color Light, Func<BubbleObj, bool> IsCarriedBy)
{
    private static readonly Dictionary<int, BucketSkill> ByBucket = new()
    {
        [1] = new(KindKey.Lightning, Glow.Lightning, bubble => bubble.skilldian),
        [2] = new(KindKey.Fire, Glow.Fire, bubble => bubble.skillhuo),
        [4] = new(KindKey.Wood, Glow.Wood, bubble => bubble.skillmu),
        [5] = new(KindKey.Ice, Glow.Ice, bubble => bubble.skillbing),
    };

    public static BucketSkill Of(int bucketNumber) => ByBucket[bucketNumber];
}
