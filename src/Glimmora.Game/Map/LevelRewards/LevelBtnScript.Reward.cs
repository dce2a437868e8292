/*
 * Puts a reward icon on a level's button and answers presses on it. SelectLevelIndex calls
 * SetRewardState, which reads the player's progress and the saved claim to pick a look: locked
 * with a caption, claimed with a check, or bobbing while it waits. A press goes to
 * ClickLevelReward, which shows a tip or hands the reward to LevelRewardUI through fields of
 * DataManager.
 */
namespace Glimmora.Game.Map;

public sealed partial class LevelBtnScript
{
    private const int GrandRewardLevel = 255;
    private const float TipDelaySeconds = 0.2f;
    private const float OpenIconHeight = 188;
    private const float LockedIconHeight = 160;

    /// <summary>The icon makes room for the avatar while she stands on its level.</summary>
    private const float LiftOverAvatar = 72;

    /// <summary>How far the icon of a reward still to be taken bobs up.</summary>
    private const float Bob = 10;

    private Node? LevelRewardObj;
    private Plate? tip;

    /// <summary>Where the reward's icon and its caption stand at rest, in the button's units.</summary>
    private Rect[] rewardBoxes = [];

    /// <summary>
    /// Stays false until SetRewardState has built an icon, as that returns early for a level
    /// without a reward.
    /// </summary>
    public bool HasReward => rewardBoxes.Length > 0;

    /// <summary>Shows the icon of the level's reward, if it has one.</summary>
    public void SetRewardState()
    {
        int level = iNowBtnSelectLevelIndex, passed = UserManager.Instance.iNowPassLevelID;
        if (!DataManager.Instance.LevelRewardDataCache.Contains(level))
            return;

        var pictures = DataManager.Instance.dDataMapicon[level];
        bool isLocked = level > passed + 1;
        // With level 10 passed, 11 is open and 12 locked. The icon of 11 is lifted, and that of 10
        // too while bOpenNewLevel is set, to 188 + 72 = 260.
        bool hasAvatar = level == passed + 1 || (level == passed && LevelManager.Instance.bOpenNewLevel);
        LevelRewardObj?.Hide().Destroy();
        LevelRewardObj = Node.AddChild($"RewardObj_{level}").At(0, isLocked ? LockedIconHeight : OpenIconHeight);
        LevelRewardObj.SortOrder = MapDepth.RewardIcon;

        bool isGrand = level == GrandRewardLevel;
        var icon = LevelRewardObj.Icon(isGrand ? "iconmax" : "icon", "Img/mapicon/" + pictures[isLocked ? "unicon" : "icon"], isGrand ? 170 : 146);
        icon.At(0, hasAvatar ? LiftOverAvatar : 0).Node.Add<Button>().OnClick(ClickLevelReward);
        icon.Scaled(0.5f).Node.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        var iconAtRest = Rect.Around(LevelRewardObj.Position + icon.Node.Position, icon.Node.Size);
        rewardBoxes = [iconAtRest];
        if (isLocked)
        {
            var caption = LevelRewardObj.Caption("Text", Localised.Text("MapUnBtnText"), 124).At(0, -72).Node;
            rewardBoxes = [iconAtRest, Rect.Around(LevelRewardObj.Position + caption.Position, caption.Size)];
        }
        else if (LevelReward.IsClaimed(level))
            icon.Check();
        else
        {
            icon.Node.MoveYTo(icon.Node.Y + Bob, 1.1f).Eased(Ease.InOutSine).Looped(backAndForth: true);
            // The bob runs from rest to 10 above it and back, so only the top of the box is
            // raised.
            rewardBoxes = [iconAtRest with { Max = iconAtRest.Max + new Vector2(0, Bob) }];
        }
    }

    public void ClickLevelReward()
    {
        int level = iNowBtnSelectLevelIndex;
        // SimpleMove clears bClickBtn once a frame's drag reaches its limit, so a pan is not taken
        // for a press here.
        if (!BtnManager.bClickBtn || LevelReward.IsClaimed(level))
            return;

        var (data, row) = (DataManager.Instance, DataManager.Instance.dDataLevelReward[level]);
        if (!LevelReward.IsEarned(level))
        {
            After(TipDelaySeconds, () => ShowTip(row["Remark"]));
            return;
        }

        (data.iLevelRewardLevelID, data.iLevelRewardID, data.iLevelRewardCount) = (level, row.Int("RewardID"), row.Int("RewardCount"));
        // The three fields must be set by now, since LevelRewardUI reads them when it opens and
        // again when it claims.
        UIManager.Instance.OpenUI(EnumUIType.LevelRewardUI);
    }

    public void HideTip() => tip?.Hide();

    private void ShowTip(string text)
    {
        tip = Node.Speech("TipObj", text, 290, 110).At(0, LockedIconHeight + 140).Show();
        tip.Node.SortOrder = MapDepth.Tip;
    }
}
