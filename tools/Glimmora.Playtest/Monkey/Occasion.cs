namespace Glimmora.Playtesting;

/// <summary>A time at which some feature runs, with what else that feature needs.</summary>
/// <param name="Steps">Script steps that add to the save.</param>
internal sealed record Occasion(string FirstDay, int Days, string? Channel = null, params string[] Steps)
{
    public static readonly Occasion[] All =
    [
        new("2026-12-20", 365),
        new("2026-12-20", 60),
        new("2026-12-20", 30, "m233"),
        new("2026-12-24", 8, Steps: ["set DB_iqiandao7Count int 8", .. Enumerable.Range(1, 7).Select(day => $"set DB_iqiandao7{day} int 1")]),
        new("2026-12-26", 2),                   // elf levels and the garden
        new("2026-12-28", 4),                   // branch line
        new("2027-01-01", 6),                   // login streak
        new("2027-02-02", 12, "vivo"),          // spring festival
        new("2027-02-20", 1, "huawei", "set 20270203chunjie2020_type int 1", "set 20270203chunjie2020_fuqi int 9000000"), // its prizes
        new("2027-03-30", 3),                   // April Fools' pack
        new("2027-04-05", 3),                   // Qingming pack
        new("2019-04-30", 5),                   // May-Day logins
        new("2019-09-09", 7),                   // mid-autumn
        new("2019-10-01", 6),                   // National Day wheel
        new("2020-06-25", 7),                   // dumplings
        new("2021-06-11", 15),                  // battle pass
        new("2021-11-10", 6),                   // Double 11
        new("2021-09-30", 4),                   // exchange
        new("2021-12-15", 2, Steps: ["set chuiziCount int 20", "set caidan2021_count int 9", "set shaungdan_huafei int 50"]), // egg smash
        new("2021-05-20", 230),
    ];

    public DateTime SomeMoment(Random chance) => DateTime.Parse(FirstDay).AddMinutes(chance.Next(Days * 24 * 60));
}
