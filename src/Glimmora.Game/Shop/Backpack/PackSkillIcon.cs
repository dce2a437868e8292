namespace Glimmora.Game.Shop;

/// <summary>One cell of the backpack's grid.</summary>
public sealed class PackSkillIcon : Component
{
    public const float Size = 156;

    private const float RemarkWidth = 400;
    private const float RemarkHeight = 170;
    /// <summary>How far inside the list's side edges the box stays, outline and all, since the list clips what crosses them.</summary>
    private const float RemarkMargin = 8;
    private const float RemarkDelaySeconds = 0.2f;
    private const float ClaimDelaySeconds = 0.5f;
    private const int TickSeconds = 60;

    private BackPackSKILL ThisBackPackSKILL = null!;
    private Sequence? remarking;

    /// <summary>The description that a tap shows beside its cell.</summary>
    private Node RemarkObj => Node["Remark"];

    /// <summary>Gives the cell that the others are copied from its hidden description.</summary>
    public static void DressRemark(Node cell)
    {
        var remark = cell.Speech("Remark", "", RemarkWidth, RemarkHeight, label: "Text").Hide();
        remark.Text("Title", "", TextStyles.Accent, RemarkWidth - 44, 40).At(0, 50);
        remark.Text("Text", "", TextStyles.Body.Sized(23), RemarkWidth - 44, 92).At(0, -18);
    }

    public void InitSkill(BackPackSKILL entry)
    {
        ThisBackPackSKILL = entry;
        Node.Slot("", Size, entry.libaoKey == "" ? SlotLook.Normal : SlotLook.Gold).OnPress(ClickSkillShowRemark, NewBtnType.STATIC);
        Node.Icon("Icon", entry.Picture, 104).At(0, 12);
        if (entry.iTime == 0)
            Node.Text("iCountText", "x" + entry.iCount, TextStyles.Count.Sized(30).Right()).At(62, -48);
        else
            StartCountdown(entry.iTime);
        RemarkObj.ToFront();
    }

    public void HideRemark() => RemarkObj.Hide();

    public void ClickSkillShowRemark()
    {
        remarking?.Stop();
        remarking = Run(Describe(ThisBackPackSKILL));
    }

    private void StartCountdown(int iTime)
    {
        int secondsLeft = iTime;
        Node.Countdown("TimeTip", width: 130).At(6, -54);
        ShowTextTime(secondsLeft);
        Every(TickSeconds, () => ShowTextTime(secondsLeft -= TickSeconds));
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
        ShowRemark(entry, backpack.Node);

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

    /// <summary>
    /// Points at this cell from over it, or from under it where the list's top edge would cut it, and stays within the list's sides.
    /// A cell is far shorter than the list, so the box never reaches its bottom edge. Under its cell it lies over the next row, which is drawn later, so it draws after the whole backpack.
    /// </summary>
    private void ShowRemark(BackPackSKILL entry, Node backpack)
    {
        var remark = RemarkObj.Show();
        var list = Node.InParents<ScrollView>()!.Node;
        bool isBelow = Node.ScreenRect.Max.Y + RemarkHeight > list.ScreenRect.Max.Y;
        float fromMiddle = backpack["bg"].ToLocal(Node.WorldPosition).X;
        float reach = Math.Max(0, (list.Width - RemarkWidth) / 2 - RemarkMargin);
        remark.At(Math.Clamp(fromMiddle, -reach, reach) - fromMiddle, (isBelow ? -1 : 1) * (Size + RemarkHeight) / 2);
        remark["tail"].Pinned(0.5f, isBelow ? 1 : 0, -remark.X, isBelow ? -1 : 1).Scaled(1, isBelow ? -1 : 1);
        remark.SortOrder = backpack.SortOrder + 1;
        (remark["Title"].Require<Label>().Text, remark["Text"].Require<Label>().Text) = (entry.remarkTitle, entry.remark);
    }
}
