/*
 * Runs the map button that counts down to the next online gift. Place builds the button and ties
 * its press to Lingqu, and OnStart has Refresh run every 0.2 seconds. Both work out where the
 * player stands from the saved flags, through Opened and MinutesLeft, so a claim only has to set a
 * flag, restart the minutes and refresh.
 */
namespace Glimmora.Game.Daily;

/// <summary>Zaixian, online: four chests a day on the map, each after some more minutes in the game.</summary>
public sealed class zaixian : Component
{
    private const float TickSeconds = 0.2f;

    /// <summary>
    /// Lingqu restarts the minutes at each claim, so the waits add up: 1 + 5 + 30 + 60 = 96 minutes
    /// for all four.
    /// </summary>
    private static readonly (int Minutes, string Icon, Reward[] Gift)[] Chests =
    [
        (1, Icons.Packs.ChestWood, [new(ItemId.Coins, 50)]),
        (5, Icons.Packs.ChestBlue, [new(ItemId.Coins, 100)]),
        (30, Icons.Packs.ChestPurple, [new(ItemId.Coins, 200), new(ItemId.Diamonds, 3)]),
        (60, Icons.Packs.ChestRoyal, [new(ItemId.Diamonds, 5), new(ItemId.Booster1, 1)]),
    ];

    private SideButtonFace face = null!;
    private Plate time = null!;
    private Node guan = null!; // the glow
    private Tween? pulse;

    /// <summary>How many were opened today, which is also the index of the next.</summary>
    private static int Opened => Enumerable.Range(1, Chests.Length).LastOrDefault(chest => Save.Flag(OpenedKey(chest)));

    /// <summary>
    /// Valid only while a chest is left: with all opened the index would pass the end, so callers
    /// compare Opened with Chests.Length first.
    /// </summary>
    private static int MinutesLeft => Chests[Opened].Minutes - (InitGame.Action?.OnlineMinutes ?? 0);

    /// <summary>Lingqu: to claim.</summary>
    public void Lingqu()
    {
        // Read once, because setting the flag below moves Opened on. Flags count from 1 and Chests
        // from 0, hence next + 1.
        int next = Opened;
        if (next == Chests.Length || MinutesLeft > 0)
            return;

        Save.Set(OpenedKey(next + 1), true);
        InitGame.RestartOnlineMinutes();
        Chests[next].Gift.GrantAndShow("free", "zaixian");
        Refresh();
    }

    protected override void OnStart() => Every(TickSeconds, Refresh, firstAfter: 0);

    private static string OpenedKey(int chest) => $"DB_zaixian_lingqu_{chest}{InitGame.MonthAndDay}";

    [SidePlace(Side.Right, 65)]
    private static void Place(Node holder)
    {
        var face = holder.SideButton(nameof(zaixian), Chests[0].Icon, "在线礼");
        var chest = face.Node.Add(new zaixian { face = face, time = face.Hint(""), guan = holder.Rays(nameof(guan), 170).Node });
        face.OnSidePress(chest.Lingqu);
    }

    private void Refresh()
    {
        if (Opened == Chests.Length)
        {
            this.GiveUpPlace();
            return;
        }

        int minutes = MinutesLeft;
        bool isok = minutes <= 0;
        face.Icon("icon", Chests[Opened].Icon, 64);
        face.Dot.Show(isok);
        guan.Show(isok);
        // With 5 minutes left at 20 seconds past the minute: 300 - 20 = 280, shown as 4:40.
        int seconds = minutes * Dates.SecondsPerMinute - Clock.Now.Second;
        time.Show(!isok).Text = $"{seconds / Dates.SecondsPerMinute}:{seconds % Dates.SecondsPerMinute:00}";
        // A running pulse stands for "ready", so the tween is touched only when that state flips,
        // not at each tick.
        if (isok == (pulse is not null))
            return;

        pulse?.Kill();
        face.Icon.Scaled(1);
        pulse = null;
        if (isok)
            ButtonPingpong();
    }

    /// <summary>
    /// Each half puts its own tween in pulse, so that Kill reaches the one now running.
    /// </summary>
    private void ButtonPingpong() => pulse = face.Icon.Node.ScaleTo(0.94f, 1.06f, 1).Eased(Ease.InOutSine)
        .Then(() => pulse = face.Icon.Node.ScaleTo(1.06f, 0.94f, 1.2f).Eased(Ease.InOutSine).Then(ButtonPingpong));
}
