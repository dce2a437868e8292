/*
 * Builds the gift-code panel: title, gift picture, code entry, help page and two month-card
 * effects. Dress stores the nodes that the rest of the class switches later: ShowDescription swaps
 * the entry for the help page, and yueka reveals a card. It has to run before InitUI, which calls
 * ShowDescription at once.
 */
namespace Glimmora.Game.Platform;

public sealed partial class cdkeyUIPanel
{
    private const int LongestCode = 32;
    private const string Description = "1. 关注官方活动和公告，即可获得兑换码。\n2. 兑换码区分大小写，每个限用一次。\n3. 兑换成功后，奖励会立即发放。";

    /// <summary>
    /// Dress assigns these four; until then they are null in spite of their types.
    /// </summary>
    private Button discribeBtn = null!;
    private Node discribePLGo = null!;
    private Rig silverCard = null!;
    private Rig goldCard = null!;

    [Template("Panels/cdkeyUI")]
    private static Node Build() => Create<cdkeyUIPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 620, 780);
        // The title is the view's own: binding never looks it up, so the record takes it from here.
        var title = bg.Ribbon("TitleBg", "兑换码", label: "cdkeyUITitle");
        detail.TitleBg_Image = title.Node.Require<Image>();
        detail.cdkeyUITitle_Text = title.Label;
        detail.cdkeyUITitle_Shadow = title.Label.Node.GetOrAdd<TextShadow>();
        detail.cdkeyUITitle_ContentSizeFitter = title.Label.Node.GetOrAdd<SizeFitter>();
        bg.CloseButton();

        var stage = bg.Stage("Stage", 530, 250, Hue.Purple).At(0, 162);
        stage.Icon("gift", Icons.Packs.GiftRed, 190).At(0, 4);
        stage.Icon("coins", Icons.Packs.Coins(2), 100).At(-165, -58);
        stage.Icon("diamonds", Icons.Packs.Diamonds(2), 100).At(165, -58);
        discribeBtn = bg.IconButton("_DiscribeBtn", Icons.Round.Help, 60).At(222, 244).OnPress(() => ShowDescription(true));
        bg.Text("cdkeyUIRemarkText", "输入兑换码，领取专属好礼", TextStyles.Body, 520, 44).At(0, -4);

        // ShowDescription finds this group by the path "bg/bg1", so renaming it or moving it out
        // of "bg" breaks the switch.
        var entry = bg.Group("bg1");
        entry.Input("InputField (1)", "请输入兑换码", 500).At(0, -92).MaxLength = LongestCode;
        entry.Text("err", "", TextStyles.Accent.Sized(24), 500, 36).At(0, -158);
        entry.Button("Button", Tone.Go, "兑换", 300, 96).At(0, -262);

        // Lies over the same lower area as the entry group, so only one of the two may be visible.
        discribePLGo = bg.Group("_DiscribePL");
        discribePLGo.Well("Well", 530, 160).At(0, -118).Text("Text", Description, TextStyles.Body.Left().Sized(24), 490, 140);
        discribePLGo.Button("_CloseDiscribeBtn", Tone.Go, "知道了", 260, 84).At(0, -272).OnPress(() => ShowDescription(false));

        var cards = bg.Group("kap").At(0, 162);
        // Both cards share the stage's centre and stay hidden until yueka shows one: silver for
        // "VIP1", gold for any other key.
        silverCard = cards.AddRig("fx_yinka", Rigs.SilverCard).Hide();
        goldCard = cards.AddRig("fx_jinka", Rigs.GoldCard).Hide();
    }
}
