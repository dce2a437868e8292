namespace Glimmora.Game.Events;

/// <summary>The Double-11 announcement, which doubles as its rules and leads on to the draws.</summary>
public sealed class ShShY2021HitPanel : BasePanel
{
    private static readonly (string Icon, string Text)[] Rules =
    [
        (Icons.Television, "观看视频即可抽奖，次数不限"),
        (Icons.Coin, "金币抽奖，每天免费1次"),
        (Icons.Diamond, "钻石抽奖，首次免费"),
        (Icons.Gift, $"同一奖池每抽{LuckyDraw.rewardMaxCount}次，再送一份奖励"),
    ];

    public override void OnExit()
    {
        // Opened as the page's rules, it uncovers that page instead of stacking a second.
        if (ShShY2021Panel.panel is null)
            UI.Instance.OpenPanel(UIPanelType.ShShY2021Panel);
    }

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 640, 900);
        bg.Ribbon("TitleBg", "双11狂欢");
        bg.CloseButton("closeHit").OnPress(CloseIfOnTop);
        bg.Picture("poster", "Events/DoubleEleven/poster").At(0, 190);
        bg.Chip("timeText", $"{ShShYHelper.FirstDay:yyyy.MM.dd}~{ShShYHelper.LastDay:yyyy.MM.dd}", 340).At(0, 30);
        foreach (var (index, (icon, text)) in Rules.Index())
        {
            var row = bg.Row("rule" + index, 540, 80).At(0, -58 - index * 90);
            row.Icon("icon", icon, 60).At(-222, 2);
            row.Text("text", text, TextStyles.Body.Left(), 430, 44).At(40, 2);
        }
    }

    [Template("Panels/ShShY2021HitPanel")]
    private static Node Build() => Create<ShShY2021HitPanel>();
}
