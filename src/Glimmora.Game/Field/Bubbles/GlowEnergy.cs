namespace Glimmora.Game.Field;

/// <summary>The energy of a glow, on its way from a popped bubble into the bucket of its colour.</summary>
internal static class GlowEnergy
{
    private const float GatherSeconds = 1;
    private const float FlightSeconds = 1;
    private const float FlareSeconds = 2;
    private const float FadeSeconds = 0.3f;
    private const float DropBeforeTurning = 2;

    private static readonly Vector2 AboveBucket = new(0, 0.8f);

    /// <param name="start">In the world.</param>
    /// <param name="place">The bucket's place from the left, 1 to 4.</param>
    public static IEnumerator<Wait> Fly(Vector2 start, int place)
    {
        var bucket = BubbleSpawner.Instance!.Bucket(BubbleObj.BucketNumbers[place - 1]);
        var flare = Fx.Play("DownBubble_energy_glowFly", start, FlareSeconds).SetParent(bucket.Node, keepWorldPlacement: true);
        if (flare.InTree<Rig>() is { } rig)
        {
            rig.Skin = "skill" + place;
            rig.Play("remover");
        }
        var from = flare.Position;
        yield return Wait.Seconds(GatherSeconds);

        var energy = Fx.Attach("DownBubble_energy_glowFlyObj" + place, bucket.Node, flare.Z).At(from);
        var bend = from + new Vector2(from.X < 0 ? -1 : 1, -DropBeforeTurning);
        yield return Wait.For(energy.Follow([bend, AboveBucket], FlightSeconds).Eased(Ease.InSine));

        bucket.AddScore();
        energy.FadeTo(0, FadeSeconds).Then(() => energy.Destroy());
    }
}
