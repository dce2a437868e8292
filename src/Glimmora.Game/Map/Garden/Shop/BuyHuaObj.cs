/*
 * Draws one row of the shop and carries out its purchase. OnCreate builds the row and ends in
 * Choose, which alone sets iNumber and redraws what depends on it. ClickBuy checks the wait, the
 * garden and the limit, then takes payment, hands over the goods, counts them against the limit
 * and calls Choose again. The count lives in the save under the article and the huaID read at
 * construction, so another huaID starts from zero.
 */
namespace Glimmora.Game.Map;

/// <summary>One article of the flower shop, with a choice of how many. Its limit (xiangou) holds for one window of the garden.</summary>
public sealed class BuyHuaObj(Row article) : Component
{
    public const float Width = 596;
    public const float Height = 136;

    /// <summary>
    /// Holds no article id, so a purchase of one article makes all the others wait too.
    /// </summary>
    private const string LastPurchaseKey = "DB_HuaPayLastTime";
    private const int SecondsBetweenPurchases = 3;
    private const int MostAtOnce = 100;
    /// <summary>
    /// Stands above MostAtOnce, so an article without a limit is held only by the 100 for one
    /// purchase.
    /// </summary>
    private const int Unlimited = 200;

    private readonly int iSkillID = article.Int("img"), iprice = article.Int("money"), iNum = article.Int("iNum"), iLimit = article.Int("ilimited");
    private readonly string huaID = UserManager.Instance.getHuaBuyID();

    private int iNumber = 1;
    private Label iNumberText = null!, MoneyText = null!, xiangou = null!;
    private Node quehuo = null!, counter = null!;
    private Button minus = null!, plus = null!;

    private string BoughtKey => $"HuaID_{iSkillID}_{huaID}";

    private bool CostsDiamonds => iSkillID == ItemId.DoubleFertiliser;

    private int Cost => iprice * iNumber;

    /// <summary>How many may still be bought.</summary>
    public int ReturnNumber() => iLimit < 1 ? Unlimited : iLimit - Save.Int(BoughtKey);

    public void AddNumber() => Choose(iNumber + 1);

    public void CutNumber() => Choose(iNumber - 1);

    public void ClickBuy()
    {
        // Abs keeps a clock that was set back from blocking the shop: with the last purchase at
        // 1000 and the time now 900, a plain difference of -100 would count as under three
        // seconds. LeaveIfClosed also changes the scene, so nothing may follow it here.
        if (Math.Abs(Util.GetNowTime() - Save.Int(LastPurchaseKey)) < SecondsBetweenPurchases || HuaGame.LeaveIfClosed() || ReturnNumber() < iNumber)
            return;

        // Written before payment, so a try that fails for lack of funds starts the wait as well.
        Save.Set(LastPurchaseKey, Util.GetNowTime());
        if (!Pay())
            return;

        // iNumber counts packs and iNum the pieces in each: 3 packs of 5 hand over 15, but add 3
        // to the count.
        ChinaPay.addRewardAll(iSkillID, iNumber * iNum, Node, isShow: true, "buy", "hua");
        Save.Add(BoughtKey, iNumber);
        HuaShopUI.action?.InitHuaBi();
        // Clamps the choice to what is left: after buying 3 of a limit of 5, it falls to 2.
        Choose(iNumber);
    }

    protected override void OnCreate()
    {
        Node.Row("", Width, Height);
        var slot = Node.Slot("slot", 108).At(-230, 2);
        slot.Icon("IconImg", ItemIcons.Of(iSkillID), 80).At(0, 4);
        // Infinite lives say for how long, as "+1" of them would not.
        var units = new Reward(iSkillID, iNum);
        slot.Text("CountText", units.Lasts ? ItemIcons.Amount(iSkillID, iNum) : "+" + iNum, TextStyles.Count).At(units.Lasts ? 0 : 28, -34);
        Node.Text("NameText", article["name"], TextStyles.Heading.Sized(30).Left(), 160, 44).At(-82, 32);
        xiangou = Node.Text(nameof(xiangou), "", TextStyles.Accent.Sized(22).Right(), 110, 32).At(44, 30);

        counter = Node.Group(nameof(counter));
        var stepper = counter.Well("stepper", 200, 46).At(-52, -24);
        iNumberText = stepper.Text(nameof(iNumberText), "", TextStyles.Body);
        minus = stepper.IconButton("minus", Icons.Round.Minus, 54).At(-84, 0).OnPress(CutNumber, NewBtnType.STATIC);
        plus = stepper.IconButton("plus", Icons.Round.Plus, 54).At(84, 0).OnPress(AddNumber, NewBtnType.STATIC);
        var buy = counter.Button("ImgBuy", Tone.Go, "", 170, 80, icon: CostsDiamonds ? Icons.Diamond : Icons.FlowerCoin).At(196, 0);
        MoneyText = buy.OnPress(ClickBuy, NewBtnType.STATIC).Face.Label;
        quehuo = Node.Chip(nameof(quehuo), "已售罄", 150, ChipLook.Dark).At(196, 0).Node;
        Choose(1);
    }

    private bool Pay()
    {
        // An exact balance is enough; on false nothing has been taken.
        if (Cost > (CostsDiamonds ? PayManager.Diamonds : UserManager.Instance.GetHuaBi()))
            return false;

        if (CostsDiamonds)
        {
            PayManager.action.ExpendGDP(Cost, GDPType.BUYSKILL);
            InitAndroid.action.buyByGold($"{iSkillID}", iNumber * iNum, iprice);
        }
        else
        {
            UserManager.Instance.AddHuaBi(-Cost);
        }
        return true;
    }

    private void Choose(int number)
    {
        int allowed = ReturnNumber();
        int most = Math.Min(allowed, MostAtOnce);
        // The outer Max keeps the number at 1 even when sold out, where most is 0. Both steps are
        // then grey, and ClickBuy refuses since 0 is less than 1.
        iNumber = Math.Max(1, Math.Min(number, most));
        // A step that would go past one or past the most that may be bought greys, rather than waiting to do nothing.
        (minus.Interactable, plus.Interactable) = (iNumber > 1, iNumber < most);
        (iNumberText.Text, MoneyText.Text) = ($"{iNumber}", $"{Cost}");
        xiangou.Show(iLimit > 0 && allowed > 0).Text = $"限购{allowed}次";
        counter.Show(allowed > 0);
        quehuo.Show(allowed <= 0);
    }
}
