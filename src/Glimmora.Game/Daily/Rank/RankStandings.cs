namespace Glimmora.Game.Daily;

public sealed record RankRow(int Place, string Nickname, int Score, bool IsOwn);

/// <summary>A week's list of the player's team, and the team's total.</summary>
public sealed record RankStandings(IReadOnlyList<RankRow> Rows, long Total)
{
    /// <summary>0 when the player is not listed.</summary>
    public int OwnPlace => Rows.FirstOrDefault(row => row.IsOwn)?.Place ?? 0;

    /// <summary>Asks the rank service. The answer is null when the request fails, and is dropped when the asker has gone.</summary>
    public static void Fetch(Component asker, bool isLastWeek, Action<RankStandings?> answer)
    {
        var request = new Http_rank { week = isLastWeek ? Http_rank.LastWeek : Http_rank.ThisWeek };
        request.SetRecieveHandle(reply => Answer(Read(reply)));
        request.SetHttpErrorHandle(_ => Answer(null));
        ServerInterface.instance.TransferData(request);

        void Answer(RankStandings? standings)
        {
            if (asker.IsDestroyed)
                return;

            // The service lags behind the running week, but has the last word on a finished one.
            answer(isLastWeek ? standings : standings?.WithOwn(RankListHelper.GetUserName(), RankListHelper.GetScore(false)));
        }
    }

    /// <summary>Null for a bad reply. Entries without a place are left out.</summary>
    public static RankStandings? Read(Json_rank reply)
    {
        if (reply is not { code: "0", data: { } data })
            return null;

        var (entries, total) = RankTeam.Own.Pick(data);
        var rows = from entry in entries
                   let place = int.TryParse(entry.order, out int order) ? order : 0
                   where place > 0
                   select new RankRow(place, entry.username, entry.Score, entry.userid == DataManager.aduserid);
        return new([.. rows], long.TryParse(total, out long points) ? points : 0);
    }

    /// <summary>With the player's own score in place of their listed one, or else of the weakest, if it is higher.</summary>
    public RankStandings WithOwn(string nickname, int score)
    {
        RankRow[] rows = [.. Rows];
        int listedAt = Array.FindIndex(rows, row => row.IsOwn);
        int at = listedAt >= 0 ? listedAt : rows.Length - 1;
        if (at < 0 || rows[at].Score >= score)
            return this;

        rows[at] = new RankRow(0, nickname, score, IsOwn: true);
        RankListHelper.ArrayDesc(rows);
        return this with { Rows = [.. rows.Select((row, index) => row with { Place = index + 1 })] };
    }
}
