/*
 * Builds the view of a side mode's scene and keeps the nodes that the rest of the class writes to.
 * Create adds the scene component to a new canvas, hangs the layers, the header and the hidden
 * preview card under it, and stores them on the component. OnStart then fills in the tickets, the
 * path and the countdown, so it depends on Create having set these fields.
 */
namespace Glimmora.Game.Map;

public abstract partial class SideModeScene
{
    private const float PreviewWidth = 324;
    private const float PreviewHeight = 112;

    /// <summary>The gift rig's clips, in the order of the chests: purple, blue, yellow.</summary>
    private static readonly string[] ChestClips = ["fx_zi_lihe", "fx_lan_hezi", "fx_huang_hezi"];

    /// <summary>
    /// Null until Create assigns them; the ticket count, the countdown and the preview use them
    /// without a check.
    /// </summary>
    private Plate menpiaoText = null!, timeLeft = null!;
    private Node rewardimgObj = null!;

    /// <summary>The player's avatar.</summary>
    protected Node people { get; private set; } = null!;

    protected Node btnParent { get; private set; } = null!;

    /// <summary>A wrapped present in the colour of the chest that this level earns.</summary>
    public Rig AddChest(Node parent, int level) =>
        parent.AddRig("lihe", Rigs.Gift).With(lihe => lihe.Play(ChestClips[Array.IndexOf(mode.Chests, level)], loop: true));

    public void ShowChestPreview(int level, Vector2 place)
    {
        // Reads the contents from GetRewardByLevel, as TakeChest does when it grants them.
        rewardimgObj.At(place).Show().Rewards("contents", PreviewWidth - 16, 62, framed: false).At(0, 4).Show(mode.GetRewardByLevel(level));
        // Setting the scale back to 0.7 first makes the growth play again for each preview.
        rewardimgObj.Scaled(0.7f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    protected static TScene Create<TScene>(Node scene, string title, string backdrop) where TScene : SideModeScene, new()
    {
        var root = scene.AddCanvas("Canvas", SortOrders.Hud).Group(typeof(TScene).Name, Screen.Width, Screen.Height);
        var view = root.Add<TScene>();
        root.Picture("backdrop", backdrop);
        // Runs before btnParent and people are assigned, so an override of Decorate must use only
        // the layer it is given.
        view.Decorate(root.Group("decoration"));
        view.btnParent = root.Group(nameof(btnParent));
        view.people = root.Group(nameof(people));
        view.people.AddRig("avatar", Rigs.Avatar).At(0, -46);

        root.Group("title", 470, 110).At(0, 580).Ribbon("ribbon", title).Pinned(0.5f, 0.5f);
        root.IconButton("backBtn", Icons.Round.Back, 84).At(-306, 584).OnPress(view.ClickBack);
        view.timeLeft = root.Countdown(nameof(timeLeft), width: 200).At(-236, 498);
        view.menpiaoText = root.Counter("tickets", ItemIcons.Of(view.Mode.TicketItem), 170, plus: "addTicketBtn").At(256, 498);
        // Finds the button by the name passed as plus above; the two must stay equal.
        view.menpiaoText.Node["addTicketBtn"].OnPress(view.ClickAddPiao);
        view.rewardimgObj = root.Card(nameof(rewardimgObj), PreviewWidth, PreviewHeight, gold: true).Hide();
        return view;
    }

    /// <summary>Adds what moves in front of the backdrop.</summary>
    protected abstract void Decorate(Node layer);
}
