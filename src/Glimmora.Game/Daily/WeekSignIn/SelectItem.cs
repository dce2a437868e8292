/*
 * Draws one day's tile and dresses it by comparing its day with WeekSignIn.NextDay. Build gives
 * the tile the look of a day to come, with a present for an icon. Init, which the panel calls on
 * each redraw, leaves that look for later days and changes it for past and current ones.
 */
namespace Glimmora.Game.Daily;

/// <summary>One day's tile of the self-selection sign-in: a wrapped present until its reward is fixed.</summary>
public sealed class SelectItem : Component
{
    private const float TileWidth = 188, TileHeight = 216, Gap = 10;
    private const int Columns = 3;

    private static readonly string[] Presents = [Icons.Packs.GiftGreen, Icons.Packs.GiftRed, Icons.Packs.GiftBlue, Icons.Packs.GiftGold];
    private static readonly TextStyle PastStyle = TextStyles.Body.Colored(Color.Hex(0xCC7532));
    private static readonly TextStyle CurrentStyle = TextStyles.Outlined(28, Color.Hex(0x96522F)).Colored(Color.Hex(0xFFF27D));
    private static readonly TextStyle FutureStyle = TextStyles.Outlined(28, Color.Hex(0x0B489C));

    private int day;
    private Label dayText = null!;
    private ItemTile reward = null!;
    private Node hintTextGo = null!, maskGo = null!;

    /// <summary>The tiles lie three abreast, and the last takes a whole row.</summary>
    public static SelectItem Build(Node parent, int day)
    {
        bool isLast = day == WeekSignIn.Days;
        // Counts from zero: day 5 gives row 1, column 1, hence x 0 and y -226. Column 1 is the
        // middle one, so x runs -198, 0, 198.
        var (row, column) = Math.DivRem(day - 1, Columns);
        var node = isLast
            ? parent.Stage("day" + day, 584, 204, Hue.Purple).At(0, -446)
            : parent.Stage("day" + day, TileWidth, TileHeight, Hue.Blue).At((column - 1) * (TileWidth + Gap), -row * (TileHeight + Gap));
        if (isLast)
        {
            node.Icon("diamonds", Icons.Packs.Diamonds(4), 150).At(-185, -12);
            node.Icon("coins", Icons.Packs.Coins(4), 150).At(185, -12);
            node.Burst("factor", $"{SignInChoices.LastDayFactor}倍", 92);
        }

        var tile = node.Add(new SelectItem { day = day });
        tile.dayText = node.Text("dayText", $"第{day}天", FutureStyle).At(0, 74);
        tile.reward = node.ItemTile("reward", 140, framed: false).At(0, -22);
        // Days 1 to 3 take entries 1 to 3, day 4 wraps to entry 0, and days 5 to 7 repeat 1 to 3.
        tile.reward.Icon.Load(Presents[day % Presents.Length]);
        tile.hintTextGo = node.Text("hintTextGo", "自选奖励", FutureStyle.Sized(22)).At(0, -76).Node;
        tile.maskGo = node.Icon("maskGo", Icons.Check, 64).At(46, -62).Node;
        return tile;
    }

    public void Init()
    {
        // NextDay advances with the claim, so once today is signed the current tile is the one for
        // tomorrow.
        int nDay = WeekSignIn.NextDay;
        maskGo.Show(day < nDay);
        hintTextGo.Show(day > nDay);
        reward.Count.Show(day == nDay);
        // Must return before GetReward, which would draw and save a reward for a day the player
        // has yet to choose.
        if (day > nDay)
            return;

        // The last day's count comes already multiplied: 38 diamonds show as 114.
        reward.ShowTimes(SignInChoices.GetReward(day));
        dayText.Styled(day < nDay ? PastStyle : CurrentStyle);
        if (day < nDay)
        {
            Node.Row("", Node.Width, Node.Height);
            return;
        }

        Node.Stage("", Node.Width, Node.Height, Hue.Amber);
        // Signed today means this tile can't be claimed yet, so its label says to collect it
        // tomorrow.
        if (WeekSignIn.IsSignedToday)
            dayText.Text = "明天领取";
    }
}
