using System.Text.Json.Nodes;

namespace Glimmora.Game.Platform;

/// <summary>The client of the rank server. A request outlives the screen that sent it, so a callback must check that its screen is still there.</summary>
public sealed class ServerInterface : Component
{
    public static ServerInterface instance { get; private set; } = null!;

    /// <summary>The address of one of the rank server's operations.</summary>
    public static string RankUrl(string operation) => $"{Http.Service("rank")}/sulwick-api/qzRank/{operation}";

    /// <summary>Ends in exactly one of the request's two callbacks. An HTTP error's body counts as a reply if it can be read.</summary>
    public void TransferData<S>(HttpOperate<S> httpOp) where S : class => Run(Transfer(httpOp));

    public void Post(JsonObject jd, string url, bool isShowHintStr) => Run(Submit(jd, url, isShowHintStr));

    /// <summary>Asks whether a nickname is allowed. The player is told of a failure here, and no callback runs.</summary>
    public void VerifyNickName(Http_nickName httpOp) => Run(Verify(httpOp));

    protected override void OnCreate() => instance = this;

    private static IEnumerator<Wait> Transfer<S>(HttpOperate<S> httpOp) where S : class
    {
        var call = Http.Get(httpOp.URL + httpOp.generateParamString());
        yield return Wait.Until(() => call.IsDone);
        if (ReplyOf<S>(call) is { } reply)
            httpOp.DataRecieved(reply);
        else
            httpOp.HttpErrorReceived(call.Error ?? "the reply cannot be read");
    }

    private static IEnumerator<Wait> Submit(JsonObject body, string url, bool showsHints)
    {
        var call = WebJson.Post(url, body);
        yield return Wait.Frame;
        while (!call.IsDone)
        {
            if (showsHints)
                Hint("正在提交数据，请稍等！");
            yield return Wait.Frame;
        }

        int? code = WebJson.CodeOf(call);
        Log.Info(code == 0 ? "chunjie 数据提交成功" : $"chunjie 数据提交失败 {WebJson.StatusOf(call)}");
        if (code is not (null or 0))
            Hint("数据提交失败，请检查网络或昵称");
        else if (showsHints && code == null)
            Hint("数据提交失败，请重试！");
        else if (showsHints)
            CHunJie2020Panel.CallBackOnSubmint();
    }

    private static IEnumerator<Wait> Verify(Http_nickName httpOp)
    {
        var call = Http.Get(httpOp.URL + Uri.EscapeDataString(httpOp.nickName));
        while (!call.IsDone)
        {
            Hint("正在提交昵称，请稍等！");
            yield return Wait.Frame;
        }

        if (ReplyOf<Json_nickName>(call) is { } reply)
            httpOp.DataRecieved(reply);
        else
            Hint("昵称提交失败，请重试！");
    }

    private static S? ReplyOf<S>(WebCall call) where S : class
    {
        var reply = WebJson.Read<S>(call.Text);
        if (reply == null)
            Log.Warning($"no {typeof(S).Name} came from the rank server: {WebJson.StatusOf(call)}");
        return reply;
    }

    private static void Hint(string text) => InitAndroid.action.HintByStr(text);
}
