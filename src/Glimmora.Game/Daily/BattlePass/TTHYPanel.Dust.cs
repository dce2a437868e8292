/*
 * Handles the dust side of the panel: the task view, the pack view and the notice of dust gained.
 * Tasks and the weekly gift come in through ReceiveFenChen, packs through AddFenChen, and both end
 * in RefreshView, which recomputes the current floor. The Dress methods build the three overlays
 * once and fill the fields that the handlers use, so they must run before any handler.
 */
namespace Glimmora.Game.Daily;

// Fenchen, the dust that climbs the tower: the view of its tasks and the view of its packs.
public sealed partial class TTHYPanel
{
    private Node getFenChenUIGO = null!, gfcReceiveWeekBtnGo = null!, gfcJieSuoBtnGo = null!, gfcHintGo = null!, buyFenChenUIGO = null!;
    private Label gfcBannerTimeHintText = null!, gfcRenwuRefreshTimeText = null!, gfcJiaChengHintText = null!, gfcHintText = null!;
    private Plate buyFenChenUILouCengText = null!, diamonds = null!;
    private BuyFenChenItem[] buyFenChenItems = [];

    /// <summary>
    /// Diamonds may have changed while another panel was on top, for instance in the shop that a
    /// card opens.
    /// </summary>
    public override void OnResume() => RefreshBuyFenChen();

    /// <summary>
    /// Either amount may be 0: tasks pass dust and no floors, packs pass floors and no dust.
    /// </summary>
    public void AddFenChen(int addFenChenNum, int addLouCengNum)
    {
        BattlePass.AddDust(addFenChenNum);
        BattlePass.AddFloors(addLouCengNum);
        RefreshView();
    }

    public void ReceiveFenChen(int num)
    {
        AddFenChen(num, 0);
        gfcHintText.Text = $"恭喜获得{num}个粉尘";
        gfcHintGo.Show()["bg"].PopIn();
    }

    public void OnClickGetFenChenBtn()
    {
        getFenChenUIGO.Show();
        // The button lies over the "taken" chip in the banner, so hiding it is what reveals that
        // the gift was taken.
        gfcReceiveWeekBtnGo.Show(!BattlePass.IsWeeklyDustTaken);
        gfcJieSuoBtnGo.Show(!BattlePass.IsPremium);
        if (BattlePass.IsPremium)
            gfcJiaChengHintText.At(0, gfcJiaChengHintText.Node.Y).Text = "当前获得粉尘加成 <color=#ffffff><size=30>20%</size></color>";
        // Counts down to seven days after Dates.Monday, when the weekly tasks start over.
        gfcRenwuRefreshTimeText.Text = Countdown.Format(Dates.SecondsUntil(Dates.Monday.AddDays(7)), "任务刷新倒计时：剩" + TimeLeftPattern);
    }

    public void OnClickReceiveWeekBtn()
    {
        // The flag is set before the dust is added, and hiding the button keeps the gift from
        // being taken twice.
        BattlePass.IsWeeklyDustTaken = true;
        gfcReceiveWeekBtnGo.Hide();
        ReceiveFenChen(BattlePass.WeeklyDust);
    }

    public void OnClickBuyFenChenBtn()
    {
        RefreshBuyFenChen();
        buyFenChenUIGO.Show();
    }

    /// <summary>
    /// Reads currentLouCeng as RefreshView last left it, so after a change of floors call that
    /// first. Before DressPacks has run the card array is empty.
    /// </summary>
    public void RefreshBuyFenChen()
    {
        buyFenChenUILouCengText.Text = $"当前第{currentLouCeng}层";
        diamonds.Text = ItemIcons.Grouped(PayManager.Diamonds);
        foreach (var pack in buyFenChenItems)
            pack.Show(currentLouCeng);
    }

    private void DressTasks(Node root)
    {
        var bg = root.Overlay(nameof(getFenChenUIGO), "获取粉尘", 660, 1130, out getFenChenUIGO).At(0, -30);
        var banner = bg.Picture("banner", PassArt.Meadow).At(0, 368);
        banner.Node.AddRig("elf", Rigs.Elf).At(-110, 50).Scaled(1.1f).Play("hover", loop: true);
        banner.Text("gift", $"每周赠送{BattlePass.WeeklyDust}粉尘", TextStyles.Light.Sized(32)).At(115, 56);
        gfcBannerTimeHintText = banner.Text("dates", "", TextStyles.Light.Sized(21).Colored(Palette.PaleGold)).At(115, 16);
        banner.Chip("taken", "本周已领取", 160, ChipLook.Dark).At(115, -46);
        gfcReceiveWeekBtnGo = banner.Button("weekBtn", Tone.Go, "免费领取", 210, 72).At(115, -48).OnPress(OnClickReceiveWeekBtn).Node;

        gfcRenwuRefreshTimeText = bg.Text("refreshTime", "", TextStyles.Small, 560, 32).At(0, 244);
        var list = bg.Well("well", 580, 640).At(0, -98).List("tasks", 572, 628, spacing: 8);
        // One row for each task in table order, so a new entry in PassTask.All appears here
        // without further work.
        foreach (var task in PassTask.All)
            TTHYRenWuItem.AddTo(list.Content, task);

        var bonus = bg.Band("bonus", "", 540, Hue.Purple).At(0, -466);
        gfcJiaChengHintText = bonus.Text("Text", "高级花园任务粉尘+20%", TextStyles.Light.Sized(25).Colored(Palette.Gold), 350, 48).At(-80, 1);
        // Passes null because no floor row is involved, which leads OnClickJieSuoBtn straight to
        // the premium offer.
        gfcJieSuoBtnGo = bonus.Button("unlockBtn", Tone.Buy, "解锁", 160, 70).At(192, 0).OnPress(() => OnClickJieSuoBtn(null)).Node;
    }

    private void DressGain(Node root)
    {
        var bg = root.Overlay(nameof(gfcHintGo), "获得粉尘", 500, 520, out gfcHintGo);
        bg.Stage("stage", 400, 200, Hue.Purple).At(0, 60).Icon("dust", PassArt.Dust, 160);
        gfcHintText = bg.Text("gain", "", TextStyles.Heading.Sized(32), 400, 46).At(0, -78);
        bg.Button("okBtn", Tone.Go, "好的", 220, 80).At(0, -165).OnPress(() => gfcHintGo.Hide());
    }

    private void DressPacks(Node root)
    {
        var bg = root.Overlay(nameof(buyFenChenUIGO), "购买粉尘", 650, 950, out buyFenChenUIGO);
        buyFenChenUILouCengText = bg.Chip("floor", "", 200).At(-144, 345);
        diamonds = bg.Counter("diamonds", Icons.Diamond).At(150, 345);
        var grid = bg.Grid("packs", 560, 720, 268, 350).At(0, -62);
        buyFenChenItems = [.. DustPack.All.Select(pack => BuyFenChenItem.AddTo(grid, pack))];
    }
}
