/*
 * Builds a bucket's nodes and keeps its picture in step with mtScore. Build comes first and makes
 * the jar, glow, finger, tap target and catch area; OnStart then calls ShowSwitch, once isSkill is
 * known. From there a catch leads to Splash and, in a bucket that is switched on, to ShowCharge,
 * while using the skill leads to Drain. Rising and draining both go through PourTo, which shares
 * one tween and the level last drawn.
 */
namespace Glimmora.Game.Field;

public sealed partial class MuTong
{
    private const int ChargeTrack = 1;
    private const int BumpTrack = 2;
    private const float RowPixelY = 1098;
    private const float MouthY = 0.4f;
    private const float MouthReach = 0.2f;
    private const float CatchTopY = -0.12f;
    private const float RiseSeconds = 0.25f;
    private const float DrainSeconds = 1;
    private const float SplashSeconds = 2;

    private static readonly Color SwitchedOff = Color.Hex(0xD8D4EC);

    /// <summary>In screen pixels: each jar's middle, and the strip of the screen whose bubbles end in it.</summary>
    private static readonly Dictionary<int, (float X, float Left, float Right)> Places = new()
    {
        [1] = (60, 0, 115),
        [2] = (170, 115, 360),
        [4] = (550, 360, 605),
        [5] = (660, 605, 720),
    };

    private Rig skelet = null!;
    private Tween? pouring;
    /// <summary>
    /// The level now drawn, from 0 to 1, which lags behind mtScore during a pour. Only ShowLiquid
    /// sets it.
    /// </summary>
    private float shownShare;

    /// <summary>The tutorial's pointing finger.</summary>
    public Node shouzhi { get; private set; } = null!;

    /// <summary>The glow and sparkle of a full bucket.</summary>
    public Node lizifly { get; private set; } = null!;

    /// <summary>The tap target.</summary>
    public MuTong2 MT { get; private set; } = null!;

    /// <summary>A tutorial's mask, which goes once the bucket has drained.</summary>
    public Node? guideMask { get => field.OrNull(); set; }

    public static MuTong Build(Node stage, int number)
    {
        // A number without an entry, such as 3, throws here before any node is made.
        var (x, left, right) = Places[number];
        var node = stage.AddChild("MT" + number).At(GameScene.OnStage(x, RowPixelY)).AtDepth(FieldDepth.Bucket);
        var bucket = node.Add(new MuTong { mtIndex = number });
        bucket.skelet = node.AddRig("jar", Rigs.Bucket(number));
        bucket.lizifly = Fx.Attach("par_jinenglight", node).Tint(BucketSkill.Of(number).Light).Hide();
        bucket.shouzhi = node.AddRig("shouzhi", Rigs.Finger).Node.At(0, MouthY).Scaled(x > Screen.Width / 2f ? -0.8f : 0.8f, -0.8f).Hide();
        bucket.shouzhi.WorldZ = FieldDepth.Effect;
        bucket.shouzhi.Add<Guide>();

        bucket.MT = node.AddChild("MT").Sized(108, 124).Add(new MuTong2(bucket));
        bucket.MT.Node.Add<BoxCollider>();

        // The strip need not be centred on its jar: for bucket 2 its middle is (115 + 360) / 2 =
        // 237.5, so the area sits 67.5 pixels to the right of the jar at 170. Taking off half of
        // Reach keeps the top edge at CatchTopY, whatever the height.
        var catcher = node.AddChild("catch").At(((left + right) / 2 - x) / Screen.PixelsPerWorldUnit, CatchTopY - FallingBounds.Reach / 2);
        (catcher.Layer, catcher.WorldZ) = (FieldLayer.CatchOf(number), FieldDepth.Bounds);
        catcher.Add(new BoxCollider { IsTrigger = true, Size = new((right - left) / Screen.PixelsPerWorldUnit, FallingBounds.Reach) });
        return bucket;
    }

    private void ShowSwitch()
    {
        if (isSkill)
            ShowLiquid(0);
        else
            skelet.Color = SwitchedOff;
    }

    private void Splash()
    {
        skelet.Play("catch", track: BumpTrack);
        if (isSkill)
            Fx.Attach("Rudai_fz", Node, FieldDepth.Overlay).At(0, MouthY).Tint(BucketSkill.Of(mtIndex).Light).Destroy(SplashSeconds);
    }

    private void ShowCharge()
    {
        // Catches go on adding to a full bucket, so the share is capped: 300 gives 0.375 and 1000
        // gives 1.
        PourTo(Math.Min(mtScore, iScore) / (float)iScore, RiseSeconds);
        if (!HasSkill() || lizifly.Active)
            return;
        lizifly.Show();
        skelet.Play("full", loop: true);
    }

    private void Drain()
    {
        // ShowCharge takes an active glow to mean that the full look is on, so the next filling
        // shows only if the glow is hidden here.
        lizifly.Hide();
        skelet.Play("idle", loop: true);
        PourTo(0, DrainSeconds);
        After(DrainSeconds, () => guideMask?.Hide());
    }

    private void PourTo(float share, float seconds)
    {
        // A catch may come in mid-pour. The old tween must stop, or both would set the level; the
        // new one goes on from the level on show, without a jump.
        pouring?.Kill();
        pouring = Node.Animate(shownShare, share, seconds, ShowLiquid);
    }

    private void ShowLiquid(float share) => skelet.Hold("charge", shownShare = share, ChargeTrack);
}
