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

    /// <summary>Where the hand's fingertip taps, below and to the right of the avatar's origin on the button.</summary>
    private static readonly Vector2 FingerTip = new(26, -16);

    /// <summary>What the hand covers through a whole tap, shadow and all, about its fingertip, in its pixels.</summary>
    private static readonly Rect FingerReach = new(new(-30, -150), new(130, 30));

    private Node? Girl;
    private int iGirlNextID;

    /// <summary>The button that the avatar stands on as the page opens: the level just won, when she is to walk on from it.</summary>
    private int girlStartID;
    private Sequence? opening;

    public bool isShowFinger { get; private set; }

    public void ShowFinger() => SetFinger(true);

    public void HideFinger() => SetFinger(false);

    private void SetFinger(bool isShown)
    {
        if (Girl is null)
            return;
        var finger = Girl["finger"];
        if (isShown)
            PlaceFinger(finger);
        finger.Active = isShowFinger = isShown;
    }

    /// <summary>
    /// The hand reaches in from below on the right, or, where it would lie there on a part of the HUD and would not on the left,
    /// mirrored, from below on the left. Any press hides it, so the map stands still while it shows.
    /// </summary>
    private void PlaceFinger(Node finger)
    {
        var covers = MapUI.action?.Covers() ?? [];
        Vector2 OnScreen(Vector2 point) => Camera.WorldToScreen(Girl!.ToWorld(point));
        bool IsClear(float side)
        {
            var mirror = new Vector2(side, 1);
            var (min, max) = (OnScreen(mirror * (FingerTip + FingerReach.Min)), OnScreen(mirror * (FingerTip + FingerReach.Max)));
            var reach = new Rect(Vector2.Min(min, max), Vector2.Max(min, max));
            return !covers.Any(cover => cover.Box.Overlaps(reach));
        }

        float side = IsClear(1) || !IsClear(-1) ? 1 : -1;
        finger.At(side * FingerTip.X, FingerTip.Y).Scaled(side, 1);
    }

    /// <summary>
    /// What the view must show, most needed first: the stones and icons of the avatar's level and the next; the avatar, where she
    /// stands and where she walks to; and, clear of the HUD and, where it can be, whole or not at all, the level before hers or the
    /// one after that she walks to; then, nearest first, the rest of the levels up to two on either side, so that the road near her
    /// shows no stone half under the HUD or cut by the screen's edge; and, least of all, the levels of the page that carry a reward,
    /// whose icon and caption are seen whole or not at all, never cut by the HUD.
    /// </summary>
    internal IReadOnlyList<MapSight> KeepClear() => Girl is null ? [] : KeepClear(girlStartID, iGirlNextID);

    /// <summary>The same for an avatar that stands on a button of the page and walks to another, or stays, and only what is there of her.</summary>
    internal IReadOnlyList<MapSight> KeepClear(int from, int to)
    {
        IReadOnlyList<Rect> Footprints(params int[] indices) =>
            [.. indices.Where(index => index >= 0 && index < LBtnObj.Count).SelectMany(index => LBtnObj[index].Footprint())];

        IReadOnlyList<Rect> avatar = [];
        if (Girl?["pin"]["GirlImage"] is { } frame)
        {
            // Her frame stands as high over the button that she walks to, when she gets there, as it does over this one.
            var (here, onward) = (frame.ScreenRect, LBtnObj[to].Node.ScreenPosition - Girl.ScreenPosition);
            avatar = [here, new Rect(here.Min + onward, here.Max + onward)];
        }
        int beside = from == to ? from - 1 : to + 1;
        // Ahead of her before behind her, at the same distance.
        var road = new[] { to + 1, from - 1, to + 2, from - 2 }.Except([from, from + 1, beside]);
        var rewarded = Enumerable.Range(0, LBtnObj.Count).Where(index => LBtnObj[index].HasReward).ToArray();
        return
        [
            new(Footprints(from, from + 1)), new(avatar), new(Footprints(beside), MayLeaveScreen: true),
            .. road.Select(index => new MapSight(Footprints(index), MayLeaveScreen: true)), new(Footprints(rewarded), MayLeaveScreen: true),
        ];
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
        girl.AddRig("finger", Rigs.Finger).At(FingerTip).Hide().Node.Add<Guide>();
        return girl;
    }

    private void CheckCreateGirl(int index)
    {
        iGirlNextID = index;
        LevelManager.IsUnlockWalkOwed = false;
        bool willWalk = Levels.bOpenNewLevel && !Levels.bGoNextMap && index > 0;
        if (!willWalk)
            LBtnObj[index].Createfx_ui_mapPin();

        girlStartID = willWalk ? index - 1 : index;
        var position = LBtnObj[girlStartID].Node.Position;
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
