namespace Glimmora.Game.Map;

public sealed partial class BtnManager
{
    private const float OpeningDelaySeconds = 0.2f;
    private const float WalkSeconds = 1.8f;
    private const float GlideSeconds = 2.5f;
    private const float SecondsPerDot = 0.6f;
    private const float GirlScale = 1.3f;
    private const float GirlFootHeight = 38;
    private const float StarsHeight = 100;

    private Node? Girl;
    private int iGirlNextID;
    private Sequence? opening;

    public bool isShowFinger { get; private set; }

    public void ShowFinger() => SetFinger(true);

    public void HideFinger() => SetFinger(false);

    private void SetFinger(bool isShown)
    {
        if (Girl is not null)
            Girl["finger"].Active = isShowFinger = isShown;
    }

    private void RemoveGirl()
    {
        opening?.Stop();
        (Girl, isShowFinger) = (null, false);
    }

    /// <summary>The avatar's origin is on the ground that she stands on: a button or a dot.</summary>
    private Node BuildGirl()
    {
        var girl = Node.AddChild("Girl").Scaled(Page.Btnsale).With(node => node.SortOrder = MapDepth.Avatar);
        bool standsOnStars = UserManager.Instance.iNowPassLevelID == LevelManager.iMaxLevelID;
        var pin = girl.AddRig("pin", Rigs.Avatar).At(0, standsOnStars ? StarsHeight : GirlFootHeight).Scaled(GirlScale);
        pin.Attach(pin.Node.AddImage("GirlImage", "Img/levelmap/portrait_frame").Node, "play_icon");
        girl.AddRig("finger", Rigs.Finger).At(26, -16).Hide();
        return girl;
    }

    private void CheckCreateGirl(int index)
    {
        iGirlNextID = index;
        bool willWalk = Levels.bOpenNewLevel && !Levels.bGoNextMap && index > 0;
        if (!willWalk)
            LBtnObj[index].Createfx_ui_mapPin();

        var position = LBtnObj[willWalk ? index - 1 : index].Node.Position;
        Girl = BuildGirl().At(position);
        if (!Levels.bGoNextMap)
            MapManagerUI.action?.SetMapMax();
        MapManagerUI.action?.SetMapGirlPos(Page.InView(position));
        UserManager.Instance.SetNowMapID(iMapIndex);
        if (Levels.bOpenNewLevel)
            opening = After(OpeningDelaySeconds, willWalk ? GirlMove : OpenNewPage);
    }

    private void OpenNewPage()
    {
        if (Levels.bGoNextMap)
            MapManagerUI.action?.PlayMapCloud(iMapIndex);
        Unlocked(withPin: false);
    }

    private void GirlMove()
    {
        var (dots, target) = (LBtnObjMin[iGirlNextID - 1], LBtnObj[iGirlNextID].Node.Position);
        foreach (var (index, dot) in dots.Index())
            dot.WaitPass((index + 1) * SecondsPerDot);

        DataManager.Instance.bGrilMoveing = true;
        Girl!.Follow([.. dots.Select(dot => dot.Node.Position), target], WalkSeconds).Eased(Ease.InSine).Then(() => Unlocked(withPin: true));
        MapManagerUI.action?.GlideTo(Page.InView(target), GlideSeconds);
    }

    private void Unlocked(bool withPin)
    {
        DataManager.Instance.bGrilMoveing = false;
        if (!Levels.bGoNextMap)
            After(LevelOffers.DelaySeconds, () => LevelOffers.AfterUnlock(this));
        Levels.bOpenNewLevel = false;
        LevelOffers.Select(UserManager.PassedLevel + 1);

        var button = LBtnObj[iGirlNextID];
        button.ShowNumber();
        button.SetPassLevel();
        button.Unlocked(withPin);
        SoundController.action?.playNow("ui_level_unlocked");
    }
}
