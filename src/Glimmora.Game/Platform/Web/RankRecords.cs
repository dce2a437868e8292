using System.Text.Json.Serialization;

namespace Glimmora.Game.Platform;

/// <summary>Asks for a week's rank lists.</summary>
public sealed class Http_rank : HttpOperate<Json_rank>
{
    public const string ThisWeek = "thisweek", LastWeek = "lastweek";

    public string week = ThisWeek;

    public override string URL => ServerInterface.RankUrl("getWobbexRank");
}

public sealed class Json_rank
{
    public string msg = "";

    /// <summary>"0" on success.</summary>
    public string code = "";

    public Json_data? data;
}

/// <summary>The total and the list of each channel's team.</summary>
public sealed class Json_data
{
    public string desc = "";
    public string huaweitotal = "0", vivototal = "0", oppototal = "0", otherstotal = "0";
    public Json_rankItem[] huawei = [], vivo = [], oppo = [], others = [];
}

public sealed class Json_rankItem
{
    public string userid = "", username = "", score = "", order = "";

    /// <summary>0 when the server sent no number.</summary>
    [JsonIgnore]
    public int Score => int.TryParse(score, out int points) ? points : 0;
}

/// <summary>Asks whether a nickname is allowed.</summary>
public sealed class Http_nickName : HttpOperate<Json_nickName>
{
    public string nickName = "";

    public override string URL => ServerInterface.RankUrl("getSensitiveScan/");
}

public sealed class Json_nickName
{
    public string msg = "";

    /// <summary>"0" on success.</summary>
    public string code = "";

    /// <summary>The nickname, with "*" in place of what is not allowed.</summary>
    public string data = "";
}
