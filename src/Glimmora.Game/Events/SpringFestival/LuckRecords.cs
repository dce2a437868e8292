/*
 * Describes the request for the luck ranking and the shape of its reply. A row's numbers arrive as
 * strings, and Score and Place parse them on each read, counting an unreadable one as 0.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Glimmora.Game.Events;

/// <summary>Asks for the luck ranking of the player's channel.</summary>
public sealed class Http_chunJie2020Rank : HttpOperate<Json_chunJie2020Rank>
{
    public override string URL => ServerInterface.RankUrl("getLuckRank/" + CHunJie2020Helper.Channel);
}

public sealed class Json_chunJie2020Rank
{
    public string msg = "";

    /// <summary>"0" on success.</summary>
    public string code = "";

    public Json_chunJie2020Data? data;
}

public sealed class Json_chunJie2020Data
{
    public Json_chunJie2020RankItem[] ranKing = [];
}

public sealed class Json_chunJie2020RankItem
{
    /// <summary>
    /// A score of "250000.9" is read as 250000, because the cast drops the fraction.
    /// </summary>
    public string openID = "", nickName = "", score = "", rankNo = "";

    /// <summary>The server writes a decimal number.</summary>
    [JsonIgnore]
    public int Score => double.TryParse(score, CultureInfo.InvariantCulture, out double points) && double.IsFinite(points) ? (int)points : 0;

    /// <summary>
    /// "3" gives 3, while "" and "3.0" give 0, which is no place.
    /// </summary>
    [JsonIgnore]
    public int Place => int.TryParse(rankNo, out int place) ? place : 0;
}
