/*
 * Reports ads, levels, sign-ins, purchases and other game events to the host through Device.Call,
 * often with the parameters unchanged. The level methods do more: stageStart notes the time in
 * iosLogTime, and it, stageExit, stageFailed and stageFinish go through ReportRound, which on
 * iPhone also writes an Umeng event and a round log with the seconds since then. A level must
 * therefore begin with stageStart, or its play time is counted from an earlier one.
 */
namespace Glimmora.Game.Platform;

// What the host's analytics are told.
public sealed partial class InitAndroid
{
    /// <summary>When the current level began.</summary>
    private float iosLogTime;

    private static int PassedLevel => UserManager.Instance.iNowPassLevelID;

    /// <summary>An event of an ad offer. Screens go through <see cref="RewardedAd"/>.</summary>
    public void OnEventString(string eventId, string actionType, string sceneName)
    {
        Log.Info($"eventId = {eventId}  actionType = {actionType}  sceneName = {sceneName}");
        // Only an offer shown or clicked takes this branch, and it reaches the host twice: first
        // as gameUiShow or gameUiClick, then as OnEventString like any other action.
        if (actionType is RewardedAd.Shown or RewardedAd.Clicked)
        {
            var (method, page) = actionType == RewardedAd.Shown ? ("gameUiShow", "showPage_") : ("gameUiClick", "clickBtn_");
            Device.Call(method, sceneName);
            IosDaDianManager.LogUmengEvent("rewardAdPage_Analytics", "rewardAdPage", page + sceneName);
        }
        Device.Call("OnEventString", eventId, actionType, sceneName);
    }

    public void OnCustomEvent(string eventId)
    {
        Device.Call("OnCustomEvent", eventId);
        if (Device.IsEditor)
            Log.Warning("eventid = " + eventId);
    }

    public void OnEventObject(string eventId, string packId, int productSort, string uiSort, bool reachRequire, int sumClickCnt, bool received, string dataStr = "")
    {
        // Values at or above the limit share one label: with a limit of 10, 9 gives "9", while 10
        // and 57 both give "10+".
        static string Banded(int value, int limit) => value < limit ? $"{value}" : $"{limit}+";

        (string Name, object Value)[] fields =
        [
            ("packId", packId), ("productSort", productSort), ("uiSort", uiSort), ("reachRequire", reachRequire),
            ("sumClickCnt", Banded(sumClickCnt, 10)), ("sumPaidMoney", Banded((int)GetPayAmount(), 68)), ("received", received),
            ("currentLevel", Banded(PassedLevel, 800)),
        ];
        // Gives text such as "packId_s_gift,productSort_s_2"; commas part the fields, so a value
        // must not contain one.
        string data = string.Join(',', fields.Select(field => $"{field.Name}_s_{field.Value}"));
        Device.Call("OnEventObject", eventId, dataStr == "" ? data : $"{dataStr},{data}");
    }

    public void onUnlockStage(int levelId) => Device.Call("onUnlockStage", levelId);

    public void stageStart(int levelId)
    {
        // Set before ReportRound, so that round_start logs about 0 seconds and not the time since
        // an earlier level began.
        iosLogTime = Time.Now;
        Device.Call("stageStart", levelId);
        ReportRound(levelId, "start", levelId > PassedLevel, "round_start");
    }

    public void stageExit(int levelId, int score)
    {
        Device.Call("stageExit", levelId, score);
        ReportRound(levelId, "exit", levelId > PassedLevel, "round_giveup");
    }

    public void stageFailed(int levelId, int score)
    {
        Device.Call("stageFailed", levelId, score);
        ReportRound(levelId, "failed", levelId > PassedLevel, "round_fail");
    }

    public void stageFinish(int levelId, int score)
    {
        Device.Call("stageFinish", levelId, score);
        // Whether the level is new comes from PassLevel here, not from comparing ids as in the
        // other three; the flag is 0 for a jingling level or when no PassLevel exists.
        ReportRound(levelId, "success", PassLevel.action is { isLevelNoPass: true } && !LevelManager.Instance.bjinglinglevel, "round_win");
    }

    public void levelEvent(int passLevel)
    {
        Device.Call("levelEvent", passLevel);
        if (Device.IsIPhone)
            IOSManager.Instance?.LevelUpEventWithLevel(passLevel);
    }

    public void vipEventUp(int vipLevel) => Device.Call("vipEventUp", vipLevel);

    public void vipEventDown(int vipLevel) => Device.Call("vipEventDown", vipLevel);

    /// <param name="isTanChu">The sign-in panel popped up by itself.</param>
    public void signEvent(bool isTanChu, int day) => Device.Call("signEvent", isTanChu, day);

    /// <param name="dataType">2 at the first start, 3 at every start, 4 after a win, 5 on quitting.</param>
    public void submitExtraData(int dataType) =>
        Device.Call("submitExtraData", dataType, PayManager.Diamonds, $"{PassedLevel}", GetCurrentTimeFromSDK(), Save.Int("DB_user_vip_type"));

    public void sendGameInfo(int type, string value) => Device.Call("sendGameInfo", type, value);

    /// <summary>Reports diamonds that were given. <paramref name="trigger"/> says why: 2 bought, 6 a gift code, 9 an ad, and so on.</summary>
    public void bonus(int coin, int trigger)
    {
        Log.Info($"trigger = {trigger}  coin = {coin}");
        Device.Call("bonus", coin, trigger);
    }

    /// <summary>Reports a purchase with coins or diamonds.</summary>
    public void buyByGold(string key, int count, float price)
    {
        Log.Info($"buy key = {key}  count = {count}  price = {price}");
        Device.Call("buyByGold", key, count, price);
    }

    /// <summary>Reports the use of a daoju: a booster or a life.</summary>
    public void useDJ(string key, int count, float price)
    {
        Log.Info($"use key = {key}  count = {count}  price = {price}");
        Device.Call("useDJ", key, count, price);
    }

    /// <summary>
    /// Writes the iPhone's two extra records of a round. The event names levelId, while the round
    /// log takes the selected level's index from LevelManager.
    /// </summary>
    private void ReportRound(int levelId, string outcome, bool isNewLevel, string round)
    {
        if (!Device.IsIPhone)
            return;

        // A failed try at level 12 gives "level_12_failed_1" while the level is still new, and
        // "level_12_failed_0" once it has been passed.
        IosDaDianManager.LogUmengEvent("level_Analytics", "level", $"level_{levelId}_{outcome}_{(isNewLevel ? 1 : 0)}");
        IOSUpdateLog.Instance?.RoundLog(round, $"{LevelManager.Instance.iNowSelectLevelIndex}", UserManager.PassedLevel, (int)(Time.Now - iosLogTime));
    }
}
