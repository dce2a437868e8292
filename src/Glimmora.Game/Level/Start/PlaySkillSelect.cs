/*
 * Shows one booster as a slot and turns taps on it into a saved choice. Row builds the slots; a
 * tap goes through ClickSelectSkill to OnClickSelectSkill, which toggles the choice, or opens the
 * purchase panel when there is no stock. The choice lives in Save, not in the slot, so it outlasts
 * the panel, and PlayPanel clears it with ResetSelect on opening. Nothing here watches the stock
 * or the save, so a change to either needs a Refresh.
 */
namespace Glimmora.Game.Level;

/// <summary>A booster's slot on a level-start panel. Choosing is free: the level takes the booster when it begins.</summary>
public sealed class PlaySkillSelect : Component
{
    /// <summary>
    /// PlayPanel also computes the guide's place from this, so slots and guide move together.
    /// </summary>
    public const float Pitch = 134;

    private const float CellHeight = 164;

    private Image frame = null!, icon = null!;
    private Label UnSkillRemark = null!;
    private Plate SkillNumberBg = null!;
    private Node more = null!, padlock = null!, SkillSelect = null!, bag_icon_timelimit = null!;

    /// <summary>Its <see cref="Booster"/> type.</summary>
    public int iSkillType { get; private set; }

    /// <summary>It is chosen, by the player or as the gift for a video.</summary>
    public bool bSelect => Save.Flag(Booster.ChosenKey(iSkillType));

    /// <summary>The four slots side by side in <paramref name="father"/>, which becomes 540 by 164.</summary>
    public static PlaySkillSelect[] Row(Node father)
    {
        father.Grid("", Booster.PreLevel.Count * Pitch + 4, CellHeight, Pitch, CellHeight).Require<GridLayout>().Spacing = Vector2.Zero;
        return [.. Booster.PreLevel.Select(type => Build(father, type))];
    }

    public void SetType(int type)
    {
        iSkillType = type;
        Refresh();
    }

    /// <summary>Shows the lock, the stock and the choice as they now are.</summary>
    public void Refresh()
    {
        bool isUnlocked = Booster.IsUnlocked(iSkillType);
        int count = PayManager.action.GetSkillCount(iSkillType);
        // Locked is tested first, so it wins over a choice that is still saved.
        frame.Load(Kit.PictureOf(!isUnlocked ? SlotLook.Locked : bSelect ? SlotLook.Selected : SlotLook.Normal));
        icon.Load(Booster.IconOf(iSkillType)).Faded(isUnlocked ? 1 : 0.55f);
        UnSkillRemark.Text = isUnlocked ? Booster.NameOf(iSkillType) : Localised.Text("UnSkillRemark" + iSkillType);
        UnSkillRemark.Color = isUnlocked ? Palette.Ink : Palette.Locked;
        padlock.Show(!isUnlocked);
        SkillSelect.Show(bSelect);
        // An unlocked slot that is not chosen shows either its count or the plus, never both; a
        // chosen one shows neither.
        SkillNumberBg.Show(isUnlocked && !bSelect && count > 0).Text = $"{count}";
        more.Show(isUnlocked && !bSelect && count <= 0);
        bag_icon_timelimit.Show(isUnlocked && PayManager.action.GetSkillTimeCount(iSkillType) > 0);
    }

    public void ClickSelectSkill()
    {
        // A tap cannot take back the booster that this level teaches.
        bool isTaughtHere = PlayPanel.GuidedBooster == iSkillType;
        if (!(bSelect && isTaughtHere))
            OnClickSelectSkill(isFromGuide: false);
    }

    /// <param name="isFromGuide">The tutorial's booster is free, so it is chosen even without stock.</param>
    public void OnClickSelectSkill(bool isFromGuide)
    {
        if (PlayPanel.panel is { bLoveFly: true })
            return;
        // Comes before the lock check, so the guide closes even if the slot turns out to be
        // locked.
        PlayPanel.panel?.OnSlotTouched(iSkillType);
        SoundController.action?.playNow("ButtonClick");
        if (!Booster.IsUnlocked(iSkillType))
            return;

        DataManager.iSkillOpenType = iSkillType;
        // LoadSelect toggles, so going on would undo the choice that the guide asks for.
        if (isFromGuide && bSelect)
            return;
        // bSelect is among the conditions so that a choice can be taken back with no stock left.
        if (isFromGuide || bSelect || PayManager.action.GetSkillCount(iSkillType) > 0)
            LoadSelect();
        else
            UI.Instance.OpenPanel(UIPanelType.BuySkillUI);
    }

    /// <summary>Toggles the choice.</summary>
    public void LoadSelect()
    {
        Choose(!bSelect);
        // Choose has already run, so bSelect is the new state: a chosen icon shrinks from 1.3, a
        // dropped one grows from 0.8.
        icon.Node.Scaled(bSelect ? 1.3f : 0.8f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    public void ResetSelect() => Choose(false);

    private static PlaySkillSelect Build(Node father, int type)
    {
        var slot = father.Group($"cell{type}").Add<PlaySkillSelect>();
        var face = slot.Slot($"Skill{type}").At(0, 18);
        slot.frame = face.Require<Image>();
        slot.icon = face.Icon("icon", Booster.IconOf(type), 92).At(0, 3);
        slot.SkillNumberBg = face.Badge("count");
        slot.more = face.Icon("more", Icons.Round.Plus, 46).Pinned(1, 0, -14, 18).Node;
        slot.padlock = face.Lock().Node;
        slot.SkillSelect = face.Check().Node;
        slot.bag_icon_timelimit = face.Icon("timed", Icons.Clock, 38).Pinned(1, 1, -12, -12).Node;
        slot.UnSkillRemark = slot.Text("name", "", TextStyles.Small with { Wrap = false }, Pitch - 6, 32).At(0, -64);
        face.Add<Button>().OnClick(slot.ClickSelectSkill);
        // Must come last, as its Refresh touches the nodes assigned above.
        slot.SetType(type);
        return slot;
    }

    private void Choose(bool isChosen)
    {
        // Saved before Refresh, which reads the choice back through bSelect.
        Save.Set(Booster.ChosenKey(iSkillType), isChosen);
        Refresh();
    }
}
