/*
 * Checks the script steps that read and write stored keys, set up a player, look into web requests
 * and let the bot finish a level. A test plays steps through a Script and compares the printed
 * output with the game's own state, much of it reached through static members. Those asserts
 * therefore stand inside the game's using scope, while a save file is read back after its game has
 * closed.
 */
namespace Glimmora.Tests;

public sealed class RecordStepTests
{
    /// <summary>
    /// A "*" in a path stands for a run of characters, so the second reply fits whatever the query
    /// holds before "&amp;etag=abc". The 503 plays a location service that fails.
    /// </summary>
    private static readonly CannedReplies Replies = CannedReplies.Parse("""
        [
          { "service": "location", "path": "/location/ip", "status": 503, "body": "busy" },
          { "service": "sdk", "path": "/velsdk/api/v5/ios/config/finalparams?*&etag=abc", "body": { "code": 1, "msg": "v2", "data": { "kefuqq": "12345" } } }
        ]
        """);

    private static (Script Script, StringWriter Output) ScriptOn(Playtest game)
    {
        var output = new StringWriter();
        return (new Script(game, output), output);
    }

    /// <summary>
    /// The form of the key picks the stored name: a leading "/" is dropped and the rest kept as it
    /// is, "phone." becomes "host.", and a plain key gets a prefix, as DB_GOLD becomes 168DB_GOLD.
    /// </summary>
    [Theory]
    [InlineData("set /VQIosCoinfig_etag text v7", "/VQIosCoinfig_etag", "VQIosCoinfig_etag", "v7")]
    [InlineData("set DB_GOLD int 300", "DB_GOLD", "168DB_GOLD", "300")]
    [InlineData("set phone.paidYuan float 36", "phone.paidYuan", "host.paidYuan", "36")]
    [InlineData("set phone.certified int 0", "phone.certified", "host.certified", "0")]
    [InlineData("set phone.giftCode.GLIMMORA int 1", "phone.giftCode.GLIMMORA", "host.giftCode.GLIMMORA", "1")]
    public void A_script_writes_and_reads_a_key_as_stored_or_as_the_phone_remembers_it(string set, string key, string stored, string value)
    {
        using var game = Playtest.OnMap(5);
        var (script, output) = ScriptOn(game);
        script.Play([set, $"get {key}", $"expect {key} {value}"]);

        Assert.Equal($"{key} = {value}", output.ToString().Trim());
        Assert.Equal(value, $"{Prefs.All[stored]}");
    }

    [Fact]
    public void The_phone_memory_that_a_script_names_is_what_the_phone_reads()
    {
        using var game = Playtest.OnMap(5);
        new Script(game, TextWriter.Null).Play(["set phone.paidYuan float 36", "set phone.certified int 0", "set /VQIosCoinfig_etag text v7"]);

        Assert.Equal((36f, false), (HostMemory.PaidYuan, HostMemory.IsCertified));
        // Prefs reads the key by its bare name, while Save.Text does not find a key stored without
        // the prefix and answers with an empty text.
        Assert.Equal(("v7", ""), (Prefs.GetString("VQIosCoinfig_etag"), Save.Text("VQIosCoinfig_etag")));
        var failure = Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play(["get phone.paid"]));
        Assert.Contains("the phone remembers no paid: only paidYuan", failure.Message);
    }

    /// <summary>
    /// Without a last word "passed" counts as uncertified, the opposite of "boot 30" in the next
    /// test, so the panel shows in the first two cases.
    /// </summary>
    [Theory]
    [InlineData("passed 30 3", true)]
    [InlineData("passed 30 3 uncertified", true)]
    [InlineData("passed 30 3 certified", false)]
    public void A_passed_player_is_offered_the_real_name_on_the_default_channel_unless_certified(string passed, bool isOffered)
    {
        using var game = Playtest.Unbooted();
        new Script(game, TextWriter.Null).Play([passed, "boot", "wait 3"]);
        Assert.Equal(isOffered, UI.Instance.Panels.Any(panel => panel is ShiMingPanel));
    }

    [Theory]
    [InlineData("boot 30", true)]
    [InlineData("boot 30 certified", true)]
    [InlineData("boot 30 uncertified", false)]
    public void A_booted_player_is_certified_unless_told(string boot, bool isCertified)
    {
        using var game = Playtest.Unbooted();
        new Script(game, TextWriter.Null).Play([boot]);
        Assert.Equal((isCertified, 30), (HostMemory.IsCertified, UserManager.PassedLevel));
    }

    [Fact]
    public void Canned_replies_answer_the_game_and_its_requests_can_be_read()
    {
        using var game = Playtest.Unbooted(new GameSetup { Settings = new HostSettings { Canned = Replies } });
        var (script, output) = ScriptOn(game);
        script.Play(["boot 5", "expect request \"GET location /location/ip?ak=ACCESS_KEY&coor=bd09ll\"", "expect no request /bbc/", "web requests sdk"]);

        // The canned kefuqq reaches the preferences with VQIosCoinfig_ in front, while the 503
        // leaves the address null and does not stop the boot.
        Assert.Equal("12345", Prefs.GetString("VQIosCoinfig_kefuqq"));
        Assert.Null(InitGame.addressMsg);
        Assert.Equal(["1 sent", "GET sdk /velsdk/api/v5/ios/config/finalparams?appKey=ACCESS_KEY&channel=ios&etag=abc"], output.ToString().Trim().Split('\n'));
    }

    /// <summary>
    /// A pattern may fit in the middle of a request: "location *ip" begins after "GET " and ends
    /// before the query, and the request still counts as sent.
    /// </summary>
    [Theory]
    [InlineData("expect request /bbc/", "no request fits: GET location /location/ip")]
    [InlineData("expect no request \"location *ip\"", "it was sent: GET location /location/ip?ak=ACCESS_KEY&coor=bd09ll")]
    public void A_request_that_is_missing_or_was_sent_fails_the_step_by_name(string step, string complaint)
    {
        using var game = Playtest.OnMap(5);
        var failure = Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play([step]));
        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void A_form_that_the_game_posts_is_recorded_with_its_body_and_still_answered()
    {
        using var game = Playtest.Unbooted(new GameSetup { Platform = DevicePlatform.IPhone });
        var (script, output) = ScriptOn(game);
        // The pattern runs from the method over the path into the JSON body, where the closing
        // brace requires idNum to be the last field of its object.
        script.Play(["boot", "tap AgreeBtn", "tap name/input", "type 林小语", "tap number/input", "type 110101201201010015", "tap SubmitBtn", "wait 2",
            "expect request POST*/realname/verify*\"idNum\":\"110101201201010015\"}", "web requests realname/verify"]);

        // The form passed, so the stand-in still read the body after it was recorded.
        Assert.Equal("林小语", Save.Text(Identity.NameKey));
        Assert.StartsWith("1 sent\nPOST sdk /velsdk/api/v5/ios/antiaddiction/realname/verify {", output.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void The_requests_sent_outlast_a_restart()
    {
        using var game = Playtest.OnMap(5);
        game.Restart();
        // One location request comes from the first start and one from the restart; a restart that
        // emptied the list would leave one.
        Assert.Equal(2, game.WebRequests.Count(request => request.Service == "location"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_bot_wins_a_level_with_the_stars_asked_for(int stars)
    {
        using var game = Playtest.InLevel(25);
        var (script, output) = ScriptOn(game);
        script.Play([$"bot win {stars}"]);

        Assert.Equal((true, stars), (PassLevel.bWin, LevelManager.Instance.iNowStar));
        Assert.StartsWith($"won level 25 with {stars} star", output.ToString());
        script.Play(["continue"]);
        Assert.Equal(stars, Save.Int("DB_LevelStar_25"));
    }

    /// <summary>
    /// The text in "missed" is the result of a try that did not count: a win with 3 stars where 2
    /// were asked for, or a lost level. The bot then tries again, and the save must show nothing of
    /// the earlier tries, whether it is kept in memory or in SQLite.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "3", false)]
    [InlineData(3, 2, "3", true)]
    [InlineData(25, 1, "lost", false)]
    public void A_win_after_missed_tries_leaves_the_save_as_one_win_with_the_stars_asked_for(int level, int stars, string missed, bool onDisk)
    {
        var oneWin = OneWin(level);
        // Disposal runs in reverse order, so the database closes before its folder is disposed; a
        // null disk is skipped.
        using var folder = new ScratchFolder();
        using var disk = onDisk ? new SqliteSaveFile(folder["save.db"]) : null;
        ISaveFile file = disk is null ? new MemorySaveFile() : disk;
        using (var game = Playtest.InLevel(level, setup: new GameSetup { SaveFile = file }))
        {
            var (script, output) = ScriptOn(game);
            script.Play([$"bot win {stars}"]);
            Assert.Matches($"tries of .*\\b{missed}, ", output.ToString());
        }

        // The stars are checked apart from the books, because the reference win may have ended
        // with another number of them.
        Assert.Equal(stars, file.Load()[Save.Key(UserManager.StarsKey(level))]);
        Assert.Equal(oneWin, Books(file.Load(), level));
    }

    /// <summary>What the bot's first win of a level, from the same start, leaves in the save, besides its stars and score.</summary>
    private static (object?, object?, object?, object?, object?, object?) OneWin(int level)
    {
        var file = new MemorySaveFile();
        using (var game = Playtest.InLevel(level, setup: new GameSetup { SaveFile = file }))
        {
            // A plain playthrough with no stars asked for gives the reference. The assert guards
            // it, since books taken from a lost level would prove nothing about a win.
            game.PlayToEnd().UntilContinueShows();
            Assert.True(PassLevel.bWin);
        }
        return Books(file.Load(), level);
    }

    /// <summary>The coins, the passed level, the lives and when they are full, and the wins counted today and on the level.</summary>
    private static (object?, object?, object?, object?, object?, object?) Books(IReadOnlyDictionary<string, object> save, int level)
    {
        // A missing key gives null, so a key that neither save holds counts as equal.
        object? Of(string name) => save.GetValueOrDefault(Save.Key(name));
        return (Of(PayManager.CoinsKey), Of("DB_iNowPassLevelID"), Of(LevelManager.LivesKey), Of(LevelManager.LivesFullAtKey),
            Of($"DB_TaskCountPassLevel{new GameSetup().Date:yyyyMMdd}"), Of("wincount" + level));
    }

    [Fact]
    public void Stars_out_of_reach_fail_the_step_after_its_tries()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(stars: 1, shots: 3));
        var failure = Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play(["bot win 3"]));
        // The level is built for one star, so asking for 3 makes the bot use up its 12 tries, and
        // the message lists what they gave.
        Assert.Contains($"did not win level {Playtest.FixtureLevel} with 3 stars in 12 tries: 1, 1", failure.Message);
    }

    [Fact]
    public void The_bot_loses_a_level_with_every_shot_wasted()
    {
        using var game = Playtest.InLevel(25);
        new Script(game, TextWriter.Null).Play(["bot lose"]);

        // A passed level of 24 shows that the loss of level 25 was not counted, and a bubble count
        // of 0 that no shot was left over.
        Assert.Equal((false, 0, 24), (PassLevel.bWin, LevelManager.Instance.iBubbleCount, UserManager.PassedLevel));
        Assert.True(game.Shows("LoseLevelTitle"));
    }
}
