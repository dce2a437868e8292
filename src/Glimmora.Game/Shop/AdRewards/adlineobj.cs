/*
 * Draws one line of the daily gifts and plays its video. InitObj derives the line's state from the
 * saved counts and builds the row to match. A press reaches ClickBtn, which goes on to PlayAdFunc
 * when a video is available and opens a notice when none is.
 */
namespace Glimmora.Game.Shop;

/// <summary>One of the day's three video rewards. Each unlocks the next.</summary>
public sealed class adlineobj : Component
{
    public int iAdIndex { get; private set; }

    /// <summary>How often today's video of a line, counted from 1, was watched.</summary>
    public static int GetCount(int line) => Save.Int(DayKey.Device("AdRewardCount") + line);

    public void InitObj(int index)
    {
        iAdIndex = index;
        var (title, reward) = InitAndroid.MapShopReward(index);
        bool isDone = GetCount(index) > 0;
        bool isNext = !isDone && (index == 1 || GetCount(index - 1) == 1);

        Node.Row("", 600, 114, isDone ? RowLook.Done : isNext ? RowLook.Highlight : RowLook.Normal);
        Node.ItemTile("prize", 92).Show(reward).At(-238, 3).Count.Text = ItemIcons.Amount(reward.ItemId, reward.Count).Replace('×', 'x');
        Node.Text("Title", title, TextStyles.Body.Left(), 250, 40).At(-50, 22);
        string state = isDone ? "今日已领取" : isNext ? "观看视频即可领取" : "领取上一份后解锁";
        Node.Text("state", state, TextStyles.Small.Left(), 250, 32).At(-50, -16);
        Node.VideoButton("btn", "领 取", 190, 74).At(188, 3).Show(isNext).OnPress(ClickBtn);
        // Shares the button's place, so exactly one of the two shows: the button on the next line,
        // a check or a lock on the others.
        Node.Icon("okimg", isDone ? Icons.Check : Icons.Lock, 60).At(188, 3).Show(!isNext);
    }

    public void ClickBtn()
    {
        // The editor skips the platform's check and goes straight to playing.
        if (Device.IsEditor || InitAndroid.action.CheckAd() == "1")
            PlayAdFunc();
        else
            UI.Instance.OpenPanel(UIPanelType.VelkoAdShowPanel);
    }

    private void PlayAdFunc()
    {
        // PlayVideoAd is told only the page, so the line's number is left in DataManager before
        // the video starts.
        UI.Instance.ClosePanel();
        (DataManager.Instance.AdhomeShowReward, DataManager.Instance.iAdshowType) = (true, iAdIndex);
        InitAndroid.action.PlayVideoAd(DataManager.PAGE_MAPSHOP);
    }
}
