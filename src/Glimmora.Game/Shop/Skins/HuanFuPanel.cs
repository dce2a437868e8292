/*
 * Runs the wardrobe, where each change of skin goes through Select. It redraws the view, puts the
 * skin on if it is usable and counts down a rental. Clicks on cards, the opening, a purchase and a
 * finished video lead there. GavePF only selects, so a bought skin must have been given
 * beforehand, whereas CallBackOnPlayAD gives the rental itself.
 */
namespace Glimmora.Game.Shop;

/// <summary>The wardrobe: lists the skins, previews the selected one, and puts it on if the player has it.</summary>
public sealed partial class HuanFuPanel : BasePanel
{
    private const string adScene = "bubblePack";
    private const int PopularTab = 1;

    // Each is shown from its last id to its first.
    private static readonly int[] shangXinPFIds = [4, 5, 6, 7, 9];
    private static readonly int[] reMaiPFIds = [0, 1, 2, 5, 8, 9];
    private static readonly int[] zheKouPFIds = [1, 2, 3];
    private static readonly int[] xianDingPFIds = [6, 7, 8];
    private static readonly (string Title, int[] Ids)[] Lists =
        [("上新", shangXinPFIds), ("热卖", reMaiPFIds), ("折扣", zheKouPFIds), ("限定", xianDingPFIds)];

    private int currentPFId;
    private Skin? watchedFor;
    private Sequence? countdown;

    public static HuanFuPanel? panel { get => field.OrNull(); private set; }

    private Skin Selected => new(currentPFId);

    public override void InitUI()
    {
        panel = this;
        Save.Set(HuanFuGuide.SeenKey, true);
        toggles.Select(PopularTab);
        OnClickToggle(PopularTab);
        // The first opening selects the last skin; later ones select the highest id still locked,
        // or the current skin if none is.
        Select(Save.Once("huanfuPanel_firstOpen") ? Skin.Count - 1 : NewestSkinToGet());
    }

    public override void OnExit()
    {
        if (BtnManager.action is not { isOpenPlayPanel: true } buttons)
            return;
        buttons.isOpenPlayPanel = false;
        UI.Instance.OpenPanel(UIPanelType.Play, isFromPopUp: true);
    }

    public void OnCloseButton() => CloseIfOnTop();

    public void OnClickToggle(int typeId)
    {
        foreach (var card in pfGoList)
            card.Hide();
        // Reversed, so that the new arrivals start with id 9 at place 0 and end with id 4 at place
        // 4.
        foreach (var (place, id) in Enumerable.Reverse(Lists[typeId].Ids).Index())
            pfGoList[id].Show().At(CardSpot(place));
    }

    public void OnClickBuyBtn() => Selected.Product.Buy();

    public void OnClickADBtn()
    {
        if (!RewardedAd.IsReady(adScene))
        {
            InitAndroid.action.HintByStr("广告内容拉取失败~");
        }
        else if (!Selected.IsUsable)
        {
            // Remembered because the selection may have changed by the time the video ends.
            watchedFor = Selected;
            RewardedAd.Play(adScene);
        }
    }

    /// <summary>A skin was paid for, which need not be the one that is selected by now.</summary>
    public void GavePF(Skin skin) => Select(skin.Id);

    public void CallBackOnPlayAD()
    {
        if (watchedFor is not { } skin)
            return;
        // Cleared before giving, so a repeated callback gives nothing.
        watchedFor = null;
        skin.GiveForADay();
        Select(skin.Id);
    }

    public void Select(int id)
    {
        currentPFId = id;
        // A countdown left running would show the time of the newly selected skin, since it reads
        // Selected on every turn.
        countdown?.Stop();
        ShowSelection();
        if (!Selected.IsUsable)
            return;

        Selected.Wear();
        InitAndroid.action.HintByStr("切换成功~");
        if (!Selected.IsOwned)
            countdown = Run(CountRentalDown());
    }

    private static int NewestSkinToGet() =>
        Enumerable.Range(0, Skin.Count).LastOrDefault(id => !new Skin(id).IsUsable, Util.GetHuanfuTypeID());

    private IEnumerator<Wait> CountRentalDown()
    {
        while (Selected.RentalSecondsLeft > 0)
        {
            timeBgGo.Show().Text = Countdown.Clock(Selected.RentalSecondsLeft);
            yield return Wait.Seconds(1);
        }
        // The rental has just run out, so this redraws the skin as locked and hides the clock.
        ShowSelection();
    }
}
