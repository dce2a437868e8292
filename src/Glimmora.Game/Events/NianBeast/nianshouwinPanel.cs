/*
 * Returns the lives and grants the reward of a won Nian level as soon as the panel opens, so
 * neither depends on the button. Dress builds the dialog with one hidden tile as a pattern, and
 * InitUI fills in beast, lives and rewards. OnNextBtn sets nianshouplay, which has the valley's
 * HUD open the next start panel, and OnExit leaves the level.
 */
namespace Glimmora.Game.Events;

/// <summary>A won Nian level gives its lives back, and its reward while the event runs.</summary>
public sealed partial class nianshouwinPanel : nianshouwinPanelBase
{
    public static nianshouwinPanel? panel { get => field.OrNull(); private set; }

    public override UIType GetUIType() => UIType.STATIC;

    public override void InitUI()
    {
        panel = this;
        if (NianEvent.Selected == NianEvent.Levels)
            ShowLastLevelTitle();
        // Uses the period chosen on entering the valley, so the beast stays the same if the event
        // ends during the level.
        NianEvent.AddBeast(detail.nianshouimg_Image.Node, LevelManager.Instance.iNowSelectNianshouLevel);

        // Without infinite lives, iLoveUse lives are added one at a time; with them, none are.
        if (UserManager.Instance.getLoveInfinite() <= 0)
        {
            for (int unit = 0; unit < DataManager.Instance.iLoveUse; unit++)
                LevelManager.Instance.AddLove(1);
        }
        GiveRewards();
        WinEffects.FillSky(Node);
        WinEffects.FireConfetti(Node);
    }

    public override void OnNextBtn()
    {
        DataManager.Instance.nianshouplay = true;
        CloseIfOnTop();
    }

    public override void OnExit() => NianEvent.LeaveLevel();

    protected override void Dress(Node root)
    {
        // The separate lettering node is the one ShowLastLevelTitle reaches as titlee_Image, to
        // change its picture and the text inside it.
        var top = root.LacquerDialog("Top", "闯关成功", 640, 790, plaque: "WinLevelTitle", lettering: "titlee").At(0, -40);
        top.Picture("den", "Events/Nian/den").At(0, 156).ToBack();
        top["nianshouimg"].At(70, 146).Scaled(1.15f).Rotated(-8);
        top.Pendant("firecrackers", "Events/firecrackers").At(-84, 290);
        top.Section("heading", "获得奖励").At(0, -24);
        top.Well("well", 520, 156).At(0, -128).ToBack();
        top.Text("nothing", "活动奖励已结束", TextStyles.Body.Colored(Palette.SoftInk)).At(0, -128);
        top.Grid("duihuanObjFather", 500, 124, 124, 124).At(0, -128)
            .ItemTile("duihuanObj", 124, icon: "dimg", count: "dimg/rcounttext").Node.Hide();
        top.Button("NextBtn", Tone.Go, "继续", 320, 100).At(0, -286);
    }

    [Template("Panels/nianshouwinPanel")]
    private static Node Build() => Create<nianshouwinPanel>();

    /// <summary>The last level drives the beast off for the year, and its title blazes.</summary>
    private void ShowLastLevelTitle()
    {
        detail.titlee_Image.Load("Events/title-blaze").UseNativeSize();
        detail.titlee_Image.Node["Text"].Require<Label>().Text = "赶走年兽啦";
    }

    private void GiveRewards()
    {
        var rewards = Reward.ParseDrops(Util.isnianshou() > 0 ? UserManager.Instance.GetnianshouJiangli(LevelManager.Instance.iNowSelectLevelIndex) : "");
        rewards.Grant("free", "nianshou");
        // The notice goes by the parsed rewards, so it also shows when the event runs but the
        // level gives nothing.
        Node["Top/nothing"].Show(rewards.Length == 0);
        // The icon's parent is the hidden tile from Dress; each reward gets a clone of it in the
        // same grid.
        var template = detail.dimg_Image.Node.Parent!;
        foreach (var reward in rewards)
        {
            var entry = template.Clone(template.Parent).Require<ItemTile>().Show(reward);
            entry.Count.Text = "+" + reward.Count;
            entry.Node.PopIn();
        }
    }
}
