namespace Glimmora.Game.Ui;

/// <summary>Pops items up one after another over a backdrop. On the map each then flies to its counter; elsewhere it vanishes.</summary>
/// <param name="startFrame">The frame from which the items' delays count.</param>
public sealed partial class RewardFlyIn(Reward[] rewards, int startFrame) : Component
{
    public const int MostItems = 6;

    private const int RedEnvelopeRain = 1001;
    private const int CoinRain = 1002;

    /// <summary>For each item the veil stays this much longer, both before it lifts and before it goes.</summary>
    private const float SecondsPerItem = 0.5f;

    /// <summary>The veil lifts this long, and <see cref="SecondsPerItem"/> for each item, after it came.</summary>
    private const float VeilSeconds = 1;

    private const float VeilFadeSeconds = 1.5f;

    /// <summary>In the garden the veil stays this long, and fades out in as long again.</summary>
    private const float GardenVeilSeconds = 0.1f;

    /// <summary>The backdrop goes this long, and <see cref="SecondsPerItem"/> for each item, after the first item has landed.</summary>
    private const float StaySeconds = 0.6f;

    /// <summary>The counters lit for the items go back under the veil this long after the last item has landed.</summary>
    private const float LowerCountersSeconds = 0.5f;

    private const float RainSeconds = 3.5f;
    private const float FlightSeconds = 0.5f;
    private const float VanishSeconds = 0.2f;
    private const float HeadlineY = 440, LowHeadlineY = 385;

    /// <summary>How far apart the headline and the title of the panel beneath stand, so that neither ribbon lies over the other.</summary>
    private const float TitleGap = 150;

    /// <summary>How far below an item's middle a title must lie to stay clear of the item, its count and its flash.</summary>
    private const float ItemReach = 165;

    /// <summary>The lowest that the items stand, so that two rows of them keep clear of the foot of the screen.</summary>
    private const float LowestItemsY = -360;

    private const string HighlightName = "flyInGlow";

    /// <summary>When each item pops up, in seconds from the start.</summary>
    private static readonly float[] PopSeconds = [0.1f, 0.5f, 1, 1.5f, 2, 2.5f];

    private static readonly Vector2[][] Places =
    [
        [new(0, 250)],
        [new(-80, 250), new(80, 250)],
        [new(-200, 250), new(0, 250), new(200, 250)],
        [new(-210, 250), new(-70, 250), new(70, 250), new(210, 250)],
        [new(-200, 250), new(0, 250), new(200, 250), new(-80, 100), new(80, 100)],
        [new(-200, 250), new(0, 250), new(200, 250), new(-200, 100), new(0, 100), new(200, 100)],
    ];

    private readonly List<(Node Counter, int? SortOrder, bool AcceptsInput)> raised = [];
    private int itemsLeft = rewards.Length;

    /// <summary>When the backdrop is due to go, in <see cref="Time.Now"/>'s seconds, once the first item has landed.</summary>
    private float backdropEnds;

    /// <summary>How far the items stand below their usual places, to keep under the headline.</summary>
    private float itemsDrop;

    public static float FirstDelaySeconds => PopSeconds[0];

    private static bool InPlayScene =>
        GameUI.action is not null || HuaGame.action is not null || youlingMain.action is not null
        || nianshouscene.action is not null || ZhuXianMain.action is not null;

    public static string CountLabel(Reward reward) => reward switch
    {
        { ItemId: ItemId.SilverCard or ItemId.GoldCard } => reward.Count + "天",
        { ItemId: ItemId.LuckPoints, Count: >= 10000 } => reward.Count / 10000f + "w",
        { IsTimedBooster: true } => "+1",
        // What lasts says for how long, as on the sign-in and task screens: "+2" of an hour's infinite lives would read as two lives.
        { Lasts: true } => ItemIcons.Amount(reward.ItemId, reward.Count),
        _ => "+" + reward.Count,
    };

    protected override void OnCreate()
    {
        var veil = Node.Require<ColorFill>();
        bool inGarden = HuaGame.action is not null;
        veil.Enabled = !InPlayScene || nianshouscene.action is not null || inGarden;
        // While the backdrop is up nothing beneath can be pressed, so no screen opens under the items; a level goes on meanwhile.
        Node.BlocksPointer = veil.Enabled;
        float veilSeconds = rewards.Length * SecondsPerItem + VeilSeconds;
        // In the garden the veil only flickers as the first item comes, and leaves the beds in sight.
        if (inGarden)
            veil.FadeTo(0, GardenVeilSeconds).Eased(Ease.OutSine).Delayed(GardenVeilSeconds);
        else
            veil.FadeTo(0, VeilFadeSeconds).Eased(Ease.OutSine).Delayed(veilSeconds);
        float headline = HeadlineHeight();
        itemsDrop = DropUnder(headline);
        if (!InPlayScene)
            Headline(headline, veilSeconds);

        Pop(0);
        float sinceStart = (float)(Time.Frame - startFrame) / Time.FramesPerSecond;
        foreach (int index in Enumerable.Range(1, rewards.Length - 1))
            After(PopSeconds[index] - sinceStart, () => Pop(index));
    }

    /// <summary>A ribbon over the items while the veil is up.</summary>
    private void Headline(float height, float seconds)
    {
        var head = Node.Group("head", 600).At(0, height).Scaled(0).With(group => group.SortOrder = SortOrders.FlyIn + 3);
        head.Ribbon("ribbon", Localised.Text("AwardFlyInTitle"));
        head.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        head.FadeTo(0, 0.4f).Delayed(seconds);
    }

    /// <summary>
    /// The headline and the items keep clear of the titles of the panel beneath, and together: under a title that lies across them, as
    /// the title of a pop-up or a page does, the headline stands just below it with the items under it, rather than above it with the
    /// items popping up over the title. Only where that would take the items off the foot of the screen does the headline stand above.
    /// </summary>
    private float HeadlineHeight()
    {
        float height = HeadlineY;
        if (UI.Instance.Panels.Reverse().FirstOrDefault(panel => panel.Node.IsShown) is not { } top)
            return height;

        var titles = top.Node.AllInTree<ScreenTitle>().Where(title => title.Node.IsShown).Select(title => Node.ToLocal(title.Node.WorldPosition).Y);
        float lowestRow = Places[rewards.Length - 1].Min(place => place.Y);
        foreach (float title in titles.OrderDescending())
        {
            if (title >= height + TitleGap || title <= lowestRow + DropUnder(height) - ItemReach)
                continue;

            float under = Math.Min(LowHeadlineY, title - TitleGap);
            height = lowestRow + DropUnder(under) >= LowestItemsY ? under : title + TitleGap;
        }
        return height;
    }

    /// <summary>The items stand their usual way under a headline as low as <see cref="LowHeadlineY"/>, and follow one that stands lower.</summary>
    private static float DropUnder(float headline) => Math.Min(0, headline - LowHeadlineY);

    private static Node? CounterOf(int itemId)
    {
        if (InPlayScene || MapUI.action is not { } hud)
            return null;
        if (CoveringPage() is { } page)
            return IsLives(itemId) ? page.Lives : itemId == ItemId.Coins ? page.Coins : itemId == ItemId.Diamonds ? page.Diamonds : null;

        return itemId switch
        {
            _ when IsLives(itemId) => hud.TopLeftObj,
            ItemId.Coins => hud.TopCenterObj,
            ItemId.Diamonds => hud.TopRightObj,
            (>= ItemId.SilverCard and <= ItemId.LuckPoints) or > CoinRain => null,
            _ => hud.DownLeftOtherObj,
        };
    }

    private static bool IsLives(int itemId) =>
        itemId is ItemId.Lives or ItemId.InfiniteLivesHour or ItemId.InfiniteLivesHalfHour or ItemId.InfiniteLivesTwoHours;

    /// <summary>
    /// The counters of the uppermost open page, such as the shop's. It hides the map's top bar and backpack, which would otherwise be
    /// raised over it beside its own counters.
    /// </summary>
    private static PageCounters? CoveringPage() =>
        UI.Instance.Panels.Reverse().Select(panel => panel.Node.InTree<PageCounters>()).FirstOrDefault(page => page is { Node.IsShown: true });

    private void Pop(int index)
    {
        var reward = rewards[index];
        if (reward.ItemId is RedEnvelopeRain or CoinRain)
        {
            var rain = Templates.Make(reward.ItemId == CoinRain ? "jinbi" : "hongbao", Node);
            SoundController.action?.playNow("ui_reward233_gold", NowPlay: true);
            After(RainSeconds, () => Finish(rain, index));
            return;
        }

        var place = Places[rewards.Length - 1][index] + new Vector2(0, itemsDrop);
        var glow = Templates.Make("fx_but_prop 1", Node).At(place).ToBack();
        var icon = Templates.Make("AwardObj", Node).At(place).Scaled(0.3f);
        icon.Require<Image>().Load("Img/SigninUI/signin_icon_" + reward.ItemId);
        icon["num"].Require<Label>().Text = CountLabel(reward);
        DataManager.bbeibaoFlay = true;
        icon.Timeline()
            .Append(icon.ScaleTo(1.5f, 0.3f).Eased(Ease.OutSine))
            .Append(icon.ScaleTo(0.8f, 0.3f).Eased(Ease.InSine))
            .Append(icon.ScaleTo(1, 0.3f).Eased(Ease.OutSine))
            .Then(() =>
            {
                glow.FadeTo(0, VanishSeconds);
                HideBuy(icon, index, CounterOf(reward.ItemId));
            });
    }

    private void HideBuy(Node icon, int index, Node? counter)
    {
        if (counter is null)
        {
            DataManager.bbeibaoFlay = false;
            Finish(icon, index);
            return;
        }

        if (!raised.Exists(entry => entry.Counter == counter))
        {
            raised.Add((counter, counter.SortOrder, counter.AcceptsInput));
            // Over the veil it is a landing place, not a button: a tap on its plus or on the backpack would open a screen under the items.
            counter.AcceptsInput = false;
            // The backpack lights up to take what is not counted on the top bar.
            if (counter == MapUI.action?.DownLeftOtherObj)
                counter.Glow(HighlightName, 220).Node.Faded(0).FadeTo(1, FlightSeconds);
        }
        counter.SortOrder = SortOrders.FlyIn + 1;
        icon["num"].Hide();
        icon.ScaleTo(0.5f, FlightSeconds).Eased(Ease.InSine);
        var landing = LandingOn(counter).WorldPosition;
        icon.MoveToWorld(landing, FlightSeconds).Eased(Ease.InSine).Then(() =>
        {
            Glint(landing);
            Finish(icon, index);
        });
    }

    /// <summary>A coin goes into the counter's own coin, not over the number beside it, which it would hide as it lands.</summary>
    private static Node LandingOn(Node counter) => counter.Find("icon") ?? counter;

    /// <summary>A flash where an item lands.</summary>
    private void Glint(Vector2 where)
    {
        var glint = Node.Glow($"glint{itemsLeft}", 150).Node.Scaled(0.4f).With(flash => flash.SortOrder = SortOrders.FlyIn + 3);
        glint.WorldPosition = where;
        glint.ScaleTo(1.3f, 0.25f).Eased(Ease.OutSine);
        glint.FadeTo(0, 0.25f).Eased(Ease.InSine).Then(() => glint.Destroy());
    }

    /// <summary>An item has landed, or has had its time where it has nowhere to fly.</summary>
    private void Finish(Node item, int index)
    {
        item.FadeTo(0, VanishSeconds).Then(() => item.Destroy());
        if (index == 0)
            backdropEnds = Time.Now + rewards.Length * SecondsPerItem + StaySeconds;
        if (--itemsLeft > 0)
            return;

        // First, so that the backdrop goes whatever becomes of the closing work. It fades out by the moment that the first item set, but
        // goes no sooner than the last item, which is its child: a rain lasts 3.5 s, and when it comes last it ends after that moment.
        float endsIn = Math.Max(backdropEnds - Time.Now, VanishSeconds);
        Node.FadeTo(0, VanishSeconds).Delayed(endsIn - VanishSeconds).Then(() => Node.Destroy());
        After(LowerCountersSeconds, LowerCounters);
        PayManager.action?.LoadGold(true);
        if (GameUI.action is not null && UI.Instance.GetTopPanelType() == UIPanelType.SaleAdUI)
            UI.Instance.ClosePanel();
        CHunJie2020Panel.action?.RefreshQiandao();
        var top = UI.Instance.Top;
        FreeGiftFollowUp.Offer();
        if (UI.Instance.Top != top)
            GiveWay();
    }

    /// <summary>
    /// What is left of the fly-in goes beneath a pop-up that its closing work opened, such as the offer of a free gift: the pop-up stands
    /// over the veil as it lifts and is live at once, while the veil still keeps the taps from the screen below.
    /// </summary>
    private void GiveWay()
    {
        LowerCounters();
        Node.Find("head")?.FadeTo(0, VanishSeconds);
        foreach (var node in Node.Tree().Where(node => node.SortOrder is not null))
            node.SortOrder = SortOrders.Panel - 1;
    }

    protected override void OnDestroy() => LowerCounters();

    private void LowerCounters()
    {
        foreach (var (counter, sortOrder, acceptsInput) in raised)
        {
            counter.SortOrder = sortOrder;
            counter.AcceptsInput = acceptsInput;
            counter.Find(HighlightName)?.Destroy();
        }
        raised.Clear();
        DataManager.bbeibaoFlay = false;
    }
}
