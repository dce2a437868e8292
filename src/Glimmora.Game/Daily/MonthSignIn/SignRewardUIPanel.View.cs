/*
 * Builds the sign-in panel: a dialog with the claim button, the meadow board and the two speech
 * boxes that show a day's rewards. One hidden stone is dressed here as the pattern that LayTile
 * clones for each day. The boxes also start hidden, and ClickSignShowBox fills, places and shows
 * the one that fits the day.
 */
namespace Glimmora.Game.Daily;

public sealed partial class SignRewardUIPanel
{
    /// <summary>
    /// The width also bounds the boxes in ClickSignShowBox, where x runs from 0 to 610.
    /// </summary>
    private const float BoardWidth = 610, BoardHeight = 900;

    /// <summary>
    /// Four tiles and one, in the order of RewardsOf, with which they are paired by position.
    /// </summary>
    private ItemTile[] bigBoxTiles = [], smallBoxTiles = [];

    [Template("Panels/SignRewardUI")]
    private static Node Build() => Create<SignRewardUIPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 690, 1180).At(0, -34);
        // The title lies on the ribbon, and the rule of the month above the button.
        bg.Ribbon("TitleBg", "", label: "ribbonText").ToBack();
        bg.Text("Title", "", TextStyles.Title.Sized(46), 330, 66).Pinned(0.5f, 1, 0, -12);
        var signIn = bg.Button("SigninButton", Tone.Go, "签到", 280, 84, label: "Text").At(0, -504);
        signIn.Text("TextDemo (2)", "", TextStyles.Small, 560, 34).At(0, 64);
        bg.CloseButton();

        // The table's positions run from the board's lower left corner.
        var board = root.Picture("jbf", "SignIn/meadow", BoardWidth, BoardHeight).Pivoted(0, 0).At(-BoardWidth / 2, -452).Node;
        // A tap on the bare meadow closes an open box.
        board.Add<Button>().OnClick(HideBoxes);
        board.AddRig("elf", Rigs.Elf, "hover").At(330, 838).ToBack();
        board.AddRig("snail", Rigs.Snail).At(556, 16).Scaled(0.46f).ToBack();
        sigimg.Dress(board["sigimgButton"].Hide());
        board["HeadIcon"].AddRig("avatar", Rigs.Avatar).At(0, -50).Scaled(0.5f);

        var big = DressBox(board, "max", "text", 250, 290);
        // Two rows of two: 1 and 2 above at x -54 and 54, then 3 and 4 below.
        bigBoxTiles = [.. Enumerable.Range(1, 4).Select(k => DressReward(big, k, 100, new Vector2(k % 2 == 1 ? -54 : 54, k <= 2 ? 32 : -74)))];
        var small = DressBox(board, "min", "text6", 250, 104);
        small["text6"].Sized(136, 60).At(44, 2);
        // The 5 only goes into the node names; this tile shows the day's single reward.
        smallBoxTiles = [DressReward(small, 5, 80, new Vector2(-68, 4))];
        bg.KeepUnderCounters(bg.RibbonTop(), board);
    }

    private static Node DressBox(Node board, string name, string tip, float width, float height)
    {
        var box = board.Speech(name, "", width, height, label: tip).Hide();
        box.Label.Styled(TextStyles.Accent.Sized(26)).Sized(width - 30, 40).At(0, height / 2 - 36);
        return box.Node;
    }

    private static ItemTile DressReward(Node box, int number, float size, Vector2 spot)
    {
        // A size of 100 gives an icon of 72, set 10 above the spot, with the count 32 below it.
        var tile = box.Group("reward" + number).Add<ItemTile>();
        tile.Icon = box.Icon("icon" + number, ItemIcons.Of(ItemId.Coins), size * 0.72f).At(spot + new Vector2(0, size * 0.1f));
        tile.Count = box.Text("text" + number, "", TextStyles.Count).At(spot - new Vector2(0, size * 0.32f)).ToFront();
        return tile;
    }
}
