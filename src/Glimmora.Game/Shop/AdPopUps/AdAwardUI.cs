/*
 * Shows a reward dialog whose picture, amount and remark stay blank or generic until SetType fills
 * them in. Dress builds the nodes and keeps the three that vary in fields, and SetType writes to
 * those fields, so it can only run once Dress has. OnAwake publishes the instance through action.
 * Nothing here adds anything to the player's holdings.
 */
namespace Glimmora.Game.Shop;

/// <summary>Tells the player what a video has just earned. The reward is theirs already.</summary>
public sealed class AdAwardUI : BaseUI
{
    /// <summary>The kinds of reward, as the remarks' text keys number them.</summary>
    public const int Diamonds = 5, Life = 6;

    private Image icon = null!;
    private Label count = null!, remark = null!;

    public static AdAwardUI? action { get => field.OrNull(); private set; }

    public override EnumUIType GetUIType() => EnumUIType.AdAwardUI;

    /// <summary>
    /// A type other than Life gets the diamond picture, while the remark's key takes the number as
    /// it is: SetType(6, 2) shows the lives icon, "x2" and the text "AdAwardRemark6".
    /// </summary>
    public void SetType(int iType, int iCount)
    {
        icon.Load(ItemIcons.Of(iType == Life ? ItemId.Lives : ItemId.Diamonds));
        count.Text = $"x{iCount}";
        remark.Text = Localised.Text("AdAwardRemark" + iType);
    }

    [Template("Prefabs/UI/AdAwardUI")]
    private static Node Build() => Create<AdAwardUI>();

    protected override void Dress(Node panel)
    {
        var bg = panel.Dialog("bg", 540, 620).At(0, -70);
        bg.Heroine(Mood.Happy);
        bg.Ribbon("TitleBg", Localised.Text("AdAwardTitle"));
        CloseOnPressOf(bg.CloseButton());

        var stage = bg.Stage("stage", 430, 270).At(0, 66);
        icon = stage.Icon("icon", Icons.Gift, 150).At(0, 30);
        count = stage.Text("count", "", TextStyles.Number.Sized(48)).At(0, -88);
        remark = bg.Text("remark", "", TextStyles.Body, 450, 60).At(0, -112);
        CloseOnPressOf(bg.Button("okBtn", Tone.Go, Localised.Text("AdAwardUIOK")).At(0, -210));
    }

    protected override void OnAwake() => action = this;
}
