/*
 * Builds the nodes of one machine: picture, prize board, bonus bar and buttons. Build is the way
 * in: it adds the component to a hidden group, hands it its draw and then calls Dress. Dress
 * stores the nodes that UpdateView later shows, moves or disables.
 */
namespace Glimmora.Game.Events;

public sealed partial class ShShy2021Item
{
    private const float ButtonX = 145, ButtonY = -168, ButtonWidth = 260, ButtonHeight = 90;

    private Node machine = null!, btnRtf = null!, fingerGo = null!, freeFinger = null!;
    private Button freeBtn = null!;
    private ProgressBar progressImg = null!;

    public static ShShy2021Item Build(Node page, LuckyDraw draw)
    {
        var item = page.Group("item" + draw.Type).Hide().Add<ShShy2021Item>();
        // Dress reads Draw in its first statement, so the draw must be assigned before that call.
        item.Draw = draw;
        item.Dress();
        return item;
    }

    private static Node AddFinger(IPlaced parent, float x, float y) => parent.Node.AddRig("finger", Rigs.Finger).At(x, y).Scaled(0.6f).Node;

    private void Dress()
    {
        // The free button's text stays empty for videos, since UpdateView shows that button only
        // for a free draw or for the coin machine.
        var (title, picture, freeText) = Draw.Type switch
        {
            EnumShShyItemType.AD => ("视频抽奖", "video", ""),
            EnumShShyItemType.JB => ("金币抽奖", "coins", "每日免费"),
            _ => ("钻石抽奖", "diamonds", "首次免费"),
        };
        machine = this.Picture(nameof(machine), "Events/DoubleEleven/machine-" + picture).Pivoted(0.5f, 0).At(0, -70).Node;
        var board = this.Dialog("board", 690, 530).At(0, -362);
        board.Ribbon("TitleBg", title);
        // Tiles share a width of 516 but stay within 108: four prizes would give 129 and are held
        // to 108, while six give 86.
        board.Well("well", 610, 136).At(0, 104).Rewards("prizes", 596, Math.Min(108, 516f / Draw.Table.Prizes.Length)).Show(Draw.Table.Prizes);

        board.Text("promise", $"每抽{LuckyDraw.rewardMaxCount}次，额外领取一份奖励", TextStyles.Small).At(-60, -6);
        progressImg = board.Progress(nameof(progressImg), 440, 44).At(-60, -54);
        var bonus = board.ItemTile("bonus", 112).Show(Draw.Bonus).At(232, -40).OnPress(OnClickProgress, NewBtnType.STATIC);

        var paid = Draw.Type == EnumShShyItemType.AD
            ? board.VideoButton("btn", "抽一次", ButtonWidth, ButtonHeight)
            : board.PriceButton("btn", Draw.Type == EnumShShyItemType.JB ? PriceIn.Coins : PriceIn.Diamonds, Draw.needUseNum, ButtonWidth, ButtonHeight);
        // The paid button starts on the right with the free one mirrored on the left; UpdateView
        // moves it to the centre when the free one is hidden.
        btnRtf = paid.At(ButtonX, ButtonY).OnPress(OnClickBtn).Node;
        freeBtn = board.Button(nameof(freeBtn), Tone.Go, freeText, ButtonWidth, ButtonHeight).At(-ButtonX, ButtonY).OnPress(OnClickFreeBtn);
        freeFinger = AddFinger(freeBtn, 96, 8);
        fingerGo = AddFinger(bonus, 34, 0);
    }
}
