namespace Glimmora.Game.Ui;

/// <summary>Blurs the scene behind the screens and panels while it is enabled. It sits on the camera.</summary>
public sealed class RapidBlurEffect : Component
{
    public int DownSampleNum { get; set; } = 2;

    public float BlurSpreadSize { get; set; } = 3;

    public int BlurIterations { get; set; } = 3;

    /// <summary>Each iteration spreads a little wider than the last, and their variances add up.</summary>
    private float BlurPixels => MathF.Sqrt(Enumerable.Range(0, BlurIterations).Sum(i => MathF.Pow(BlurSpreadSize + i * (1 << DownSampleNum), 2))) / 3;

    public static void Switch(bool on) => Camera.Main?.Node.GetOrAdd<RapidBlurEffect>().Enabled = on;

    protected override void OnEnable()
    {
        var camera = Node.Require<Camera>();
        (camera.Blur, camera.BlurBelowSortOrder) = (BlurPixels, SortOrders.OlderScreen);
    }

    protected override void OnDisable() => Node.Require<Camera>().Blur = 0;
}
