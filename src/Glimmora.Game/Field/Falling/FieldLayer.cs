/*
 * Gives each bucket's catch its own layer, in an unbroken run that MetByFalling and CatchOf both
 * count from FirstCatch.
 */
namespace Glimmora.Game.Field;

/// <summary>The physics layers of the game scene.</summary>
public static class FieldLayer
{
    public const int Falling = 9;
    public const int Wall = 10;
    public const int FirstCatch = 12;
    public const int LastCatch = 16;
    public const int Rim = 17;

    public static readonly IReadOnlyCollection<int> MetByFalling = [Wall, Rim, .. Enumerable.Range(FirstCatch, LastCatch - FirstCatch + 1)];

    /// <summary>
    /// Buckets count from 1: bucket 1 gives 12, bucket 5 gives 16, LastCatch.
    /// </summary>
    public static int CatchOf(int bucketNumber) => FirstCatch + bucketNumber - 1;
}
