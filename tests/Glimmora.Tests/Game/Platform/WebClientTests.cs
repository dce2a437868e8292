/*
 * Tests the client for the ranking service against a loopback server that can be down, slow, wrong
 * or badly certified, and also with no server configured, when replies come from within the game.
 * Requests go out through ServerInterface, and their outcome is seen in callbacks, toasts and the
 * requests the server has recorded. Against points the game at the server, while SendPrizeForm and
 * AskForRanks send the two common requests. The last test also watches for network activity and
 * searches logs, host calls and host memory for personal data.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;

namespace Glimmora.Tests;

public class WebClientTests
{
    private const string Phone = "13800138000";
    /// <summary>
    /// The messages a player sees when posted data or a nickname check fails; tests wait for them
    /// as the sign that a request has ended.
    /// </summary>
    private const string PostFailed = "数据提交失败，请重试！", NicknameFailed = "昵称提交失败，请重试！";

    private static ServerInterface Client => ServerInterface.instance;

    [Theory]
    [InlineData(null, 0)]
    [InlineData("<html>Bad gateway</html>", 502)]
    [InlineData("""{"code":"0","data":{"viv""", 200)]
    [InlineData("[1, 2]", 200)]
    [InlineData("null", 200)]
    [InlineData("", 200)]
    public void A_server_that_is_down_or_answers_rubbish_fails_every_request_visibly(string? body, int status)
    {
        using var server = new LoopbackServer(body ?? "", status);
        // Closing the server at once leaves an address where nothing listens, which stands for a
        // server that is down.
        if (body is null)
            server.Dispose();
        using var game = Against(server);
        var heard = AskForRanks();
        var nickname = new Http_nickName { nickName = "小语" };
        nickname.SetRecieveHandle(heard.Add);
        Client.VerifyNickName(nickname);
        SendPrizeForm();

        LoopbackServer.Await(game, () => heard.Count > 0 && game.Host.Toasts.Contains(NicknameFailed) && game.Host.Toasts.Contains(PostFailed));
        // One entry although two requests share the list: the ranking reports its error as text,
        // while the failed nickname check calls no handler and shows a toast.
        Assert.IsType<string>(Assert.Single(heard));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Phone) || line.Contains("小语"));
    }

    [Fact]
    public void A_slow_server_keeps_the_player_told_and_its_loose_reply_is_read()
    {
        // The server holds back its replies until this is completed, so the test decides when the
        // slow answers arrive.
        var gate = new TaskCompletionSource();
        const string reply = """{"code":0,"msg":null,"data":{"oppo":null,"vivo":[{"score":120},{"score":"x"}],"extra":1}}""";
        using var server = new LoopbackServer(reply) { Gate = gate.Task };
        using var game = Against(server);
        var heard = AskForRanks(Http_rank.LastWeek);
        LoopbackServer.Await(game, () => !server.Requests.IsEmpty);
        Client.VerifyNickName(new Http_nickName { nickName = "a/b?语" });
        SendPrizeForm();
        game.Wait(10);
        // After ten seconds without an answer no error has been raised, and the player has seen
        // just the two messages asking for patience.
        Assert.Empty(heard);
        Assert.Equal(["正在提交昵称，请稍等！", "正在提交数据，请稍等！"], game.Host.Toasts);

        gate.SetResult();
        LoopbackServer.Await(game, () => heard.Count > 0 && server.Requests.Count == 3);
        var ranks = Assert.IsType<Json_rank>(Assert.Single(heard));
        // The reply is loose on purpose: a numeric code is read as the text "0", the missing total
        // as "0" and the null list as an empty one.
        Assert.Equal(("0", "0", 0), (ranks.code, ranks.data!.huaweitotal, ranks.data.oppo.Length));
        // A score that is not a number, here "x", becomes 0 and does not spoil the rest of the
        // list.
        Assert.Equal([120, 0], ranks.data.vivo.Select(row => row.Score));
        // The slash and question mark of the nickname must arrive escaped, or they would split the
        // path. The lines are sorted, so the order of arrival does not matter.
        Assert.Equal(
            ["getSensitiveScan/a%2Fb%3F%E8%AF%AD", "getWobbexRank/lastweek", "luckUsers"],
            server.Requests.Select(request => request.Line.Split(' ')[1]["/sulwick-api/qzRank/".Length..]).Order());
    }

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void A_refusal_is_told_even_with_hints_off(DevicePlatform platform)
    {
        using var server = new LoopbackServer("""{"code":"3"}""");
        using var game = Against(server, platform);
        // Hints are off, yet the refusal with code 3 must still reach the player as a toast.
        Client.Post([], ServerInterface.RankUrl("addRank"), isShowHintStr: false);
        LoopbackServer.Await(game, () => game.Host.Toasts.Count > 0);
        Assert.Equal(["数据提交失败，请检查网络或昵称"], game.Host.Toasts);
    }

    [Fact]
    public void A_server_with_a_self_signed_certificate_is_sent_nothing()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Valid from yesterday to tomorrow, so that expiry is not the reason for turning the
        // certificate down.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var server = new LoopbackServer("""{"code":0}""", certificate: certificate);
        using var game = Against(server);
        SendPrizeForm();
        LoopbackServer.Await(game, () => game.Host.Toasts.Contains(PostFailed));
        // The connection must break off before the form is sent, so the server has recorded no
        // request.
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_reported_score_is_ranked_among_rivals_and_moves_to_last_week_after_the_settlement()
    {
        using var game = Playtest.OnMap(40);
        // The score enters through the log call, which names the week by its Monday, the player
        // and the points; the restart then shows that it was stored.
        aliyunlog.SetLog("rank", "rank", "rankweek,20261221|username,小语|rankscore,900");
        game.Restart();

        Json_rankItem[] Team(string week)
        {
            var heard = AskForRanks(week);
            game.Frames(3);
            return ((Json_rank)heard.Single()).data!.vivo;
        }
        // The player's place, counted from 1, or null when the player is not in that week's list.
        int? Place(string week) => Team(week).SingleOrDefault(row => row.userid == DataManager.aduserid) is { } own ? int.Parse(own.order) : null;

        var team = Team(Http_rank.ThisWeek);
        Assert.Equal(team.OrderByDescending(row => row.Score), team);
        int saturday = Place(Http_rank.ThisWeek)!.Value;
        Assert.Equal(("小语", 900), (team[saturday - 1].username, team[saturday - 1].Score));

        // Twenty minutes into Monday the old week is still open. The player's 900 points stand
        // still while rivals gain, so the place number has grown.
        game.SetClock(new DateTime(2026, 12, 28, 0, 20, 0));
        int? final = Place(Http_rank.ThisWeek);
        Assert.True(final > saturday, "the rivals play on");
        // At 1:20 the week has been settled: the player is gone from this week's list and has the
        // same final place in last week's.
        game.SkipClock(TimeSpan.FromHours(1));
        Assert.Equal((null, final), (Place(Http_rank.ThisWeek), Place(Http_rank.LastWeek)));
    }

    [Fact]
    public void Out_of_the_box_no_connection_is_opened_and_no_personal_data_is_logged_or_kept_by_the_host()
    {
        const string number = "110101199001010015";
        int connections = 0;
        // Listens to the runtime's own socket and name-lookup activities, so a connection attempt
        // is counted wherever in the game it starts.
        using var watch = new ActivityListener
        {
            ShouldListenTo = source => source.Name.EndsWith("Net.Sockets") || source.Name.EndsWith("Net.NameResolution"),
            Sample = (ref _) => ActivitySamplingResult.AllData,
            ActivityStarted = _ => connections++,
        };
        ActivitySource.AddActivityListener(watch);
        using (var android = Playtest.ArrivingOnMap(60))
        {
            var heard = AskForRanks();
            android.ClosePanels().Frames(3);
            Assert.IsType<Json_rank>(Assert.Single(heard));
        }

        using var game = Playtest.Launch(setup: new GameSetup { Platform = DevicePlatform.IPhone });
        game.Tap("AgreeBtn").SubmitIdentity("林小语", number).Tap("NextBtn").Wait(3);
        SendPrizeForm();
        // So high a score must lead the list, which the lookup for the same id confirms with place
        // 1.
        Client.Post(new() { ["nickName"] = "福娃", ["openId"] = "7", ["score"] = 99_000_000 }, ServerInterface.RankUrl("addRank"), false);
        var place = Http.Get(ServerInterface.RankUrl("getUserScore/ios/7"));
        game.Wait(1);

        Assert.Equal(1, (int)JsonNode.Parse(place.Text)!["data"]!);
        Assert.Contains("chunjie 数据提交成功", game.LogLines);
        Assert.Equal(0, connections);
        string[] secrets = [number, "林小语", Phone, InitGame.addressMsg!.content!.address_detail!.city];
        // Gathers the log, the arguments of host calls and the saved entries under the host's
        // prefix; the player's own save is not searched.
        var written = game.LogLines.Concat(game.HostCalls.SelectMany(call => call.Arguments).Select(argument => $"{argument}"))
            .Concat(Prefs.All.Where(entry => entry.Key.StartsWith(Prefs.HostPrefix)).Select(entry => $"{entry.Value}"));
        Assert.DoesNotContain(written, text => secrets.Any(text.Contains));

        // The watch does see a connection when there is one.
        using var server = new LoopbackServer("");
        using var client = new TcpClient("127.0.0.1", new Uri(server.Address).Port);
        // Comes last because it raises the counter that had to be 0 above; without it a deaf
        // listener would let that check pass.
        Assert.NotEqual(0, connections);
    }

    /// <summary>
    /// Replaces just the address of the ranking service, so the requests under test go to the
    /// loopback server.
    /// </summary>
    private static Playtest Against(LoopbackServer server, DevicePlatform platform = DevicePlatform.Android) =>
        Playtest.OnTitle(setup: new GameSetup { Platform = platform, Settings = new HostSettings { Services = { ["rank"] = server.Address } } });

    private static void SendPrizeForm() => Client.Post(new() { ["phoneNo"] = Phone }, ServerInterface.RankUrl("luckUsers"), isShowHintStr: true);

    /// <summary>The list fills with what the callbacks hear: replies, or the texts of errors.</summary>
    private static List<object> AskForRanks(string week = Http_rank.ThisWeek)
    {
        List<object> heard = [];
        var request = new Http_rank { week = week };
        request.SetRecieveHandle(heard.Add);
        request.SetHttpErrorHandle(heard.Add);
        Client.TransferData(request);
        return heard;
    }
}
