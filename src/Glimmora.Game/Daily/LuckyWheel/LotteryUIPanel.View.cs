/*
 * Builds the lucky wheel panel and fills the node fields that the panel's logic works with. Dress
 * lays out the title, the desk with its three spin buttons and the two figures, and leaves the
 * wheel to DressWheel. The prizes are children of the disc, so turning zhuanpanImg carries them
 * along, while rim, lights and pointer stay still. InitUI needs adBtn, hasCountText and shanGo, so
 * Dress has to run before it.
 */
namespace Glimmora.Game.Daily;

public sealed partial class LotteryUIPanel
{
    /// <summary>
    /// Keep this even: the lights alternate, and with an odd number the last and the first would be
    /// alike side by side.
    /// </summary>
    private const int Lights = 20;
    private const float LightsRadius = 282, PicturesRadius = 198, CountsRadius = 140;

    private Node zhuanpanImg = null!, shanGo = null!; // shan: to blink
    private Button adBtn = null!;
    private Plate hasCountText = null!;
    private Rig heroine = null!;

    [Template("Panels/LotteryUI")]
    private static Node Build() => Create<LotteryUIPanel>();

    protected override void Dress(Node root)
    {
        var wheel = root.Group("wheel").At(0, 100);
        DressWheel(wheel);
        var title = root.Group("title", 640).At(0, 514);
        title.Ribbon("TitleBg", "幸运转盘");
        title.IconButton("closeBtn", Icons.Round.Close).At(308, -4).OnPress(OnCloseButton);

        var desk = root.Dialog("desk", 640, 330).At(0, -420);
        heroine = root.AddRig("heroine", Rigs.Girl).At(-250, -262).Scaled(0.8f);
        var elf = root.AddRig("elf", Rigs.Elf, "hover").At(276, -170).Scaled(1.3f);
        // Empty here, like the caption of adBtn, because ShowZhuanpanCount writes both on opening
        // and after each spin is taken.
        hasCountText = desk.Chip("hasCountText", "", 250).At(0, 158);
        DressSpin(desk.Group("one").At(-140, 42), "zhuan1Btn", "转1次", zhuan1ci, OnClickBtn1);
        // The badge is fixed text that states the ratio of the prices, 9000 for ten against 10 ×
        // 1000, so a change of either price must change it too.
        DressSpin(desk.Group("ten").At(140, 42), "zhuan10Btn", "转10次", zhuan10ci, OnClickBtn10).Burst("saving", "9折", 70).At(116, 40);
        adBtn = desk.VideoButton("adBtn", "", 330, 80).At(0, -72).OnPress(OnClickAdBtn, NewBtnType.STATIC);
        desk.KeepUnderCounters(title.RibbonTop(), wheel, title, heroine.Node, elf.Node);
    }

    private static Node DressSpin(Node place, string name, string caption, int price, Action spin)
    {
        place.Text("caption", caption, TextStyles.Body.Sized(26)).At(0, 52);
        place.PriceButton(name, PriceIn.Coins, price, 240, 86).At(0, -12).OnPress(spin, NewBtnType.STATIC);
        return place;
    }

    /// <summary>
    /// Zero degrees gives (0, radius), straight up, and 90 gives (radius, 0), to the right.
    /// </summary>
    private static Vector2 Clockwise(float degrees, float radius) =>
        new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius;

    private void DressWheel(Node wheel)
    {
        wheel.Picture("stand", "Gifts/wheel-stand").UseNativeOrigin();
        zhuanpanImg = wheel.Picture("zhuanpanImg", "Gifts/wheel-disc").Node;
        foreach (int sector in Enumerable.Range(1, LuckyWheel.Sectors))
        {
            var (item, count) = LuckyWheel.PrizeOf(sector);
            // Sector 1 sits at 0, under the pointer of an unturned disc, and sector 4 at 108. Draw
            // in the panel's logic relies on this order.
            float angle = SectorDegrees * (sector - 1);
            zhuanpanImg.Icon("itemsImg/R" + sector, ItemIcons.Of(item), 88).At(Clockwise(angle, PicturesRadius)).Rotated(-angle);
            zhuanpanImg.Text("textsGo/Text" + sector, "x" + count, TextStyles.Count).At(Clockwise(angle, CountsRadius)).Rotated(-angle);
        }

        wheel.Picture("rim", "Gifts/wheel-rim");
        var bulbs = wheel.Group("bulbs");
        shanGo = wheel.Group("shanGo");
        foreach (int light in Enumerable.Range(0, Lights))
        {
            var spot = Clockwise(360f * light / Lights, LightsRadius);
            bool isEven = light % 2 == 0;
            bulbs.Icon("light" + light, isEven ? "Results/bulb-lit" : "Results/bulb", 44).At(spot);
            // The same spots with the pictures swapped, so that showing and hiding this one group
            // makes all the lights change places.
            shanGo.Icon("light" + light, isEven ? "Results/bulb" : "Results/bulb-lit", 44).At(spot);
        }
        wheel.Picture("pointer", "Gifts/wheel-pointer").UseNativeOrigin().At(0, 304);
    }
}
