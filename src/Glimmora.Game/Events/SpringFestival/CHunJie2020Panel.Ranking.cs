/*
 * Runs the ranking tab and settles what the player gets from it. OpenRanking picks the view: a
 * notice when offline, the nickname form when there is no name yet, otherwise the list.
 * ShowRanking asks the server or replays the kept reply, and either way a list ends in
 * OnGetRankData, which draws the rows and, once the ranking is settled, passes an unclaimed place
 * to Award. The views are built by DressRanking, which has to run before one of them is shown.
 */
using static Glimmora.Game.Events.CHunJie2020Helper;

namespace Glimmora.Game.Events;

// Paiming: the ranking, and what it brings once it is final.
public sealed partial class CHunJie2020Panel
{
    private static readonly Reward[] Consolation = [new(ItemId.InfiniteLivesTwoHours, 1), new(ItemId.Diamonds, 188)];

    /// <summary>The last list that came. It is kept while the panel is open.</summary>
    private Json_chunJie2020Rank? rankData;

    private Node nickUIGo = null!, rankbgGo = null!, rankItemParent = null!, yiJieSuanGo = null!, statusGo = null!;
    private Label loadHintText = null!, ownRankIdText = null!, ownNickText = null!, ownScoreText = null!;

    /// <summary>The server accepted the prize form, whether or not the player has waited for that.</summary>
    public static void CallBackOnSubmint()
    {
        // Saved before the page is looked up, because the claim must count even when no page is
        // open and action is null.
        HasClaimed = true;
        action?.submintUIGo.Hide();
    }

    public void OnGetRankData(Json_chunJie2020Rank reply)
    {
        // The reply can arrive after the page was closed, when its nodes can no longer be filled.
        if (IsDestroyed)
            return;
        if (reply.code != "0")
        {
            SetErrorUI(reply.msg);
            return;
        }
        // An empty list is not kept in rankData, so opening the tab again sends a new request.
        if (reply.data?.ranKing is not { Length: > 0 } ranking)
        {
            ShowStatus("排行榜信息暂未刷新,请稍后再来！");
            return;
        }

        rankData = reply;
        statusGo.Hide();
        rankbgGo.Show();
        yiJieSuanGo.Show(IsSettled);
        // FindIndex gives -1 for a player who is not listed, which makes this 0; the fourth entry
        // gives 1 + 3 = 4. Award goes by this position in the list, not by the rankNo that the
        // server sends.
        int ownRankId = 1 + Array.FindIndex(ranking, entry => entry.openID == DataManager.aduserid);
        foreach (var (index, entry) in ranking.Index())
            rankItemParent.Group($"row{index}").GetOrAdd<CHunjie2020RankItem>().InitRankItem(entry.Place, entry.nickName, entry.Score, index + 1 == ownRankId);
        if (ownRankId == 0)
            return;

        ShowOwnEntry(ranking[ownRankId - 1]);
        // A kept reply passes here each time the tab opens, so HasClaimed is what stops a second
        // award.
        if (IsSettled && !HasClaimed)
            Award(ownRankId);
    }

    public void SetErrorUI(string reason)
    {
        if (IsDestroyed)
            return;

        // Dropping the kept list makes the next opening of the tab ask the server again.
        rankData = null;
        ShowStatus("排行榜信息获取失败，请检查网络");
    }

    private void OpenRanking()
    {
        if (!Util.CheckOnline())
            SetErrorUI("offline");
        else if (RankListHelper.GetUserName() == "")
            AskForNickname();
        else
            ShowRanking();
    }

    private void AskForNickname()
    {
        // The empty text hides the status group too, which leaves the page to the nickname form.
        ShowStatus("");
        nickUIGo.Show();
    }

    /// <summary>The points so far were reported under a made-up name: they are sent again under the new one, so that the list shows it.</summary>
    private void OnNicknameAccepted()
    {
        AddScore(0);
        ShowRanking();
    }

    private void ShowRanking()
    {
        // The saved name and points stand in the player's own row until a reply comes, and during
        // the festival they stay there.
        ownNickText.Text = RankListHelper.GetUserName();
        ownScoreText.Text = Points + "福气值";
        ShowStatus("排行榜数据获取中...");
        if (rankData is not null)
        {
            OnGetRankData(rankData);
            return;
        }

        var request = new Http_chunJie2020Rank();
        request.SetRecieveHandle(OnGetRankData);
        request.SetHttpErrorHandle(SetErrorUI);
        ServerInterface.instance.TransferData(request);
    }

    /// <summary>
    /// Hides the form and the list, so a caller that wants one of them must show it after this
    /// call. An empty text hides the status as well.
    /// </summary>
    private void ShowStatus(string text)
    {
        nickUIGo.Hide();
        rankbgGo.Hide();
        statusGo.Show(text != "");
        loadHintText.Text = text;
    }

    private void ShowOwnEntry(Json_chunJie2020RankItem own)
    {
        ownRankIdText.Text = $"第{own.rankNo}名";
        // After the end the server's figures replace the local ones, so the row agrees with the
        // list that decides the prizes.
        if (HasEnded)
            (ownScoreText.Text, ownNickText.Text) = (own.Score + "福气值", own.nickName);
    }

    private void Award(int place)
    {
        // Showing the form claims nothing. HasClaimed waits for CallBackOnSubmint, so a player who
        // closes the form is offered it again when the ranking next opens.
        if (place <= LastPrizePlace)
        {
            submintUIGo.Show();
            prizeForm.Offer(place);
            return;
        }

        HasClaimed = true;
        Consolation.GrantAndShow("def", "def", Node);
    }

    private static void AddTrophy(Node view) => view.Picture("scene", "Events/Nian/den").At(0, 200).Icon("trophy", Icons.Trophy, 190);

    private void DressRanking(Node page)
    {
        // While the list loads or cannot come, the page shows the trophy over the reason rather than a bare line, and since
        // the two have the page to themselves, they stand in its middle.
        statusGo = page.Group("status").At(0, -140).Hide();
        AddTrophy(statusGo);
        loadHintText = statusGo.Text("loadHint", "", TextStyles.Body.Colored(Palette.SoftInk), 540, 90).At(0, -10);

        nickUIGo = page.Group("nickUI").Hide();
        AddTrophy(nickUIGo);
        nickUIGo.Section("heading", "请输入上榜昵称").At(0, 10);
        var nickname = NicknameEntry.AddTo(nickUIGo).At(0, -76);
        nickUIGo.Button("sureNickBtn", Tone.Go, "确定").At(0, -220).OnPress(() => nickname.Submit(OnNicknameAccepted));

        rankbgGo = page.Group("rankbg").Hide();
        rankbgGo.Section("heading", "福气排行榜").At(0, 336);
        rankItemParent = rankbgGo.List("list", 610, 560, spacing: 6).At(0, 30).Content;
        yiJieSuanGo = rankbgGo.PriceTag("yiJieSuan", "已结算").At(226, 338).Rotated(-6).Node;

        var own = rankbgGo.Well("own", CHunjie2020RankItem.Width, 76, dark: true).At(0, -300);
        var style = TextStyles.Light.Sized(26) with { Wrap = false };
        // This text stays for a player who is not listed, since OnGetRankData returns before
        // ShowOwnEntry.
        ownRankIdText = own.Text("ownRankId", "未上榜", style.Colored(Palette.Gold), 110, 40).At(-226, 0);
        ownNickText = own.Text("ownNick", "--", style.Left(), 210, 40).At(-58, 0);
        ownScoreText = own.Text("ownScore", "", style.Right(), 220, 40).At(164, 0);
    }
}
