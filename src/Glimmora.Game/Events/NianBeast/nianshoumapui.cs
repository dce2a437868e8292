/*
 * Shows lives, coins and diamonds over the valley, and puts the beast in its lair. The scene calls
 * AddTo, which builds the nodes and fills the fields; OnStart then draws the beast and the
 * counters, and renews the counters each second. It also reads DataManager's nianshouplay, which
 * the win and lose panels set to ask for a start panel. It relies on nianshouscene having started
 * first, as that may reset NianEvent.Passed.
 */
namespace Glimmora.Game.Events;

/// <summary>The valley's heads-up display, and the beast that waits in its lair.</summary>
public sealed class nianshoumapui : Component
{
    private const float TopBarY = 594;

    private Plate gbtext = null!, goldText = null!;
    private LivesCounter lives = null!;
    private Node lair = null!, yinkaObj = null!, JinkaObj = null!;

    public static nianshoumapui? action { get => field.OrNull(); private set; }

    private static DataManager Data => DataManager.Instance;

    public static void AddTo(Node canvas, Node lair)
    {
        var hud = canvas.Group(nameof(nianshoumapui), Screen.Width, Screen.Height).Add<nianshoumapui>();
        hud.lair = lair;
        hud.lives = hud.Shortcut("TopLeft", Icons.Life, -224, () => UI.Instance.OpenPanel(UIPanelType.BuyLivesChinaUI)).Node.Add<LivesCounter>();
        hud.gbtext = hud.Shortcut("TopCenter", Icons.Coin, 11, () => ChinaShopPanel.Open(ShopTab.Boosters));
        hud.goldText = hud.Shortcut("TopRight", Icons.Diamond, 251, () => ChinaShopPanel.Open(ShopTab.Diamonds));
        // Both cards share one spot, so Resyueka shows at most one of them.
        hud.yinkaObj = hud.Icon(nameof(yinkaObj), ItemIcons.Of(ItemId.SilverCard), 56).At(196, 532).Node;
        hud.JinkaObj = hud.Icon(nameof(JinkaObj), ItemIcons.Of(ItemId.GoldCard), 56).At(196, 532).Node;

        hud.Plaque("title", "年兽来袭").At(0, -566).Scaled(0.8f);
        hud.IconButton("backBtn", Icons.Round.Back, 92).At(-296, -576).OnPress(nianshouscene.ClickBack);
        hud.IconButton("helpBtn", Icons.Round.Help, 92).At(296, -576).OnPress(ClickHelp);
    }

    public static void ClickHelp() => UI.Instance.OpenPanel(UIPanelType.nianshouhelp1Panel);

    public void ResMapUI()
    {
        goldText.Text = ItemIcons.Grouped(PayManager.Diamonds);
        gbtext.Text = ItemIcons.Grouped(PayManager.Coins);
        lives.Refresh();
    }

    protected override void OnStart()
    {
        action = this;
        ShowBeast();
        ResMapUI();
        Resyueka();
        // Boosters are bought in panels that know nothing of this scene.
        Every(1, ResMapUI);

        // Opens the first level not yet won, whichever was just played: with 4 passed, level 5.
        // After all ten there is none to open.
        if (Data.nianshouplay && NianEvent.Passed < NianEvent.Levels)
            NianEvent.OpenStartPanel(NianEvent.Passed + 1);
        // Cleared even when nothing opened, or a later visit could open a panel unasked.
        Data.nianshouplay = false;
    }

    private Plate Shortcut(string name, string icon, float x, Action open)
    {
        var counter = this.Counter(name, icon, 198, plus: "plus").At(x, TopBarY);
        // The icon and the plus take presses of their own, so each part gets the same action.
        foreach (var part in (Node[])[counter.Node, counter.Node["icon"], counter.Node["plus"]])
            part.OnPress(open, NewBtnType.STATIC);
        return counter;
    }

    /// <summary>It comes out to fight when only its own level is left.</summary>
    private void ShowBeast()
    {
        if (NianEvent.Period is not (> 0 and var period))
            return;

        // Up to 8 passed it idles, small; at 9, and still at 10, the large angry one stands there.
        if (NianEvent.Passed < NianEvent.Levels - 1)
            NianEvent.AddBeast(lair.Group("nianshouimg").Scaled(0.7f), period);
        else
            NianEvent.AddBeast(lair.Group("nianshouimg2").At(0, 6).Scaled(1.05f), period, isAngry: true);
    }

    /// <summary>Yueka: marks the best month card whose reward for today is still to be taken.</summary>
    private void Resyueka()
    {
        static bool IsWaiting(MonthCard card) => card is { DaysLeft: > 0, IsClaimedToday: false };
        // Gold is settled first, as the silver line reads JinkaObj.Active.
        JinkaObj.Show(IsWaiting(MonthCard.Gold));
        yinkaObj.Show(IsWaiting(MonthCard.Silver) && !JinkaObj.Active);
    }
}
