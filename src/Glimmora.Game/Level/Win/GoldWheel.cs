namespace Glimmora.Game.Level;

/// <summary>The offer after a level's first three stars: a pointer swings over a fan of coin prizes until a video has been watched.</summary>
public sealed class GoldWheel : Component
{
    private const int AdsPerDay = 5;
    private const float EndDegrees = 90;
    private const float DegreesPerSecond = 60;
    private const float MarqueeSeconds = 1;
    private const int Lights = 11;
    private const float LightsRadius = 189;
    private const float PrizesRadius = 148;

    /// <summary>From left to right, each with the angle at which it ends.</summary>
    private static readonly (float Above, int Coins)[] Sectors = [(60, 60), (26, 120), (-9.7f, 180), (-26.3f, 300), (-60, 120), (-EndDegrees, 60)];

    private static readonly string[] paoMaDengSprites = ["Results/bulb-lit", "Results/bulb"];

    private Node zhiZhengRtf = null!; // the pointer
    private Image[] paoMaDengImgs = []; // the marquee
    private Button adButton = null!;
    private float direction = -1;
    private int marqueeStep;
    private float? pressedAt; // where the pointer was when the video was last asked for: that is the prize it promised
    private bool isHolding;
    private int framesSincePress;

    public bool IsSwinging => adButton.Node.IsShown;

    private static string WatchedTodayKey => DayKey.Device("DB_success_reward_PlayAD-");

    public static bool Offer() => Save.Int(WatchedTodayKey) < AdsPerDay && RewardedAd.Offer(DataManager.PAGE_SUCCESSREWARD);

    public static int GetAddCount(float angle) => Sectors.FirstOrDefault(sector => angle > sector.Above, Sectors[^1]).Coins;

    /// <summary>The wheel's position is its hub, and its button hangs below that.</summary>
    public static GoldWheel Build(Node parent)
    {
        var root = parent.Group("jinBiZhuanPanGo").Hide();
        var wheel = root.Add<GoldWheel>();
        root.Picture("dial", "Results/dial").UseNativeOrigin();
        foreach (var (index, (above, coins)) in Sectors.Index())
        {
            float middle = (above + (index == 0 ? EndDegrees : Sectors[index - 1].Above)) / 2;
            root.Text("prize" + index, $"{coins}", TextStyles.Count.Sized(23)).At(Along(middle, PrizesRadius)).Rotated(middle);
        }

        wheel.paoMaDengImgs = [.. Enumerable.Range(0, Lights).Select(light =>
            root.Picture("light" + light, paoMaDengSprites[0]).At(Along(float.Lerp(85, -85, light / (Lights - 1f)), LightsRadius)))];
        wheel.zhiZhengRtf = root.Picture("zhiZheng", "Results/pointer").UseNativeOrigin().Node;
        wheel.adButton = root.VideoButton("_ThreeStarPassAdBtn", "", 330, 84).At(0, -68).OnPress(wheel.OnClickThreeStarPassAdBtn);
        wheel.adButton.Icon("lb233HintImgGO", Icons.Gift, 52).Pinned(1, 1, -10, -6).Show(Util.isChannel233());
        return wheel;
    }

    /// <summary>Counts today's video, and brings the pointer to rest where the player pressed. Returns the coins that it shows.</summary>
    public int Stop()
    {
        adButton.Hide();
        Save.Add(WatchedTodayKey);
        zhiZhengRtf.Rotation = pressedAt ?? zhiZhengRtf.Rotation;
        return GetAddCount(zhiZhengRtf.Rotation);
    }

    protected override void OnStart() => Every(MarqueeSeconds, StepMarquee, firstAfter: 0);

    protected override void OnFrame()
    {
        if (!IsSwinging || IsHeld())
            return;

        zhiZhengRtf.Rotation = Math.Clamp(zhiZhengRtf.Rotation + direction * DegreesPerSecond * Time.Delta, -EndDegrees, EndDegrees);
        if (Math.Abs(zhiZhengRtf.Rotation) >= EndDegrees)
            direction = -direction;
        adButton.Face.Label.Text = "领取 " + GetAddCount(zhiZhengRtf.Rotation);
    }

    /// <summary>The button promises the prize that it reads, so the pointer holds still while the video plays.</summary>
    private void OnClickThreeStarPassAdBtn()
    {
        (pressedAt, isHolding, framesSincePress) = (zhiZhengRtf.Rotation, true, 0);
        RewardedAd.Play(DataManager.PAGE_SUCCESSREWARD);
    }

    /// <summary>A video that was closed early lets the pointer swing on, from the moment that the game is seen again.</summary>
    private bool IsHeld()
    {
        const int FramesForTheVideoToCover = 2;
        if (isHolding && !Device.CoversGame && ++framesSincePress > FramesForTheVideoToCover)
            isHolding = false;
        return isHolding;
    }

    private static Vector2 Along(float degrees, float radius) =>
        new Vector2(-float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius;

    private void StepMarquee()
    {
        marqueeStep++;
        foreach (var (index, light) in paoMaDengImgs.Index())
            light.Load(paoMaDengSprites[(index + marqueeStep) % paoMaDengSprites.Length]);
    }
}
