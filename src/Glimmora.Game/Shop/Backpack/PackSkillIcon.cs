namespace Glimmora.Game.Shop;

/// <summary>One cell of the backpack's grid.</summary>
public sealed class PackSkillIcon : Component
{
    public const float Size = 156;

    private const float RemarkDelaySeconds = 0.2f;
    private const float ClaimDelaySeconds = 0.5f;
    private const int TickSeconds = 60;

    private BackPackSKILL ThisBackPackSKILL = null!;
    private Sequence? remarking;

    public void InitSkill(BackPackSKILL entry)
    {
        ThisBackPackSKILL = entry;
        Node.Slot("", Size, entry.libaoKey == "" ? SlotLook.Normal : SlotLook.Gold).OnPress(ClickSkillShowRemark, NewBtnType.STATIC);
        Node.Icon("Icon", entry.Picture, 104).At(0, 12);
        if (entry.iTime == 0)
        {
            Node.Text("iCountText", "x" + entry.iCount, TextStyles.Count.Sized(30).Right()).At(62, -48);
            return;
        }

        int secondsLeft = entry.iTime;
        Node.Countdown("TimeTip", width: 130).At(6, -54);
        ShowTextTime(secondsLeft);
        Every(TickSeconds, () => ShowTextTime(secondsLeft -= TickSeconds));
    }

    public void ClickSkillShowRemark()
    {
        remarking?.Stop();
        remarking = Run(Describe(ThisBackPackSKILL));
    }

    private void ShowTextTime(int iTime)
    {
        if (iTime > 0)
            Node["TimeTip"].Require<Plate>().Text = Countdown.Format(iTime, "{HH}:{mm}");
    }

    private IEnumerator<Wait> Describe(BackPackSKILL entry)
    {
        bool isClaimable = entry.libaoKey != "";
        if (!isClaimable)
            yield return Wait.Seconds(RemarkDelaySeconds);
        var backpack = Node.InParents<PackSkillIconUIPanel>()!;
        backpack.ShowRemark(entry, Node);

        if (isClaimable)
        {
            yield return Wait.Seconds(ClaimDelaySeconds);
            Backpack.Claim(entry.libaoKey);
        }
        else if (entry.skillID == Backpack.PhoneCredit && backpack.IsOnTop)
        {
            UI.Instance.ClosePanel(isShowExit: false);
            UI.Instance.OpenPanel(UIPanelType.SubmitPhonePanel);
        }
    }
}
