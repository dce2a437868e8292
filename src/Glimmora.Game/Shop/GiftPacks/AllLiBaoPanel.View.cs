/*
 * Builds and switches the gift-pack tabs and their pages. Dress makes only the frame and the empty
 * strip, because the tabs depend on libaoItemList, which InitUI sets before it calls BuildTabs. A
 * tab's number says which pack it stands for, while its index is its place in the strip; tabs,
 * pages and libaoItemList share that index, and selection holds it.
 */
namespace Glimmora.Game.Shop;

public sealed partial class AllLiBaoPanel
{
    /// <summary>
    /// The strip shows three tabs at a time, 591 wide.
    /// </summary>
    private const float TabPitch = 197, StripWidth = 3 * TabPitch, StripY = 366;

    private Node page = null!;
    private ScrollView strip = null!;
    private Tab[] tabs = [];
    private Node[] pages = [];

    [Template("Panels/allLibaoPanel")]
    private static Node Build() => Create<AllLiBaoPanel>();

    protected override void Dress(Node root)
    {
        page = root.PackPage();
        page.Sign("sign", "超值礼包");
        page.CloseButton().OnPress(OnClickCloseButton);
        strip = page.Group("strip", StripWidth, 80).At(0, StripY).Add(new ScrollView { Horizontal = true });
        strip.Content = strip.Group("libaoBtnGrid");
        page.Shelf("shelf").At(0, StripY - 44);
        page.IconButton("leftBtn", Icons.Round.ArrowLeft, 60).At(-326, StripY).OnPress(OnClickLeftBtn);
        page.IconButton("rightBtn", Icons.Round.ArrowRight, 60).At(326, StripY).OnPress(OnClickRightBtn);
    }

    private static void FillPackPage(Node holder, Product product)
    {
        var card = holder.Card("card", 656, 900, gold: true).At(0, -160);
        card.Picture("picture", PackDisplay.PictureOf(product.Key), 595, 350).At(0, 246);
        card.Band("name", product.Description, 320, Hue.Rose).At(0, 70);
        card.DiscountBurst(product, 130);
        card.ContentsWell(product.Rewards, 590, 290).At(0, -116);
        card.Text("originPrice", PackDisplay.OldPriceOf(product), TextStyles.OldPrice.Sized(24)).At(0, -290);
        card.Button("buyBtn", Tone.Buy, product.Price + " 元", 320, 96).At(0, -364).OnPress(product.Buy);
    }

    private void BuildTabs()
    {
        float width = libaoItemList.Length * TabPitch;
        // Shifts the content so that its left edge meets the strip's. Five tabs are 985 wide, so
        // the centre moves by 197 and the edge lies at 197 - 492.5 = -295.5, half of 591 to the
        // left.
        strip.Content!.Sized(width, 80).At((width - StripWidth) / 2, 0);
        tabs = [.. libaoItemList.Select((number, index) => BuildTab(number, index).At((index + 0.5f) * TabPitch - width / 2, 0))];
        pages = [.. libaoItemList.Select(BuildPage)];
    }

    private Tab BuildTab(int number, int index)
    {
        // A festival or weekend tab takes its series' name, and a fixed pack its product's
        // description.
        var tab = strip.Content!.Tab("tab" + number, SeriesOf(number)?.Name ?? PackOf(number).Description, TabPitch - 6, label: "name");
        tab.Button.OnClick(() =>
        {
            SoundController.action?.playNow("ButtonClick");
            Select(index);
        });
        return tab;
    }

    private Node BuildPage(int number)
    {
        var holder = page.Group("page" + number);
        // A series fills the page with three cards, a single pack with one large card.
        if (SeriesOf(number) is { } series)
            jiariLibaoItem.Fill(holder, series);
        else
            FillPackPage(holder, PackOf(number));
        return holder;
    }

    /// <summary>
    /// The pages all exist already, so switching only changes which one is active. The strip does
    /// not move; callers scroll it themselves where needed.
    /// </summary>
    private void Select(int index)
    {
        selection = index;
        for (int i = 0; i < tabs.Length; i++)
            pages[i].Active = tabs[i].IsOn = i == index;
    }

    /// <summary>
    /// Turns a distance into a share of the scroll range. With a MaxOffset of 394, 197 gives 0.5,
    /// and 591 is cut to 1, so callers may pass a distance beyond either end.
    /// </summary>
    private void ScrollStripTo(float offset) => strip.Progress = Math.Clamp(offset / strip.MaxOffset, 0, 1);
}
