/*
 * Turns game events into JSON bodies and posts them from coroutines, so callers do not wait. Each
 * public log method fills in its own fields, then Post adds the shared ones and starts PostData.
 * The real-name reports use PostData directly, with their own address and success code. Creating
 * the component publishes Instance and sends the launch event.
 */
using System.Text.Json.Nodes;

namespace Glimmora.Game.Platform;

/// <summary>The iPhone's event log, which is posted to the log service. An event that fails is lost.</summary>
public sealed partial class IOSUpdateLog : Component
{
    private const string FormatVersion = "2.7";
    /// <summary>
    /// Prices are kept in yuan but sent in fen: a list price of 6 becomes 600.
    /// </summary>
    private const int FenPerYuan = 100;

    /// <summary>Identifies this run.</summary>
    private readonly string tid = Guid.NewGuid().ToString("N");

    /// <summary>
    /// Null until OnCreate has run, so callers reach it with "?.".
    /// </summary>
    public static IOSUpdateLog? Instance { get => field.OrNull(); private set; }

    /// <summary>The advertising identifier, once the native side has handed it over.</summary>
    public string UserIDFA { get; set; } = "";

    /// <summary>The vendor identifier, likewise.</summary>
    public string UserIDFV { get; set; } = "";

    /// <summary>
    /// Sent from OnCreate, when the advertising and vendor identifiers may still be empty.
    /// </summary>
    public void LoginLog() => Post("login_log", new() { ["e"] = "launch", ["package"] = "com.plimbarth.bubble.free.cn" });

    /// <summary>The tracking has started for the first time on this device.</summary>
    public void ReYunInitLog() => Post("reyun_init_log", new()
    {
        ["v"] = FormatVersion,
        ["ts"] = Clock.UnixSeconds,
        ["ry_appkey"] = IosLayer.AppKey("tracking"),
        ["ry_device_id"] = Device.Id,
    });

    /// <summary>A step of a purchase.</summary>
    public void IAP_Log(string oid, string tp_oid, string paykey, string eventStr)
    {
        // The price and store id come from the product's row, so a key without one sends no event.
        if (DataManager.Instance.dDataChinaPay.Find(paykey) is not { } row)
            return;

        var product = new Product(row);
        // The game's own order id fills both "oid" and "cp_oid"; "tp_oid" is the store's and is
        // empty at the checkout. The running totals are saved as floats and lose their fraction
        // here: 12.5 is sent as 12.
        Post("iap_log", new()
        {
            ["e"] = eventStr,
            ["plat"] = "ios",
            ["oid"] = oid,
            ["cp_oid"] = oid,
            ["tp_oid"] = tp_oid,
            ["money"] = product.ListPrice * FenPerYuan,
            ["currency"] = "CNY",
            ["product_id"] = product.Sku,
            ["product_num"] = 1,
            ["lt_pay_count"] = (int)Save.Float("useMoneyAllCount"),
            ["lt_pay_money"] = (int)Save.Float("useMoneyAll"),
            ["today_pay_count"] = (int)Save.Float(DayKey.Network("TodayUseMoneyAllCount")),
            ["today_pay_money"] = (int)Save.Float(DayKey.Network("TodayUseMoneyAll")),
        });
    }

    /// <summary>An ad was shown, clicked or completed.</summary>
    public void IAA_Log(string eventStr, string ad_unit, string ad_source, string ad_source_unit, string type) => Post("iaa_log", new()
    {
        ["e"] = eventStr,
        ["plat"] = "adtopon",
        ["ad_unit"] = ad_unit,
        ["ad_source"] = ad_source,
        ["ad_source_unit"] = ad_source_unit,
        ["type"] = type,
        ["lt_watch_count"] = Save.Int(IosAdListener.ShownEverKey(type)),
        ["today_watch_count"] = Save.Int(IosAdListener.ShownTodayKey(type)),
    });

    public void RoundLog(string eventStr, string nowLv, int passLv, int playTime) =>
        Post("round_log", new() { ["e"] = eventStr, ["curr_round"] = nowLv, ["clg_count"] = passLv, ["duration"] = playTime });

    /// <summary>A booster's count has changed.</summary>
    public void PropsLog(string eventStr, string djId, int props_num, int before_num, int after_num) => Post("props_log", new()
    {
        ["e"] = eventStr,
        ["id"] = djId,
        ["props_num"] = props_num,
        ["before_num"] = before_num,
        ["after_num"] = after_num,
    });

    protected override void OnCreate()
    {
        Instance = this;
        LoginLog();
    }

    /// <summary>Sends a body, and logs only whether it was accepted.</summary>
    private static IEnumerator<Wait> PostData(string url, JsonObject body, string topic, int successCode, Action<bool>? then = null)
    {
        // The coroutine is resumed until the call is done, then compares the answer's code with
        // successCode: 0 for the log service, 1 for the real-name service. A refusal also reaches
        // the callback, as false. The body stays out of the log because a real-name check carries
        // the player's name and identity number.
        var call = WebJson.Post(url, body);
        yield return Wait.Until(() => call.IsDone);
        bool isAccepted = WebJson.CodeOf(call) == successCode;
        Log.Info($"IOSUpdateLog {topic}{(isAccepted ? "数据提交成功" : $"数据提交失败 er {WebJson.StatusOf(call)}")}");
        then?.Invoke(isAccepted);
    }

    /// <summary>
    /// Off the iPhone the body has already been built by the caller and is simply dropped.
    /// </summary>
    private void Post(string bill_category, JsonObject data)
    {
        if (!Device.IsIPhone)
            return;

        // Written after the event's own fields, so a shared key wins over an equal one. In
        // ReYunInitLog this replaces "v" with the same version and "ts" with a fresh time. A new
        // event must not use a shared key for a value of its own.
        SetBaseData(data);
        data["bill_category"] = bill_category;
        Run(PostData(Http.Service("log") + "/api/oied/logger", data, topic: "", successCode: 0));
    }

    /// <summary>
    /// Changes the given object, so each event needs a new one.
    /// </summary>
    private void SetBaseData(JsonObject data)
    {
        data["app_k"] = IosLayer.AppKey("sdk");
        data["app_v"] = Device.AppVersion;
        data["app_c"] = "IOS";
        data["d_idfa"] = UserIDFA;
        data["d_idfv"] = UserIDFV;
        data["d_operator"] = "CMCC";
        data["d_manufacturer"] = "Apple";
        data["d_model"] = IosLayer.Ask("GetDeviceModel");
        data["d_os"] = IosLayer.Ask("GetOperatingSystem");
        data["v"] = FormatVersion;
        data["ts"] = Clock.UnixSeconds;
        // The same for all events of this component, which lets the events of one run be grouped.
        data["tid"] = tid;
        // Only the answer "lan" counts as wifi; any other, even an empty one, is sent as "mobile".
        data["network"] = IosLayer.Ask("GetReachability") == "lan" ? "wifi" : "mobile";
    }
}
