namespace Glimmora.Game.Map;

/// <summary>Far hills along the top of the window, into whose mist the land slides. They give way when the page's own horizon comes into view.</summary>
internal sealed class Skyline(MapManagerUI view) : Component
{
    public const float Height = 340;

    private const float FadeSeconds = 0.25f;

    /// <summary>How far a page's horizon lies beyond its farthest button, in screen pixels at the closest zoom.</summary>
    private const float HorizonGap = 440;

    /// <summary>How far down the window the page's horizon comes before it takes over.</summary>
    private const float HandOverDepth = 110;

    private int? shownPage;
    private float horizon;

    protected override void OnCreate() => Node.SortOrder = MapDepth.Skyline;

    protected override void OnLateFrame()
    {
        var page = view.Page;
        bool isNewPage = shownPage != page.Index;
        if (isNewPage)
            (shownPage, horizon) = (page.Index, page.ButtonPositions().Max(button => page.InView(button).Y) + HorizonGap / page.MapSaleMax);

        float target = view.Node.Y + horizon * view.Zoom > Screen.Height / 2f - HandOverDepth ? 1 : 0;
        float step = isNewPage ? 1 : Time.Delta / FadeSeconds;
        Node.Opacity += Math.Clamp(target - Node.Opacity, -step, step);
    }
}
