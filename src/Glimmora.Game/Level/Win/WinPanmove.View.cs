namespace Glimmora.Game.Level;

public sealed partial class WinPanmove
{
    private const float DialogY = -135;
    private const float ContinueY = -336;
    // Under the wheel's offer Continue stands lower and smaller, still within the frame's margin and clear of the offer.
    private const float ContinueBesideWheelY = -370, WheelY = -216, EarningsY = 52;
    private const float ScoreHaste = 0.11f;
    private const float DropSize = 150, DropGap = 10;

    private Node MoveObj = null!; // the launcher's stage
    private Image GameBG = null!;
    private Node screen = null!, Movepanel1 = null!, Movepanel2 = null!, earnings = null!, showcase = null!, elves = null!;
    private Node duihuanObjFather = null!, ButtonNext = null!;
    private StarRow starRow = null!;
    private CountingLabel score = null!;
    private CountingLabel? coins, channelCoins;
    private GoldWheel wheel = null!;

    public static void AddTo(Node scene, Node camera, Node stage) =>
        scene.AddCanvas("WinPanmove", SortOrders.Results).Add(new WinPanmove { MoveObj = stage, GameBG = camera["GameBG"].Require<Image>() });

    /// <summary>An icon with an amount beside it, for a row of earnings.</summary>
    internal static Label Earning(Node row, string name, string icon, string amount = "")
    {
        var earning = row.Group(name);
        earning.Icon("icon", icon, 62).At(-46, 0);
        return earning.Text("amount", amount, TextStyles.Heading.Sized(32).Left() with { Wrap = false }, 92, 46).At(36, 0);
    }

    /// <summary>Builds the screen, which is not needed until the level is won.</summary>
    private void ShowLevel(int pay)
    {
        screen = Node.Group("screen", Screen.Width, Screen.Height);
        screen.BlocksPointer = true;
        Movepanel1 = screen.Group("Movepanel1");
        var bg = Movepanel2 = Movepanel1.Dialog("Movepanel2", 620, 890).At(0, DialogY);
        bg.CheeringHeroine();
        bg.Ribbon("LevelText", IsSideLevel ? $"关卡{LevelId}" : $"关 卡 {(Util.isnianshouLeve90000() ? LevelId - LevelIds.NianBase : LevelId)}");

        score = bg.Text("scoreText", "", TextStyles.Number.Sized(64)).At(0, 150).Node.Add(new CountingLabel { Haste = ScoreHaste });
        DressEarnings(bg.Well("xiaomianban", 520, 104).At(0, EarningsY), pay);
        DressShowcase(bg.Stage("showcase", 520, 226, Hue.Purple).At(0, -150));
        wheel = GoldWheel.Build(bg).At(0, WheelY);
        ButtonNext = bg.Group("ButtonNext").At(0, ContinueY).Hide();
        ButtonNext.Button("btn", Tone.Go, "继 续", 340, 104).OnPress(IsSideLevel ? clickNextYoulin : Nextbtn);
        starRow = StarRow.Build(bg, "stars").At(0, 272);
    }

    private void DressEarnings(Node well, int pay)
    {
        earnings = well.Grid("earnings", 510, 90, 160, 90, spacing: 4);
        coins = Earning(earnings, "gbText", Icons.Coin).Node.Add(new CountingLabel { Prefix = "+", Target = pay });
        var beside = well.Parent!.Group("channel").At(206, 146).Scaled(0.8f);
        channelCoins = Earning(beside, "gb233Text", Icons.Gift).Node.Add(new CountingLabel { Prefix = "+" });
        channelCoins.Node.Parent!.Hide();
        if (IsSideLevel)
            Earning(earnings, "ticket", ItemIcons.Of(Level.isZhiXianLevel() ? ItemId.BranchTicket : ItemId.ElfTicket), "+1");
        else if (WinBooks.FlowerCoins is > 0 and var flowerCoins)
            Earning(earnings, "huabiText", Icons.FlowerCoin, $"+{flowerCoins}");
    }

    /// <summary>The freed elves dance here, until the piggy bank or an event's drops need the room.</summary>
    private void DressShowcase(Node stage)
    {
        showcase = stage;
        elves = stage.Group("elves");
        foreach (int side in (int[])[-1, 1])
            elves.AddRig("elf", Rigs.Elf).At(side * 172, -18).Scaled(1.35f).Rotated(side * -10).Play("hover", loop: true);
        if (IsSideLevel && Level.isZhiXianLevel())
            elves.Icon("zhixianImage", Icons.Side.BranchLine, 150);
        else
            elves.AddRig("youlinImage", Rigs.BigElf).At(0, -34).Scaled(1.55f).Play("hover", loop: true);
        duihuanObjFather = stage.Grid("duihuanObjFather", 0, 0, DropSize, DropSize, DropGap).Hide();
    }

    private Tween SlideIn()
    {
        WinEffects.FillSky(screen);
        return Movepanel1.At(0, -Screen.Height).MoveYTo(0, SlideSeconds).Eased(Ease.OutBack);
    }

    /// <summary>The score shows as the screen slides in, and counts on while bubbles are still falling into the buckets.</summary>
    private void ShowScore()
    {
        score.JumpTo(Level.iNowScore);
        Every(BeatSeconds, () => score.Target = Level.iNowScore, firstAfter: BeatSeconds);
    }

    private void ShowStars(int stars)
    {
        WinEffects.FireConfetti(screen);
        foreach (int star in Enumerable.Range(1, stars))
        {
            float delay = (star - 1) * StarRow.GapSeconds;
            After(delay, () => starRow.Drop(star));
            After(delay + StarRow.FallSeconds, Throb);
        }
        if (stars == StarRow.Most)
            After(stars * StarRow.GapSeconds, () => WinEffects.FireConfetti(screen));
    }

    private void Throb() => Movepanel2.Timeline()
        .Append(Movepanel2.ScaleTo(1.04f, 0.075f)).Append(Movepanel2.ScaleTo(0.97f, 0.075f)).Append(Movepanel2.ScaleTo(1, 0.075f));

    /// <summary>Three card (kapai) places, of which the player's flips are filled.</summary>
    private void ShowCardCounter()
    {
        if (IsSideLevel)
            return;

        var kaPaiParentRtf = earnings.Group("kaPaiParentRtf");
        for (int card = 0; card < CardDeck.FlipsToOpen; card++)
        {
            kaPaiParentRtf.Icon("card" + card, card < CardDeck.Flips ? "Results/card-back" : "Results/card-socket", 62)
                .At((card - 1) * 48, card == 1 ? 3 : -1).Rotated((1 - card) * 8);
        }
        kaPaiParentRtf.PopIn();
    }

    private void ShowDrop(string picture, int count)
    {
        elves.Hide();
        var tile = duihuanObjFather.Show().ItemTile($"duihuanObj{duihuanObjFather.Children.Count}", DropSize, icon: "dimg", count: "rcounttext");
        tile.Icon.Load(picture);
        tile.Count.Text = $"+{count}";
        tile.Node.PopIn();
        FitDrops(x: 0, width: 480);
    }

    /// <summary>The drops are as large as their room allows, in one line or in two.</summary>
    private void FitDrops(float x, float width)
    {
        const float Height = 200, Pitch = DropSize + DropGap;
        int count = Math.Max(1, duihuanObjFather.Children.Count);
        int lines = width / count < Height / 2 ? 2 : 1;
        var size = new Vector2((count + lines - 1) / lines, lines) * Pitch;
        duihuanObjFather.Sized(size.X, size.Y).At(x, 0).Scaled(Math.Min(1, Math.Min(width / size.X, Height / size.Y)));
    }

    private void ShowPiggyBank(int stars)
    {
        elves.Hide();
        var feizhuobj = showcase.Group("feizhuobj").At(duihuanObjFather.IsShown ? -134 : 0, 14);
        FitDrops(x: 114, width: 270);
        var feizhuani = feizhuobj.AddRig("feizhuani", Rigs.PiggyBank).Scaled(0.74f);
        feizhuobj.Chip("savings", $"{PiggyBank.Savings}/{PiggyBank.Capacity}", 160, ChipLook.Dark).At(6, -94).Icon("gem", Icons.Diamond, 44).At(-80, 0);
        feizhuobj.PopIn();
        for (int star = 1; star <= stars; star++)
            feizhuani.Queue((addfeizhubi > 0 ? "fx_jiesuan_zuanshi_ruguan0" : "fx_feizhu_zuanshi_hit0") + star, loop: false, track: 1);
    }

    private void ShowWheel()
    {
        showcase.Hide();
        wheel.Node.PopIn();
        ShowContinueAsMain(false);
    }

    /// <summary>
    /// The coins that the wheel pays rise from where it stopped and fly into the coins of the win, in place of the common fly-in, which
    /// would stand over the level's title. As after that fly-in, a free gift may follow.
    /// </summary>
    private void ShowWheelPrize(int prize)
    {
        const float LookSeconds = 0.9f, FlightSeconds = 0.5f;
        var won = Movepanel2.Group("wheelPrize").At(wheel.Node.Position + new Vector2(0, 70));
        won.Icon("icon", Icons.Coin, 88).At(-70, 0);
        won.Text("amount", $"+{prize}", TextStyles.Number.Sized(52).Left() with { Wrap = false }, 170, 72).At(50, 0);
        won.PopIn();
        var landing = coins?.Node.WorldPosition ?? won.WorldPosition;
        won.ScaleTo(0.5f, FlightSeconds).Eased(Ease.InSine).Delayed(LookSeconds);
        won.MoveToWorld(landing, FlightSeconds).Eased(Ease.InSine).Delayed(LookSeconds).Then(() =>
        {
            won.Destroy();
            FreeGiftFollowUp.Offer();
        });
    }

    private void HideZhuanPan()
    {
        wheel.Hide();
        showcase.PopIn();
    }

    /// <summary>Beside the wheel's offer, Continue is a smaller button under it, which gives the video the lead but is plainly there.</summary>
    private void ShowContinueAsMain(bool isMain) =>
        ButtonNext.At(0, isMain ? ContinueY : ContinueBesideWheelY).Button("btn", Tone.Go, "继 续", isMain ? 340 : 210, isMain ? 104 : 60);
}
