using System.Globalization;

namespace Glimmora.Host;

/// <summary>The weekly contest of the four channel teams, which is played from Friday to Sunday.</summary>
internal sealed class WeeklyRanks(string channel)
{
    private const int BestScore = 4200, QualifyingScore = 300;
    private const int DaysToFriday = 4;
    private const string Others = "others";

    /// <summary>A week that has ended stays "this week" while it is being settled.</summary>
    private static readonly TimeSpan Settlement = TimeSpan.FromMinutes(31);

    /// <summary>An ordinary week's total, which reaches the team's target more often than not.</summary>
    private static readonly (string Name, int UsualTotal)[] Teams =
        [("huawei", 8_000_000), ("vivo", 16_000_000), ("oppo", 23_000_000), (Others, 6_000_000)];

    private string OwnTeam => Teams.Any(team => team.Name == channel) ? channel : Others;

    /// <summary>The event log is the only way by which a score arrives.</summary>
    public static void Record(string logLine)
    {
        if (!logLine.Contains("|rankscore,"))
            return;

        var pairs = logLine.Split('|').Select(pair => pair.Split(',', 2)).ToLookup(pair => pair[0], pair => pair[^1]);
        if (pairs["logtypes"].Contains("rank") && int.TryParse(pairs["rankscore"].Last(), out int score))
            HostMemory.SetRank("week" + pairs["rankweek"].FirstOrDefault(), new(HostMemory.UserId, pairs["username"].FirstOrDefault(""), score));
    }

    public Dictionary<string, object> Lists(int weeksAgo)
    {
        var day = (Clock.Now - Settlement).Date;
        var monday = day.AddDays(-((int)day.DayOfWeek + 6) % 7 - 7 * weeksAgo);
        string week = monday.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        double progress = Leaderboard.Progress(monday.AddDays(DaysToFriday), monday.AddDays(7));

        var lists = new Dictionary<string, object> { ["desc"] = week };
        var random = new Random(DateOnly.FromDateTime(monday).DayNumber);
        foreach (var (team, usualTotal) in Teams)
        {
            var player = team == OwnTeam ? HostMemory.Rank("week" + week) : null;
            var standings = new Leaderboard(random.Next(), BestScore, QualifyingScore).Standings(progress, player);
            long unlisted = (long)(usualTotal * (0.85 + 0.35 * random.NextDouble()) * progress);
            lists[team + "total"] = $"{unlisted + standings.Sum(entry => (long)entry.Score)}";
            lists[team] = standings.Select((entry, i) => new { userid = entry.UserId, username = entry.Name, score = $"{entry.Score}", order = $"{i + 1}" });
        }
        return lists;
    }
}
