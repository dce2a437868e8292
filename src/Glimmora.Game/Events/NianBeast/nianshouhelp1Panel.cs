/*
 * Lays out the rules of the event, three beasts in a row above four steps, all built in Dress with
 * nothing to update afterwards.
 */
namespace Glimmora.Game.Events;

/// <summary>How the Nian-beast event is played.</summary>
public sealed partial class nianshouhelp1Panel : nianshouhelp1PanelBase
{
    // Each line ends where a reader pauses, not where the row happens to run out.
    private static readonly (string Picture, string Text)[] Steps =
    [
        ("Events/Nian/drum", "每期有10个关卡，依次闯关，\n一路前往年兽的巢穴。"),
        (Icons.Elf, "第10关年兽会亲自捣乱，\n救出小精灵就能赶走它。"),
        (ItemIcons.Of(ItemId.Diamonds), "过关返还生命，还能获得碎片\n和道具，首次过关另有钻石。"),
        (Icons.Mystery, "活动结束后，\n年兽碎片会变成神秘道具。"),
    ];

    public static nianshouhelp1Panel? panel { get => field.OrNull(); private set; }

    public override void InitUI() => panel = this;

    protected override void Dress(Node root)
    {
        var top = root.LacquerDialog("Top", "玩法说明", 640, 900).At(0, -30);
        // The middle beast stands at 0 and the others 160 to either side; without isAngry they
        // stay in their idle loop.
        for (int beast = 1; beast <= 3; beast++)
            NianEvent.AddBeast(top.Group($"beast{beast}").At((beast - 2) * 160, 262).Scaled(0.85f), beast);
        foreach (var (index, (picture, text)) in Steps.Index())
        {
            // Rows are 124 high and 134 apart, at 100, -34, -168 and -302. A fifth would be
            // centred at -436 and cross the frame's lower edge at -450.
            var step = top.Row($"step{index}", 540, 124).At(0, 100 - index * 134);
            step.Icon("icon", picture, 84).At(-204, 2);
            step.Text("text", text, TextStyles.Body.Sized(26).Left(), 390, 96).At(54, 2);
        }
        top.CloseButton().ToFront();
    }

    [Template("Panels/nianshouhelp1Panel")]
    private static Node Build() => Create<nianshouhelp1Panel>();
}
