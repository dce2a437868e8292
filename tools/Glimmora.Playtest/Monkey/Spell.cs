using System.Text.Json;

namespace Glimmora.Playtesting;

/// <param name="Seen">The screens that were open at some time.</param>
/// <param name="Deeds">How often a level was won, a payment cancelled and so on.</param>
/// <param name="Replay">A shell command that plays a failed spell again.</param>
internal sealed record SpellReport(double Minutes, string[] Seen, Dictionary<string, int> Deeds, string? Fault = null, string? Replay = null);

/// <summary>A stretch of the monkey's play. Its seed decides the world, the save and every move.</summary>
/// <param name="Platform">Null leaves it to the seed, as for <paramref name="Channel"/>.</param>
internal sealed record Spell(int Seed, double Minutes, DevicePlatform? Platform = null, string? Channel = null)
{
    private static readonly DevicePlatform[] Platforms =
        [DevicePlatform.Android, DevicePlatform.IPhone, DevicePlatform.Android, DevicePlatform.Editor, DevicePlatform.Android];

    private static readonly string[] Channels = ["vivo", "vivo", "oppo", "huawei", "mi", "m233", "xiaowo", "dorivuz"];

    /// <summary>From a first launch, through the lessons and the unlocking of each mode, to the end of the road.</summary>
    private static readonly (int First, int Last)[] PassedLevels =
        [(0, 0), (1, 9), (10, 29), (30, 59), (50, 140), (50, 140), (141, 1000), (1001, 2720), (2723, 2725)];

    private const int GardenLevel = 30, FirstFlower = 1;

    private static readonly (string Key, string Value)[] RemoteVariants =
    [
        ("gamecenter", "true"), ("real_name_certification_switch", "false"), ("buffconfig", ""), ("pobing", "0"), ("levelgift", "-1"),
        ("success", "0"), ("successdelay", "0"), ("chunjiestarttime", ""), ("m233coin", ""),
    ];

    public SpellReport Play(GameSetup usual)
    {
        var chance = new Random(Seed);
        var occasion = chance.Pick(Occasion.All);
        string settings = SomeSettings(chance, occasion);
        var ledger = new Ledger();
        var setup = usual with
        {
            Seed = Seed,
            Date = occasion.SomeMoment(chance),
            Platform = Platform ?? Platforms[Seed % Platforms.Length],
            Settings = HostSettings.Parse(settings),
            SaveFile = ledger,
        };

        var game = Playtest.Unbooted(setup);
        var monkey = new Monkey(game, chance, ledger);
        try
        {
            using (game)
                monkey.Play([.. SomeSave(chance, setup.Settings.VersionCode), .. occasion.Steps], Minutes);
            return new SpellReport(monkey.Minutes, [.. monkey.Seen], monkey.Deeds);
        }
        catch (PlaytestException fault)
        {
            string options = $"--seed {Seed} --date {setup.Date:s} --platform {LaunchOptions.NameOf(setup.Platform)} --settings <(echo '{settings}')";
            string replay = string.Join('\n', [$"./playtest run - {options} <<'END'", .. monkey.Steps, "END"]);
            return new SpellReport(monkey.Minutes, [.. monkey.Seen], monkey.Deeds, fault.Message, replay);
        }
    }

    private static IEnumerable<string> SomeSave(Random chance, int versionCode)
    {
        // Whoever has no identity yet meets the iPhone's real-name form.
        if (!chance.OneIn(4))
        {
            foreach (var (key, text) in PlayerSave.AdultIdentity)
                yield return $"set {key} text {text}";
        }

        var (first, last) = chance.Pick(PassedLevels);
        if (last == 0)
            yield break;

        int passed = chance.Next(first, last + 1);
        yield return $"passed {passed} {chance.Next(1, 4)}";
        yield return $"set DB_GB int {chance.Pick([0, 300, 20_000])}";
        yield return $"set DB_GOLD int {chance.Pick([0, 15, 2000])}";
        if (passed >= GardenLevel && chance.OneIn(2))
        {
            foreach (string step in SpentGardener(chance, versionCode))
                yield return step;
        }
    }

    /// <summary>
    /// Has grown a flower past the lessons, and spent the lives that the fight with its pest would take. This version's gift, which is
    /// half an hour of endless lives, came some days ago.
    /// </summary>
    internal static IEnumerable<string> SpentGardener(Random chance, int versionCode) =>
    [
        .. PlayerSave.Planted(FirstFlower).Select(entry => $"set {entry.Key} int {entry.Value}"), "set DB_NowHuangChong int 1",
        $"lives {chance.Pick([0, 0, 3, 5])}", $"set {VersionGift.AnnouncedKey} int {versionCode}",
    ];

    private string SomeSettings(Random chance, Occasion occasion) => JsonSerializer.Serialize(new
    {
        channel = Channel ?? occasion.Channel ?? chance.Pick(Channels),
        remoteConfig = RemoteVariants.Where(_ => chance.OneIn(6)).ToDictionary(),
        testMode = chance.OneIn(8),
        ads = new { rewarded = !chance.OneIn(6), interstitial = chance.OneIn(2), banner = chance.OneIn(3), native = chance.OneIn(2) },
    });
}
