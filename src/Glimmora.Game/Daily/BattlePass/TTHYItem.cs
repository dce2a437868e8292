/*
 * Draws one floor as a row, and also serves as the milestone card above the list. OnCreate builds
 * the pictures, LoadReawrd sets the floor and its rewards, and Show then paints the state for the
 * floor the player has reached. Show reads the floor that LoadReawrd stored, so loading comes
 * first. A press on the lock goes to the panel, which asks OffersVideo how to unlock.
 */
namespace Glimmora.Game.Daily;

/// <summary>One floor of the tower: its free reward, its door, and the two items of its premium reward.</summary>
public sealed class TTHYItem : Component
{
    public const float Height = 130;
    public const float DoorX = -110;

    /// <summary>
    /// The free tile stands left of the door and the two premium tiles right of it; index 0 is the
    /// free one throughout this class.
    /// </summary>
    private static readonly float[] RewardXs = [-272, 50, 164];
    private static readonly Color jieSuoColor = Palette.PaleGold;
    private static readonly Color weiJieSuoColor = Color.Hex(0xC9C2F0);

    private ShowTTHYRewardBtn[] rewardImgs = [];
    private Image menImg = null!;
    private Label loucengCount = null!;
    private Node suoGo = null!, suoImgGo = null!, adImgGo = null!;

    /// <summary>Louceng: its floor.</summary>
    public int loucheng { get; private set; }

    public bool OffersVideo => adImgGo.Active;

    public void LoadReawrd(int num)
    {
        loucheng = num;
        // Free rewards go first to match the tile order. Zip stops at the shorter side, so a
        // reward beyond the third would not be drawn.
        Reward[] rewards = [.. BattlePass.RewardsOf(PassTrack.Free, num), .. BattlePass.RewardsOf(PassTrack.Premium, num)];
        foreach (var (tile, reward) in rewardImgs.Zip(rewards))
            tile.SetImg(reward);
    }

    public void Show(int currentLouceng)
    {
        bool isReached = loucheng <= currentLouceng, isCurrent = loucheng == currentLouceng;
        menImg.Load(isCurrent ? PassArt.CurrentDoor : isReached ? PassArt.PassedDoor : PassArt.ShutDoor);
        loucengCount.Show(!isCurrent).Text = $"{loucheng}";
        loucengCount.Color = isReached ? jieSuoColor : weiJieSuoColor;

        // Videos unlock floors from the bottom up: with VideoFloors at 2 and no premium pass,
        // floors 1 and 2 lose the lock and floor 3 keeps it.
        suoGo.Show(!BattlePass.IsPremium && BattlePass.VideoFloors < loucheng);
        adImgGo.Show(isReached && RewardedAd.IsReady(DataManager.PAGE_BATTLEPASS));
        // The padlock and the video icon share one spot, so one shows only when the other does
        // not. This reads the line above and must stay after it.
        suoImgGo.Show(!OffersVideo);
        if (isCurrent && OffersVideo)
            RewardedAd.ReportShown(DataManager.PAGE_BATTLEPASS);

        foreach (var (index, tile) in rewardImgs.Index())
            tile.ShowClaimed(BattlePass.IsClaimed(index == 0 ? PassTrack.Free : PassTrack.Premium, loucheng));
    }

    protected override void OnCreate()
    {
        menImg = this.Picture("menImg", PassArt.ShutDoor).At(DoorX, 2);
        loucengCount = this.Text("loucengCount", "", TextStyles.Outlined(34, Palette.Indigo)).At(DoorX, -8);
        rewardImgs = [.. RewardXs.Select((x, i) => ShowTTHYRewardBtn.AddTo(Node, "reward" + i, i == 0 ? SlotLook.Normal : SlotLook.Gold).At(x, 6))];

        suoGo = this.Group("suoGo", 96, 96).At(282, 4).OnPress(() => TTHYPanel.action?.OnClickJieSuoBtn(this), NewBtnType.STATIC);
        suoImgGo = suoGo.Icon("suoImgGo", Icons.Lock, 64).Node;
        adImgGo = suoGo.Icon("adImgGo", "Kit/round-video", 76).Node;
        adImgGo.Icon("glyph", Icons.Video, 42).At(0, 3);
    }
}
