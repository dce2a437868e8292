/*
 * Runs one booster button: it draws the lock, stock and badges, and turns a click into a special
 * shot on the BubbleSpawner. LoadSkillType reads the stock and redraws everything, and SkillClick
 * then decides by what was last read. A click ends in a free lesson shot, the shop, or a shot that
 * Pay takes from the stock. A booster lent by the win streak is tracked both in showsBuff and
 * under a save key, which have to change together.
 */
namespace Glimmora.Game.Level;

/// <summary>One of the three booster buttons under the field.</summary>
public sealed class SkillView : Component
{
    private const string EndlessSprite = "Hud/badge-endless";
    private const string buffSprite = "Hud/badge-streak";

    /// <summary>By button: the level that teaches it, where it is free.</summary>
    private static readonly int[] LessonLevels = [21, 22, 28];

    private Image icon = null!, _infiniteImage = null!;
    private Plate SpriteCountBg = null!;
    private Node NullSpriteBg = null!, bag_icon_timelimit = null!, SkillFxObj = null!;
    /// <summary>
    /// The stock as of the last LoadSkillType. SkillClick goes by this copy, so a change of stock
    /// made elsewhere needs a redraw, as through GameUI.ResSkillCount.
    /// </summary>
    private int iSkillCount;
    private bool showsBuff;

    /// <summary>Its place in the bar, from 1.</summary>
    public int SkillType { get; private init; }

    /// <summary>Its <see cref="Booster"/> type.</summary>
    public int SkillDBID => SkillType + Booster.ExtraShots;

    /// <summary>Set while a booster lent by the win streak (daoju: prop) waits on this button.</summary>
    private string LentKey => "daoju_from_buff_" + SkillType;

    /// <summary>
    /// Buttons count from 1 and the table from 0, so button 3 reads entry 2 and is free on level
    /// 28.
    /// </summary>
    private bool IsLesson => Level.iNowSelectLevelIndex == LessonLevels[SkillType - 1];

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>
    /// Only lays out the parts; LoadSkillType has to follow before lock, stock and badges are
    /// right.
    /// </summary>
    public static SkillView Build(Node bar, int type)
    {
        var button = bar.IconButton($"SkillBtn{type}", $"Hud/booster-{type}", 112).Node;
        var view = button.Add(new SkillView { SkillType = type });
        view.icon = button.Icon("icon", Booster.IconOf(view.SkillDBID), 70).At(0, 1);
        view.SkillFxObj = HudEffects.IdleGlints(button);
        view.SpriteCountBg = button.Badge("count").At(36, -32);
        view.NullSpriteBg = button.Icon("more", Icons.Round.Plus, 40).At(36, -32).Node;
        view._infiniteImage = button.Icon("overlay", EndlessSprite, 44).At(36, -32).Hide();
        view.bag_icon_timelimit = button.Icon("timed", Icons.Clock, 36).At(-36, 32).Node;
        button.Require<Button>().OnClick(view.SkillClick);
        BaseUIAnimation.action.CreateButton(button);
        return view;
    }

    /// <summary>Shows the lock or the stock.</summary>
    public void LoadSkillType()
    {
        bool isUnlocked = Booster.IsUnlocked(SkillDBID);
        icon.Load(isUnlocked ? Booster.IconOf(SkillDBID) : Icons.Lock);
        SkillFxObj.Show(isUnlocked);
        bag_icon_timelimit.Show(isUnlocked && PayManager.action.GetSkillTimeCount(SkillDBID) > 0);
        SetSkillCount(PayManager.action.GetSkillCount(SkillDBID), isUnlocked);
        // The streak badge wins over the endless one when a lent booster waits on a lesson level.
        _infiniteImage.Show(showsBuff || (isUnlocked && IsLesson)).Load(showsBuff ? buffSprite : EndlessSprite);
    }

    /// <summary>Marks one of its boosters as lent by the win streak, for this level only.</summary>
    public void ShowBuff()
    {
        Save.Set(LentKey, showsBuff = true);
        LoadSkillType();
    }

    public void SkillClick()
    {
        if (GameGuide.Instance is { iGuideStep: 1 } && MuTong.IsLesson && !Level.bjinglinglevel)
            return;
        GameGuide.Instance?.usedownSkill();
        // With no running level or no field the click ends here, before the shop can open.
        if (PassLevel.action is { bGameStart: false } || BubbleSpawner.Instance is not { } field || !field.isCanUseSkill())
            return;
        if (!Booster.IsUnlocked(SkillDBID) || !Level.CheckBubble())
            return;

        // A lesson shot skips Pay, so the stock stays as it was, and isCanUseDownSkill is not
        // asked.
        if (IsLesson)
        {
            LoadInto(field);
        }
        else if (iSkillCount <= 0)
        {
            // Tells the shop which button sent the player, by its place in the bar and not by
            // booster type.
            DataManager.iSkillOpenType = SkillType;
            UI.Instance.OpenPanel(UIPanelType.BuySkillUIChina);
        }
        else if (field.isCanUseDownSkill())
        {
            LoadInto(field);
            Pay();
        }
    }

    /// <summary>
    /// A lent booster that was not used is taken out of the stock again when the button goes. Pay
    /// clears the key, so a used one is not deducted twice.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!Save.Flag(LentKey))
            return;
        Save.Set(LentKey, false);
        PayManager.action.DeleteSkill(SkillDBID, isFromBuff: true);
    }

    private void SetSkillCount(int count, bool isUnlocked)
    {
        iSkillCount = count;
        SpriteCountBg.Show(isUnlocked && (IsLesson || count > 0)).Text = IsLesson ? "X" : $"{count}";
        // Reads the badge's visibility as set just above, so the order matters: the plus appears
        // on an unlocked button that has no stock and no lesson.
        NullSpriteBg.Show(isUnlocked && !SpriteCountBg.Node.Active);
    }

    private void LoadInto(BubbleSpawner field)
    {
        // Button 1 is type 4, the bomb; button 2 is type 5, the sword; button 3 is type 6 and
        // takes the last branch.
        if (SkillDBID == Booster.Bomb)
            field.useSkill3();
        else if (SkillDBID == Booster.Sword)
            field.useSkill1_in();
        else
            field.useSkill3_in();
    }

    private void Pay()
    {
        Level.LogSKILL_USE(ItemId.OfBooster(SkillDBID), 1);
        WinPanmove.action?.useDaojuCountForRank += 1;
        // The lent flag must still be set here, since both this call and the count below depend on
        // it; it is cleared only afterwards.
        bool wasTimed = PayManager.action.DeleteSkill(SkillDBID, isFromBuff: showsBuff);
        if (!showsBuff && !wasTimed)
            WinPanmove.action?.AddDaojuUseCount(1);
        Save.Set(LentKey, showsBuff = false);
        LoadSkillType();
    }
}
