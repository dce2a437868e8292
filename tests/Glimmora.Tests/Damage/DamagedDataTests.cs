/*
 * Feeds the game damaged saves, tables, levels, web answers and settings, and accepts two
 * outcomes: the damage is refused and reported, or play goes on. Binary damage is made by changing
 * single bytes, JSON damage by Mutants, which replaces one value in each copy. Both use a fixed
 * seed, so a failing case comes back on the next run. After the damage most tests go on to shop,
 * shoot or win, because a game that merely starts may still be stuck. Files go into a scratch
 * folder that is disposed with the test object.
 */
using System.Text.Json.Nodes;
using Glimmora.Content;

namespace Glimmora.Tests;

/// <summary>What the game is given may be damaged. It must say so, and neither hang nor leave the player on a screen that never answers.</summary>
public sealed class DamagedDataTests : IDisposable
{
    private const int Level = Playtest.FixtureLevel;

    /// <summary>
    /// How many damaged copies most of the tests try: 20 unless GLIMMORA_MUTANTS says otherwise.
    /// Anything but a whole number there fails the initialiser.
    /// </summary>
    private static readonly int Cases = int.Parse(Environment.GetEnvironmentVariable("GLIMMORA_MUTANTS") ?? "20");

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_file_with_flipped_bytes_opens_or_is_set_aside_untouched()
    {
        // The save is closed before its bytes are read, so that the copy holds the whole commit.
        using (var save = new SqliteSaveFile(folder["sound.db"]))
            save.Commit(Enumerable.Range(0, 400).ToDictionary(n => $"star{n}", n => (object?)n));
        byte[] sound = File.ReadAllBytes(folder["sound.db"]);

        // The header and the schema at the end of the first page are where one byte does most harm.
        var chance = new Random(1);
        // Positions 0 to 109 and 3950 to 4095, then random ones from the whole file.
        int[] places = [.. Enumerable.Range(0, 110), .. Enumerable.Range(3950, 146), .. Enumerable.Range(0, Cases).Select(_ => chance.Next(sound.Length))];
        // The position names the damaged file, so a repeated one would open a file that has
        // already been used.
        foreach (int at in places.Distinct())
        {
            byte[] damaged = [.. sound];
            // The upper bound is exclusive, so the mask is 1 to 255. A mask of 0 would leave the
            // byte as it was.
            damaged[at] ^= (byte)chance.Next(1, 256);
            File.WriteAllBytes(folder[$"{at}.db"], damaged);

            using var save = new SqliteSaveFile(folder[$"{at}.db"]);
            // A file that is set aside must keep the damaged bytes exactly. One that opens may
            // have lost a single entry of its 400, no more.
            if (save.SetAsideAs is { } kept)
                Assert.Equal(damaged, File.ReadAllBytes(kept));
            else
                Assert.InRange(save.Load().Count, 399, 400);
            // Whichever way it went, the save must take new data.
            save.Commit(new Dictionary<string, object?> { ["played"] = 1 });
        }
    }

    [Theory]
    [InlineData(-7, "x,y_z|F")]
    [InlineData(int.MaxValue, "-1_99999999999,99")]
    public void Nonsense_under_real_keys_is_set_aside_and_the_player_shops_and_wins_on(int number, string text)
    {
        string[] numbers = [UserManager.PassedLevelKey, UserManager.StarsKey(70), UserManager.PiggyTierKey, Marketing.ShopKey, "DB_NowHuaID", "AdRewardRand"];
        string[] texts = ["DB_longTime_firstEnter", "DB_FistLoginSignRewardDay", "DB_RDaojuList", "DB_zhuanpan_owed", "BUFAPayMore", "useMoneyFreq"];
        // The callback overwrites values that OnMap has prepared, the passed level among them.
        using var game = Playtest.OnMap(Level - 1, save =>
        {
            Array.ForEach(numbers, key => save.Set(key, number));
            Array.ForEach(texts, key => save.Set(key, text));
            // With the purse at the largest int, anything added later must leave it there and not
            // wrap to a negative number.
            save.Coins(int.MaxValue);
        }, Playtest.WithFixture(Playtest.ShortLevel(), Level));
        foreach (string key in numbers.Concat(texts))
            game.ExpectError(key);
        // The passed level has to come out right although its own key held nonsense, and the
        // refused text stays readable under the key with .damaged added.
        Assert.Equal((Level - 1, text), (UserManager.PassedLevel, Save.Text("DB_zhuanpan_owed.damaged")));

        game.OpenShop().ClosePanels().Open("SignRewardUI").ClosePanels().OpenLevelStart(Level).ClosePanels();
        Product.Of("Bubble_LB1").Buy();
        game.Host.ConfirmPayment();
        game.EnterLevel(Level).WinShortLevel().UntilContinueShows().Restart();
        // Checked after a restart, so it is the stored state that counts.
        Assert.Equal((true, Level, int.MaxValue), (Product.Of("Bubble_LB1").IsBought, UserManager.PassedLevel, PayManager.Coins));
    }

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void A_delivery_that_fails_half_way_stores_nothing_and_is_tried_until_it_arrives_once(DevicePlatform platform)
    {
        const string Statistic = "useMoneyFreq";
        using var game = Playtest.OnMap(60, save => save.Diamonds(0).Set("DB_dazhequan_101", 2), new GameSetup { Platform = platform });
        var pack = Product.Of("Bubble_LB1");
        // The x cannot be read as a number, which makes the delivery throw after it has begun.
        game.Save.Set(Statistic, "6_x");
        pack.Buy();
        game.Host.ConfirmPayment();
        // Nothing of the failed delivery may remain: no pack, no money logged, and both coupons
        // still there.
        Assert.Equal((false, 0, 2), (pack.IsBought, Save.Int("iMoneyLog"), Coupons.Count(101)));

        // A sound value is in place while the game restarts, and is spoiled again only afterwards,
        // so the retry fails at the same point as the first attempt.
        game.ExpectError("'x'").Save.Set(Statistic, "6_1");
        game.Frames(1).Restart(killed: true).Save.Set(Statistic, "6_x");
        // The next start reports the spoiled key itself, and the delivery can then go through. The
        // last kill and restart would show a second delivery.
        game.Wait(5).ExpectError("'x'").Restart(killed: true).ExpectError(Statistic).Wait(5).Restart(killed: true).Wait(5);
        // The iPhone's store takes no coupon.
        int couponsLeft = platform == DevicePlatform.IPhone ? 2 : 1;
        // Diamonds and logged money both began at 0, so delivering twice would double them.
        Assert.Equal((pack.Diamonds, pack.ListPrice, couponsLeft), (PayManager.Diamonds, Save.Int("iMoneyLog"), Coupons.Count(101)));
    }

    [Fact]
    public void A_table_that_is_not_as_it_was_built_is_named()
    {
        string built = ContentFolders.Find().Store;
        Assert.Null(new ResourceStore(built).FindDamagedTable());

        Directory.CreateDirectory(folder["Data"]);
        // Only a number changes and the columns stay in place, so the table has to be recognised
        // by its content, not by a broken shape.
        File.WriteAllText(folder["Data/ChinaPay.txt"], File.ReadAllText(Path.Combine(built, "Data/ChinaPay.txt")).Replace(",60,", ",6,"));
        Assert.Equal("Data/ChinaPay.txt", new ResourceStore(folder.Path, built).FindDamagedTable());
    }

    [Fact]
    public void A_mutated_level_is_played_or_refused_by_name()
    {
        string resource = "Data/level/" + LevelIds.FileName(Level);
        string sound = new ResourceStore(ContentFolders.Find().Store).Text(resource)!;
        // Two outcomes pass: an error naming the level and a return to the map, or a level that
        // gets ready and finishes a turn.
        foreach (string mutant in Mutants(sound, Cases))
        {
            using var game = Playtest.InLevel(Level, setup: new GameSetup { Content = Playtest.FolderWith(resource, mutant) });
            if (game.Errors.Count > 0)
                game.ExpectError(resource).Until(() => Scenes.Current == "MapScene");
            else
                game.Until(() => game.IsReadyToShoot, 30).Fire(10).UntilTurnEnds();
        }
    }

    [Fact]
    public void A_mutated_rank_list_is_read_or_refused()
    {
        using var game = Playtest.OnTitle();
        const string Sound = """{"code":"0","data":{"vivototal":"9","vivo":[{"userid":"7","username":"小语","score":"9","order":"1"}]}}""";
        // A null from either reader counts as a refusal, whether the JSON or the standings could
        // not be read.
        var read = Mutants(Sound, count: 200).Select(WebJson.Read<Json_rank>).Select(reply => reply is null ? null : RankStandings.Read(reply)).ToList();
        // At least one of the 200 copies must be refused, or the damage would have tested nothing.
        Assert.Contains(null, read);
        Assert.All(read.SelectMany(standings => standings?.Rows ?? []), row => Assert.True(row is { Place: > 0, Nickname: not null }));
    }

    [Fact]
    public void Nonsense_in_an_iPhones_remote_values_falls_back_to_the_defaults()
    {
        string[] keys = ["successreward", "gamecenter", "real_name_certification_switch", "chunjieStartTime", "mapshop"];
        // An empty object is neither a number, a switch nor a time, so each of these keys must
        // fall back.
        void Cache(PlayerSave _) => Array.ForEach(keys, key => Prefs.SetString(InitAndroid.IosConfigPrefix + key, "{}"));

        using var game = Playtest.InFixture(Playtest.ShortLevel(), save: Cache, setup: new GameSetup { Platform = DevicePlatform.IPhone });
        Assert.Equal((5, true), (InitAndroid.action.GetIntConfig("mapshop", "5"), InitAndroid.action.GetBoolConfig("gamecenter", true)));
        game.WinShortLevel().UntilContinueShows();
    }

    [Fact]
    public void A_mutated_answer_to_a_start_up_request_keeps_the_values_it_does_not_replace()
    {
        const string Sound = """{"code":1,"msg":"v2","data":{"mapshop":"9","gamecenter":"true"}}""";
        const string Place = """{"status":0,"address":"镇","content":{"address":"镇","address_detail":{"city":"萤火镇"}}}""";
        // Each round damages both answers, pairing the copies by position.
        foreach (var (config, location) in Mutants(Sound, Cases).Zip(Mutants(Place, Cases)))
        {
            using var sdk = new LoopbackServer(config);
            using var locator = new LoopbackServer(location);
            var setup = new GameSetup { Platform = DevicePlatform.IPhone, Settings = new HostSettings { Services = { ["sdk"] = sdk.Address, ["location"] = locator.Address } } };
            using var game = Playtest.OnMap(3, _ =>
            {
                // Version v1 and the value 7 stand for what an earlier start stored. The answer
                // carries v2 and 9, so it is plain which of them the game holds.
                Prefs.SetString(InitAndroid.IosConfigPrefix + "etag", "v1");
                Prefs.SetString(InitAndroid.IosConfigPrefix + "mapshop", "7");
            }, setup: setup);
            // Waits for both requests to finish. The settings request shows its end either by a
            // log line or by a stored version other than v1.
            LoopbackServer.Await(game, () => game.LogLines.Any(line => line.Contains("location:"))
                && (game.LogLines.Any(line => line.Contains("iosConfig")) || Prefs.GetString(InitAndroid.IosConfigPrefix + "etag", "") != "v1"));

            // The code is compared as text, so 1 and "1" both count as success, while a null or an
            // object does not.
            bool isSuccess = JsonNode.Parse(config) is JsonObject answer && $"{answer["code"]}" == "1";
            // After a refused answer the old version and the old value must both remain. If the
            // version alone moved on, the game would hold v2 with the values of v1.
            if (!isSuccess)
                Assert.Equal(("v1", 7), (Prefs.GetString(InitAndroid.IosConfigPrefix + "etag", ""), InitAndroid.action.GetIntConfig("mapshop", "5")));
            game.OpenShop().ClosePanels();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("buffconfig")]
    [InlineData("m233coin")]
    public void Mutated_settings_are_refused_or_played(string? remoteKey)
    {
        // The sample is cut out of the documentation, from the first jsonc block to its closing
        // fence, so that block has to remain a complete settings file.
        string documented = File.ReadAllText(Path.Combine(ContentFolders.Find().Root, "docs", "settings.md")).Split("```jsonc")[1].Split("```")[0];
        // A remote value is itself JSON kept in a string. It is damaged first and then wrapped in
        // a sound settings file, so the damage is met only when the value is unpacked.
        var files = remoteKey is null ? Mutants(documented, Cases) : Mutants(new HostSettings().RemoteConfig[remoteKey], Cases).Select(value =>
            new JsonObject { ["channel"] = "m233", ["remoteConfig"] = new JsonObject { [remoteKey] = value } }.ToJsonString());
        foreach (string file in files)
        {
            HostSettings settings;
            try
            {
                settings = HostSettings.Parse(file);
            }
            catch (SettingsException)
            {
                // Only a SettingsException is a proper refusal; any other exception fails the
                // test.
                continue;
            }

            using var game = Playtest.OnMap(Level - 1, save => save.Set("DB_buffer_win_levelCount", 2),
                Playtest.WithFixture(Playtest.ShortLevel(), Level, new GameSetup { Settings = settings }));
            game.OpenLevelStart(Level).ClosePanels().EnterLevel(Level).Wait(5).ClosePanels().WinShortLevel().UntilContinueShows();
        }
    }

    /// <summary>Copies of a JSON text, each with one value, at any depth, replaced by an awkward one.</summary>
    private static IEnumerable<string> Mutants(string json, int count)
    {
        string[] awkward = ["null", "\"x\"", "\"\"", "-1", "0", "99999", "2147483647", "1e99", "[]", "[null]", "{}"];
        var chance = new Random(1);
        for (int made = 0; made < count; made++)
        {
            // Parsed anew for each copy, so changes do not add up. Comments and trailing commas
            // are allowed because the documented settings may have them.
            var root = JsonNode.Parse(json, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
            var victim = root;
            // Walks down at random. It always leaves the root if that has children, and below it
            // goes deeper three times in four until it meets a value without children.
            while (ChildrenOf(victim) is [_, ..] children && (victim == root || chance.Next(4) > 0))
                victim = children[chance.Next(children.Length)];
            // The replacement is parsed each time because a JsonNode can have only one parent.
            victim.ReplaceWith(JsonNode.Parse(awkward[chance.Next(awkward.Length)]));
            yield return root.ToJsonString();
        }

        // Members that are null are dropped, so a null is never picked for replacement. A plain
        // value yields an empty array, which ends the walk.
        static JsonNode[] ChildrenOf(JsonNode node) => [.. ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? []).OfType<JsonNode>()];
    }
}
