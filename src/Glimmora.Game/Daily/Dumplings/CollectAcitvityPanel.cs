namespace Glimmora.Game.Daily;

/// <summary>The notice of the dumpling collection. The levels count the dumplings, and the map's button pays for them.</summary>
public sealed class CollectAcitvityPanel : BasePanel
{
    private Plate timeText = null!;
    private ProgressBar collected = null!;

    public override void InitUI()
    {
        Every(1, ShowTimeLeft, firstAfter: 0);
        collected.Show(ClickBtnFun.CollectedToday, Util.collectCount);
    }

    public override void OnExit()
    {
        if (Save.Flag(ShiMingIcon.WaitingKey))
            ShiMingIcon.shiMingIcon?.CheckRenZheng();
        // The day's greetings waited while this notice was up. The certification offer, when it opens now, hands on to them itself.
        if (UI.Instance.Top is not ShiMingPanel)
            MapUI.action?._iFirstLoginMap();
    }

    private void ShowTimeLeft() =>
        timeText.Text = "活动倒计时:" + Countdown.Words(Dates.SecondsUntil(Dates.Parse(DataManager.Instance.collectZZEndTime)));

    [Template("Panels/collectActivityPanel")]
    private static Node Build() => Create<CollectAcitvityPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 620, 880);
        bg.Picture("boat", "Gifts/dragon-boat").At(0, 194);
        bg.AddRig("elf", Rigs.Elf).At(-100, 280).Play("hover", loop: true);
        bg.Ribbon("TitleBg", "端午集粽子");
        bg.CloseButton().OnPress(CloseIfOnTop);
        timeText = bg.Countdown(nameof(timeText), "", 400).At(0, 38);
        bg.Text("rules", $"绿色泡泡变成粽子啦！\n每天消除{Util.collectCount}个，就能领到端午好礼", TextStyles.Body.Sized(26), 520, 84).At(0, -44);
        collected = bg.Progress("collected", 440, 44, Icons.Dumpling).At(10, -126);

        var prize = bg.Well("prize", 510, 180).At(0, -290);
        prize.Chip("caption", "每日奖励", 170).At(0, 90);
        prize.Rewards("items", 480, 124).At(0, -10).Show(ClickBtnFun.CollectionReward);
    }
}
