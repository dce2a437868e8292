namespace Glimmora.Game.Map;

/// <summary>The layer of level buttons and path dots on the page shown.</summary>
public sealed partial class BtnManager : Component
{
    private const float ClickGateSeconds = 0.1f;

    private readonly List<LevelBtnScript> LBtnObj = [];
    private readonly List<LevelBtnScriptMin[]> LBtnObjMin = [];

    public static BtnManager? action { get => field.OrNull(); private set; }

    /// <summary>Level buttons accept presses. A drag clears it until just after the finger lifts.</summary>
    public static bool bClickBtn { get; set; } = true;

    /// <summary>The skin panel is to open the level-start panel when it closes.</summary>
    public bool isOpenPlayPanel { get; set; }

    public int iMapIndex { get; private set; }

    public IReadOnlyList<LevelBtnScript> Buttons => LBtnObj;

    protected override int StartOrder => MapStartOrder.ButtonLayer;

    private static LevelManager Levels => LevelManager.Instance;

    private MapPage Page => new(iMapIndex);

    public void GoMap(int index)
    {
        iMapIndex = index;
        Node.Scaled(Page.LayerScale).At(Page.LayerOffset);
        CreateMapBtn();
    }

    /// <summary>Refreshes the reward icon of the level whose reward was just taken.</summary>
    public void ResNowBtnReward() =>
        LBtnObj.Find(button => button.iNowBtnSelectLevelIndex == DataManager.Instance.iLevelRewardLevelID)?.SetRewardState();

    public void ClearRewardRemark() => LBtnObj.ForEach(button => button.HideTip());

    protected override void OnStart()
    {
        action = this;
        DataManager.Instance.bGrilMoveing = false;
        UserManager.Instance.LoadNowPassLevelNumber();
        GoMap(MapPage.AtStart(ref Levels.bRstart4).Index);
        Every(ClickGateSeconds, () => bClickBtn |= !Pointer.Held);
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
            ClearRewardRemark();
    }

    private void CreateMapBtn()
    {
        Node.DestroyChildren();
        LBtnObj.Clear();
        LBtnObjMin.Clear();
        RemoveGirl();
        if (iMapIndex > UserManager.Instance.iNowMapID)
            return;

        foreach (var (index, position) in Page.ButtonPositions().Index())
            CreateButton(Page.FirstLevel + index, position);

        // Once every level is passed the avatar stays on the last.
        int girlIndex = Math.Min(UserManager.Instance.iNowPassLevelID + 1, LevelManager.iMaxLevelID) - Page.FirstLevel;
        if (girlIndex >= 0 && girlIndex < LBtnObj.Count)
            CheckCreateGirl(girlIndex);
    }

    private void CreateButton(int level, Vector2 position)
    {
        int passed = UserManager.Instance.iNowPassLevelID, stars = UserManager.Instance.GetLevelStar(level);
        bool wasJustWon = Levels.bOpenNewLevel && level == passed;
        bool isLocked = level > (Levels.bOpenNewLevel ? passed : passed + 1);

        var button = LevelBtnScript.Build(Node).At(position).Scaled(Page.Btnsale);
        button.SelectLevelIndex(level);
        button.SetBtnState(stars);
        if (wasJustWon)
            button.HideStar();
        if (isLocked)
            button.HideNumber();
        else
            button.SetPassLevel();
        LBtnObj.Add(button);

        // The dots after a level just won stay unlit for the avatar's walk to light.
        LBtnObjMin.Add(CreateBtnMin(level, isLit: stars > 0 && !wasJustWon));
    }

    private LevelBtnScriptMin[] CreateBtnMin(int level, bool isLit) =>
        [.. Page.DotPositions(level).Select(position => LevelBtnScriptMin.Build(Node, isLit).At(position).Scaled(Page.Btnsale).ToBack())];
}
