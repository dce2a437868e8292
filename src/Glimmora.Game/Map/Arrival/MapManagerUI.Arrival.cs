namespace Glimmora.Game.Map;

public sealed partial class MapManagerUI
{
    private const float NewPageSeconds = 8;
    private const int ZoomSteps = 30;

    private Sequence? newPageZoom;

    /// <summary>Zooms towards the page's first level, and then offers it.</summary>
    public void SetMapMaxAni() => newPageZoom = Run(ZoomOntoNewPage());

    /// <summary>Keeps play flowing: offers the next level after a repeated win, or the same one after a restart.</summary>
    private void Arrive()
    {
        var levels = LevelManager.Instance;
        if (levels.bGoNextMap)
            After(NewPageSeconds, () => levels.bGoNextMap = false);
        // After a first win the avatar's walk takes over.
        if (levels.bOpenNewLevel)
            return;

        if (levels is { bLastWin: true, bExit: false, bFirstInMap: false, bGoNextMap: false })
        {
            levels.bLastWin = false;
            int wonLevel = levels.iNowSelectLevelIndex;
            After(LevelOffers.DelaySeconds, () => LevelOffers.AfterRepeatedWin(wonLevel));
        }

        if (Save.Int("showShopGuide_from_fail") == 1)
            ShopGuide.action?.ShowStep1(afterRetry: levels.bRstart);
        else if (levels.bRstart)
            After(LevelOffers.DelaySeconds, LevelOffers.AfterRestart);
        levels.bRstart = false;
    }

    private IEnumerator<Wait> ZoomOntoNewPage()
    {
        yield return Wait.Seconds(0.1f);
        var target = PlaceOn(Page.InView(Page.ButtonPositions()[0]), NowMapSaleMax);
        for (int step = 0; step < ZoomSteps; step++)
        {
            Node.Position = Vector2.Lerp(Node.Position, target, 1f / ZoomSteps);
            Zoom = float.Lerp(Zoom, NowMapSaleMax, 1f / ZoomSteps);
            yield return Wait.Seconds(0.01f);
        }

        if (UserManager.PassedLevel == 0)
            yield break;
        yield return Wait.Seconds(0.5f);
        LevelOffers.OnNewPage();
    }
}
