/*
 * Runs the boss fight's side of the HUD: the choice of top bar, the boss's hit points and the
 * reward. SetBossHp writes the hit points and the bar's fill together, so the two agree. CutHp
 * takes hits until none are left, then marks the win and starts FlyOver. BossReward is a separate
 * step that pays out and changes to HuaScene.
 */
namespace Glimmora.Game.Level;

// The locust (huangchong) of the flower garden.
public sealed partial class GameUI
{
    private const int FullBossHp = 100;
    private const int FirstBossHp = 10;
    private const int BossRewardRows = 5;
    private const int BossRewardChoices = 4;
    private const int BossBonusTrigger = 8;
    private const float NotchDrop = 65;
    private const float NotchRise = 30;

    public int iBossHp { get; private set; } = FullBossHp;

    /// <summary>Chooses the top bar.</summary>
    public void CheckBossLevel()
    {
        bool isBoss = LevelIds.IsLocust(Level.iNowSelectLevelIndex);
        TopBg.Show(!isBoss);
        TopBgBoss.Show(isBoss);
        // Starts at 10 of 100, so the bar opens a tenth full.
        if (isBoss && Save.Once("DB_FirstInHuangchong1"))
            SetBossHp(FirstBossHp);
        if (!Data.bLiuhai)
            return;

        TopBg.Y = TopBgBoss.Y = pauseBtn.Y = TopBarY - NotchDrop;
        // On a notched screen the booster bar rises from -564 to -534, or to -504 at the boss.
        SkillFather.Y = BoosterBarY + (isBoss ? 2 * NotchRise : NotchRise);
    }

    public void CutHp(int iHp)
    {
        SetBossHp(iBossHp - iHp);
        if (iBossHp > 0)
        {
            SoundController.action?.playNow("sfx_snails_hit");
            return;
        }

        // Set before the rest, since a pending OpenBuyBubbleUI checks it and then gives up its
        // offer.
        PassLevel.bWin = true;
        HideTipBubbleObj();
        PassLevel.action?.FlyOver();
    }

    public void BossReward() => Run(PayBossReward());

    private void SetBossHp(int hitPoints)
    {
        iBossHp = hitPoints;
        LevelGameBossHp.Fill = (float)hitPoints / FullBossHp;
    }

    private IEnumerator<Wait> PayBossReward()
    {
        // A row pays in (100 - inumber) fights of a hundred.
        Reward[] won =
        [
            .. Enumerable.Range(1, BossRewardRows).Select(id => Data.dDataHua6[id])
                .Where(row => Dice.Range(1, 101) > row.Int("inumber"))
                .Select(row => Dice.Pick([.. Reward.ParseList(row["sReward"]).Take(BossRewardChoices)])),
        ];
        // Granted before the waits, so the payment does not hang on the display that follows.
        won.Grant("free", "huaboss");
        foreach (var diamonds in won.Where(reward => reward.ItemId == ItemId.Diamonds))
            InitAndroid.action.bonus(diamonds.Count, BossBonusTrigger);

        yield return Wait.Seconds(2);
        if (won.Length > 0)
            won.Show(Node);

        yield return Wait.Seconds(2.5f);
        MySceneManager.Instance.ChangeScene(EnumSceneType.HuaScene);
    }
}
