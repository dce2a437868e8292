/*
 * Drives the rotating pack button and the holiday pack button. Each start method dresses its
 * button and may hand KeepFlipping a swap that picks the next picture. The number on show is kept
 * in imgindex or jiariIndex, and a press saves it, under the one key that both buttons share,
 * before a panel opens.
 */
namespace Glimmora.Game.Map;

// The two buttons that turn over every ten seconds to show another pack. Libao: a pack. Jiari: a holiday.
public sealed partial class ClickBtnFun
{
    private const string ClickedPackKey = "_clickIndex";
    private const float FirstFlipSeconds = 9, FlipIntervalSeconds = 10, FlipSeconds = 0.8f;
    private const int SmallSpenderYuan = 6;
    private const int NewcomerPicture = 2, FirstDearPicture = 6;
    private const int HolidayPicture = 0, WeekendPicture = 1;

    /// <summary>By picture number, from <see cref="NewcomerPicture"/> on.</summary>
    private static readonly string[] PackPictures =
    [
        Icons.Side.NewcomerPack, Icons.Packs.GiftBlue, Icons.Side.Pack, Icons.Packs.GiftGreen, Icons.Packs.GiftGold,
        Icons.Packs.ChestWood, Icons.Packs.ChestBlue, Icons.Packs.ChestPurple, Icons.Packs.ChestRoyal,
    ];

    private static readonly string[] PurchaseMarkers =
        ["Bubble_LB8", "Bubble_LB5", "Any_Way_Pack_1", "Any_Way_Pack_2", "Bubble_LB6", "Live_Pack", "Bubble_LB7", "Any_Way_Pack_3"];

    private int imgindex;
    private int jiariIndex;

    /// <summary>Shows another pack: a cheap one to those who have spent little, and the newcomer's only until it is bought.</summary>
    public void Resyiyuangou()
    {
        // The upper bound is exclusive: big spenders get 6 to 10, others 2 to 5, or 3 to 5 once
        // the newcomer's pack is bought. Picture 6 is PackPictures[6 - 2], the gold gift.
        imgindex = InitAndroid.action.GetPayAmount() > SmallSpenderYuan
            ? Dice.Range(FirstDearPicture, NewcomerPicture + PackPictures.Length)
            : Dice.Range(NewcomerPicture + (ChinaPay.IsNewcomerPackBought ? 1 : 0), FirstDearPicture);
        Wear(PackPictures[imgindex - NewcomerPicture], role.Caption);
    }

    public void ResPayClear()
    {
        foreach (string payKey in PurchaseMarkers)
            Save.Set("ResPAY" + payKey, 0);
    }

    public void ClickLiBaoBtn()
    {
        Save.Set(ClickedPackKey, imgindex);
        Open(UIPanelType.allLibaoPanel);
    }

    private void StartRotatingPacks()
    {
        Resyiyuangou();
        KeepFlipping(Resyiyuangou);
    }

    private void StartHolidayPacks()
    {
        ShowHolidayPicture(Util.HasJiariKey() ? HolidayPicture : WeekendPicture);
        // Only a holiday that falls on a weekend has two pictures to alternate; otherwise the
        // first one stays.
        if (Util.HasJiariKey() && Util.IsWeekend())
            KeepFlipping(() => ShowHolidayPicture(jiariIndex == HolidayPicture ? WeekendPicture : HolidayPicture));
    }

    private void ShowHolidayPicture(int index)
    {
        jiariIndex = index;
        if (index == HolidayPicture)
            Wear(role.Icon, role.Caption);
        else
            Wear(Icons.Side.WeekendPack, "周末礼包");
    }

    private void OpenHolidayPacks()
    {
        Save.Set(ClickedPackKey, jiariIndex);
        // Only the holiday picture can lead to a holiday's own panel, and only while
        // IsShowOnlyPanel holds; the other cases end at allLibaoPanel.
        string holiday = jiariIndex == HolidayPicture && Util.IsShowOnlyPanel() ? Util.GetJiariKey() : "";
        Open(holiday.StartsWith("yurenjielibao") ? UIPanelType.YuRenJieLiBaoPanel
            : holiday.StartsWith("qingmingjielibao") ? UIPanelType.QingMingJieLiBaoPanel
            : UIPanelType.allLibaoPanel);
    }

    /// <summary>
    /// The icon narrows to nothing in 0.4 seconds, is swapped while it can't be seen, and widens
    /// again in another 0.4.
    /// </summary>
    private void KeepFlipping(Action swap) => Every(FlipIntervalSeconds, firstAfter: FirstFlipSeconds, action: () =>
        face.Icon.Node.ScaleTo(0, 1, FlipSeconds / 2).Eased(Ease.InSine).Then(() =>
        {
            swap();
            face.Icon.Node.ScaleTo(1, FlipSeconds / 2).Eased(Ease.OutBack);
        }));
}
