/*
 * Runs the egg smash page from its opening check to the show of each prize. Smash changes the save
 * and pays first; PlayFx then only presents the result. While it runs, isPlayFx holds back both
 * the smash button and the tick, and prize carries the reward on to OnClickRewardBtn.
 * RefreshChuiZiText copies the saved counts to the page and to the hammer view.
 */
namespace Glimmora.Game.Events;

/// <summary>Shuangdan, the "two eggs" of Christmas and New Year: the egg smash's page.</summary>
public sealed partial class ShDPanel : BasePanel
{
    private const int EggSkins = 5;
    private const float SmashSeconds = 2.5f, PrizePopSeconds = 0.125f;

    private int eggSkin = 1;
    private bool isPlayFx;
    private Reward prize;

    public static ShDPanel? action { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        action = this;
        MusicController.action?.PlayClip(MusicController.EggSmashTheme);
        // The flag is only as fresh as the map button's last tick, so the clock is asked as well.
        // Returning here keeps the timer from starting on a page that is closing.
        if (!DataManager.isShuangDanOpen || !EggSmash.IsOpen)
        {
            CloseIfOnTop();
            return;
        }

        ShowEgg();
        RefreshChuiZiText();

        // Besides the countdowns, midnight renews the day's smashes and its free hammer, or ends the event.
        Every(1, () =>
        {
            // Skipped during a smash, so the window's end cannot close the page before the prize
            // is shown; a later tick catches up.
            if (!isPlayFx && !CloseIfOver())
                RefreshChuiZiText();
        });
    }

    // The page stays where it is while the shop opens above it.
    public override void OnPauseBase() { }

    public override void OnResumeBase() { }

    public override void OnExit() => MusicController.action?.BG_menu();

    public void OnClickAbout() => aboutUIGo.Show();

    public void OnClickCloseAboutUI() => aboutUIGo.Hide();

    public void ShowQuitUI() => quitUIGo.Show();

    public void OnClickCloseQuitUI() => quitUIGo.Hide();

    public void OnClickSureQuit() => CloseIfOnTop();

    public void OnClickShengDanBtn()
    {
        // isPlayFx is tested first, so a second press during the show neither smashes again nor
        // closes the page.
        if (isPlayFx || CloseIfOver())
            return;

        // Smash does not check the counts itself, so this test must guard it. The branches below
        // run from the daily limit to hammers to eggs: with neither hammers nor eggs, the player
        // is sent for hammers first.
        if (EggSmash.CanSmash)
            Run(PlayFx(EggSmash.Smash()));
        else if (EggSmash.SmashesToday >= EggSmash.zadanLimitCount)
            InitAndroid.action.HintByStr("当前砸蛋次数超过单日上限，明天再来吧！");
        else if (EggSmash.Hammers <= 0)
            OnClickChuiZiBtn();
        else
            InitAndroid.action.HintByStr("您拥有的彩蛋为0个，快去闯关吧");
    }

    public void OnClickRewardBtn()
    {
        showRewardUIGo.Hide();
        if (CardOf(prize) is not { } card)
        {
            FlyIn(prize);
            return;
        }

        SoundController.action?.playNow("ui_reward", NowPlay: true);
        card.Show().Play("fx_jinka_show").Then(() => card.Hide());
    }

    /// <summary>Once the window has ended nothing more is smashed or bought here. True when it has.</summary>
    private bool CloseIfOver() => this.CloseIfOver(!EggSmash.IsOpen);

    private Rig? CardOf(Reward reward) => reward.ItemId switch { ItemId.SilverCard => Vip1Go, ItemId.GoldCard => Vip2Go, _ => null };

    /// <summary>
    /// Only shows the reward; Smash or GiveHammers has already put it in the save.
    /// </summary>
    private void FlyIn(Reward reward)
    {
        new[] { reward }.Show(Node);
        SoundController.action?.playNow("ui_reward", NowPlay: true);
    }

    private void RefreshChuiZiText()
    {
        hintText.Text = EggSmash.TimeLeft;
        chuiZiCountText.Text = "x" + EggSmash.Hammers;
        shengdanCountText.Text = "x " + EggSmash.Eggs;
        yizaCountText.Text = $"{EggSmash.SmashesToday} / {EggSmash.zadanLimitCount}";
        shengdanBtn.Face.Tone = EggSmash.CanSmash ? Tone.Go : Tone.Disabled;
        RefreshHammerView();
    }

    private void ShowEgg()
    {
        egg.Skin = "0" + eggSkin;
        egg.Play("idle", loop: true);
    }

    private IEnumerator<Wait> PlayFx(Reward won)
    {
        (isPlayFx, prize) = (true, won);
        // Smash has already lowered the counts, and the tick is held back from here on, so the
        // page is refreshed by hand.
        RefreshChuiZiText();
        egg.Play("dan1").Then(() => WinEffects.FireConfetti(Node));
        yield return Wait.Seconds(SmashSeconds);

        rewardImg.Load(ItemIcons.Of(prize.ItemId));
        // Cards read x1 whatever their Count, which is 7 in the tables and goes to BuyVip. Other
        // prizes show theirs, such as x188.
        rewardCountText.Text = CardOf(prize) is null ? "x" + prize.Count : "x1";
        showRewardUIGo.Show()["bg"].Scaled(0).ScaleTo(1, PrizePopSeconds);
        yield return Wait.Seconds(PrizePopSeconds);

        // The current skin is left out, so the next egg looks different: after skin 1 the pick is
        // from 2 to 5.
        eggSkin = Dice.CosmeticPick([.. Enumerable.Range(1, EggSkins).Where(skin => skin != eggSkin)]);
        ShowEgg();
        isPlayFx = false;
    }
}
