using System.Text.Json.Nodes;

namespace Glimmora.Game.Core;

// What the game asks of the web by itself. Being offline is ordinary, so a failure only leaves things as they were.
public sealed partial class InitGame
{
    private const string IosConfigVersionKey = InitAndroid.IosConfigPrefix + "etag";
    private const int FewestCloudShots = 16;
    private const int MostCloudShots = 49;

    private bool blogin1ci = true;

    /// <summary>Where the player is, once the location service has answered.</summary>
    public static AddressMsg? addressMsg { get; private set; }

    /// <summary>Fetches this version's corrections to the levels' shot counts, once in a run.</summary>
    public void wwwGetBubble()
    {
        if (blogin1ci && vinfo != "")
            Run(SetBubbleCount());
        blogin1ci = false;
    }

    /// <summary>Stores the shot counts of a text such as "12,30|15,16", skipping what is malformed or out of range.</summary>
    public static void SetLevelBubble(string text)
    {
        foreach (string item in text.Split('|'))
        {
            if (item.Split(',') is [var first, var second, ..] && int.TryParse(first, out int level)
                && int.TryParse(second, out int shots) && shots is >= FewestCloudShots and <= MostCloudShots)
                Save.Set($"DB_Level{level}", shots);
        }
    }

    private static IEnumerator<Wait> SetBubbleCount()
    {
        var request = Http.Get($"{Http.Service("cloud")}/bbc/{vinfo}.txt");
        yield return Wait.Until(() => request.IsDone);
        if (request.Error == null)
            SetLevelBubble(request.Text);
    }

    private static IEnumerator<Wait> Request()
    {
        var request = Http.Get($"{Http.Service("location")}/location/ip?ak={Http.AccessKey}&coor=bd09ll");
        yield return Wait.Until(() => request.IsDone);
        if (request.Error != null)
            yield break;

        Log.Info($"location: {WebJson.StatusOf(request)}");
        addressMsg = WebJson.Read<AddressMsg>(request.Text);
    }

    private static IEnumerator<Wait> GetIosConfig()
    {
        string version = Uri.EscapeDataString(Prefs.GetString(IosConfigVersionKey, "abc"));
        var request = Http.Get($"{Http.Service("sdk")}/velsdk/api/v5/ios/config/finalparams?appKey={Http.AccessKey}&channel=ios&etag={version}");
        yield return Wait.Until(() => request.IsDone);

        if (request.Error != null)
            Log.Warning($"iosConfig error = {request.Error}");
        else if (WebJson.Read<JsonObject>(request.Text) is { } answer && $"{answer["code"]}" == "1")
            StoreIosConfig(answer);
        else
            Log.Info($"iosConfig error  read error = {WebJson.StatusOf(request)}");
    }

    private static void StoreIosConfig(JsonObject answer)
    {
        if (answer["data"] is JsonObject settings)
        {
            Log.Info($"iosConfig msg = {settings.ToJsonString()}");
            foreach (var (name, value) in settings)
                Prefs.SetString(InitAndroid.IosConfigPrefix + name, $"{value}");
        }
        Prefs.SetString(IosConfigVersionKey, $"{answer["msg"]}");

        // An iPhone's first run read the festival's dates before any value had come, and would keep the fallback ones all along.
        if (Device.IsIPhone)
            CHunJie2020Helper.SetChunjieTime();
    }
}
