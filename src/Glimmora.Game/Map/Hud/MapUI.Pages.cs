namespace Glimmora.Game.Map;

// The bottom bar: the page's title, the buttons that turn it, and its jar of stars.
public sealed partial class MapUI
{
    private const float PageCoverSeconds = 0.5f;

    /// <summary>The page that is shown, from 0.</summary>
    public int iMapIndex { get; private set; }

    public void GoLeftMap() => TurnPage(DownLeftBtn, -1);

    public void GoRightMap() => TurnPage(DownRightBtn, 1);

    public void GoMap(int index)
    {
        if (Data.bGrilMoveing)
            return;

        MapManagerUI.action?.GoMap(index, init: false);
        Map1._map1?.GoMap(index);
        BtnManager.action?.GoMap(index);
        ShowPage(index);
    }

    /// <summary>Veils the map for a moment while its page changes.</summary>
    public void ShowLodingUI()
    {
        LodingUI.KillTweens();
        LodingUI.Show().Faded(1).FadeTo(0, PageCoverSeconds).Eased(Ease.InQuad).Then(() => LodingUI.Hide());
    }

    /// <summary>Shows a page's stars on the jar.</summary>
    public void ResRewardMap(int _index)
    {
        var page = new MapPage(_index);
        RewardStarCount.Show(page.Stars, page.MostStars);
        MapLevelText.Text = Localised.Format("MapLevelText1", page.FirstLevel, page.LastLevel);
        MapRewardBtnImg.Load(StarChest.JarPicture(page));
        _MapRewardHondianRes(_index);
    }

    /// <summary>Hongdian: the jar's red dot. The page list can open the chests of another page, which leave it as it is.</summary>
    public void _MapRewardHondianRes(int _index)
    {
        if (_index == iMapIndex)
            RenwuHongDian.Show(StarChest.Of(new MapPage(_index)).Any(chest => chest.IsClaimable));
    }

    private void ShowFirstPage()
    {
        int index = MapPage.AtStart().Index;
        if (!LevelManager.Instance.bFirstInMap)
            UserManager.Instance.SetNowMapID(index);
        ShowPage(index);
    }

    private void ShowPage(int index)
    {
        iMapIndex = index;
        CNMapNameRemark.Text = Localised.Text($"MapNameRemark{index + 1}");
        ResRewardMap(index);
    }

    private void TurnPage(Node button, int direction)
    {
        if (Data.bGrilMoveing)
            return;

        SoundController.action?.playNow("ButtonClick");
        BaseUIAnimation.action.Press(button, () =>
        {
            if (iMapIndex + direction is >= 0 and < UserManager.iMapCount and var index)
                GoMap(index);
        });
    }

    private void OpenStarChests()
    {
        if (!Data.bGrilMoveing)
            MapRewardUIPanel.Open(new MapPage(iMapIndex));
    }
}
