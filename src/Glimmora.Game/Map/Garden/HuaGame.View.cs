/*
 * Builds the garden scene's nodes and draws the pot's changing state. Build adds the component and
 * calls Dress, which with DressPot fills the node fields that the rest of the class uses without
 * null checks. From then on InitHua picks ShowFlower or ShowEmptyPot and shows or hides the parts
 * that hang on the garden's state. Node names matter as well as fields, since the guide finds what
 * it points at by path, such as "shopBtn" or "huangchongObj/huangchongBtn".
 */
using static Glimmora.Game.Field.Layers;

namespace Glimmora.Game.Map;

public sealed partial class HuaGame
{
    /// <summary>
    /// The flower's rig and the petal shower both measure from this height, while the falling seed
    /// stops at its own, 11 units higher.
    /// </summary>
    private const float SoilY = -331;
    private const float SeedLandingY = -320;
    private const float FlowerScale = 1.45f;

    private Node HuaCanvas = null!, flowerFather = null!, ChouQianBtn = null!, BtnDay = null!;
    private Node rewardBubble = null!, huangchongObj = null!, finger = null!;
    private Image ImageShuimiaoMove = null!;
    private Plate guideObj = null!, timeLeft = null!;
    private FlowerGauges HuaState = null!;
    private FlowerNotes ShowHuaRemarkObj = null!;

    /// <summary>
    /// Made by the first ShowFlower and kept over later redraws; ShowEmptyPot clears it, so that
    /// the next seed gets a rig for its own FlowerId.
    /// </summary>
    private Rig? flowerObj { get => field.OrNull(); set; }

    /// <summary>Drops the seed that has just been drawn into the pot.</summary>
    public void ZhanbuSetNull()
    {
        // Hides the parent rather than the rig, so that a redraw during the fall cannot uncover
        // the flower. The parent returns before the shower starts, as the shower is its child.
        flowerFather.Hide();
        After(0.5f, () => ImageShuimiaoMove.Show().At(0, 0).With(seed => seed.Load("Img/hua/" + Garden.FlowerId))
            .Node.MoveYTo(SeedLandingY, 1).Eased(Ease.InQuad).Then(() =>
            {
                ImageShuimiaoMove.Hide();
                flowerFather.Show();
                CelebrateGrowth();
            }));
    }

    [Scene(nameof(EnumSceneType.HuaScene))]
    private static void Build(Node scene) =>
        scene.AddCanvas("Canvas", SortOrders.Hud).Group(nameof(HuaGame), Screen.Width, Screen.Height).Add<HuaGame>().Dress();

    /// <summary>
    /// The action runs at once, while the button is still springing back. The spring ends at scale
    /// 1, so a node meant to rest at another scale would lose it.
    /// </summary>
    private static Node Pressable(IPlaced button, Action action)
    {
        button.Node.GetOrAdd<Button>().OnClick(() =>
        {
            SoundController.action?.playNow("button");
            button.Node.Scaled(0.88f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
            action();
        });
        return button.Node;
    }

    private void Dress()
    {
        Node.Picture("backdrop", "Garden/backdrop");
        Node.Group("decoration").Drift("Fx/blossom");
        // Touch compares the pointer's target with this area to decide whether to describe the
        // flower, so it has to catch the pointer.
        HuaCanvas = Node.Group(nameof(HuaCanvas), 320, 640).At(0, -150).With(area => area.BlocksPointer = true);
        flowerFather = Node.Group(nameof(flowerFather));
        ImageShuimiaoMove = Node.Picture(nameof(ImageShuimiaoMove), "Img/hua/1").Scaled(1.3f).Hide();
        HuaState = FlowerGauges.Build(Node).At(0, -556);
        DressPot();

        MapHuaTopUI.AddTo(Node);
        Pressable(Node.IconButton("backBtn", Icons.Round.Back, 84).At(-306, 586), Clickback);
        Pressable(Node.SideButton("shopBtn", Icons.Side.Shop, "商店").At(-300, 456), ClickHusShopUI);
        Pressable(Node.IconButton("helpBtn", Icons.Round.Help, 72).At(306, 586), ClickHelp);
        BtnDay = Pressable(Node.SideButton(nameof(BtnDay), "Garden/crystal-ball", "占卜").At(300, 456).With(face => face.Dot.Show()), ClickChouPai);
        Node.Group("title", 420, 110).At(0, 478).Ribbon("ribbon", "魔法花园").Pinned(0.5f, 0.5f);
        timeLeft = Node.Countdown(nameof(timeLeft)).At(0, 408);

        ShowHuaRemarkObj = FlowerNotes.Build(Node).At(0, 214).Hide();
        guideObj = Node.Speech(nameof(guideObj), "", 304, 164, tailX: 96).Hide();
        guideObj.Node.HoveringElf("elf").At(-96, 106);
        finger = Node.AddRig(nameof(finger), Rigs.Finger).With(rig => rig.Play("tap", loop: true)).Hide().Node;
    }

    private void DressPot()
    {
        ChouQianBtn = Pressable(Node.Button(nameof(ChouQianBtn), Tone.Go, "占卜种子", 340, 104).At(0, -552), ClickChouPai).Hide();

        rewardBubble = Pressable(Node.Group(nameof(rewardBubble), 140, 140).At(232, 110), ClickReward).Hide().Bobbing();
        rewardBubble.Rays(size: 260);
        rewardBubble.Picture("bubble", "Garden/bubble").Icon("gift", Icons.Packs.GiftGold, 88);
        rewardBubble.Caption("caption", "领取").At(0, -72);

        huangchongObj = Node.Group(nameof(huangchongObj)).At(226, -372).Hide();
        huangchongObj.AddRig("snail", Rigs.Snail).At(0, -34);
        // The snail's body and the button below start the same fight; the guide's finger points at
        // the button.
        Pressable(huangchongObj.Group("body", 170, 130).At(0, 30), ClickHuangChongBoss);
        Pressable(huangchongObj.Button("huangchongBtn", Tone.Close, "除虫", 170, 72).At(0, 146), ClickHuangChongBoss);
    }

    /// <summary>Asks the garden's gate only once, since each time that it is found closed it reminds the player to connect.</summary>
    private void StartCountdown()
    {
        // Fixes the closing time once and then only subtracts: with 90 seconds left at 1000 it
        // closes at 1090, and at 1030 the plate shows 60.
        int closesAt = Util.GetNowTime() + UserManager.Instance.bOpenHua();
        Every(1, () => timeLeft.Text = Countdown.DaysOrClock(closesAt - Util.GetNowTime()), firstAfter: 0);
    }

    private void ShowFlower(bool hasGrown)
    {
        flowerObj ??= flowerFather.AddRig(nameof(flowerObj), Rigs.Flower(Garden.FlowerId)).At(0, SoilY).Scaled(FlowerScale);
        string clip = $"level{Garden.Stage + 1}";
        // Redraws come at least with each growth tick, and playing the same clip again would
        // restart its loop.
        if (flowerObj.CurrentClip != clip)
            flowerObj.Play(clip, loop: true);
        HuaState.Refresh();
        // Because each redraw of a planted pot hides the guide, ShowGuide calls InitHua first and
        // speaks afterwards.
        HideGuide();
        if (hasGrown)
            CelebrateGrowth();
    }

    private void ShowEmptyPot()
    {
        flowerFather.DestroyChildren();
        flowerObj = null;
        Say(EmptyPotHint);
    }

    /// <summary>A shower of petals, which is larger and higher with each stage.</summary>
    private void CelebrateGrowth()
    {
        SoundController.action?.playNow("flower_growing");
        // Stage 0 gives a reach of 140 at height -281, stage 1 a reach of 190 at -191.
        float reach = 140 + 50 * Garden.Stage;
        var shower = flowerFather.AddChild("growth").At(0, SoilY + 50 + 90 * Garden.Stage);
        shower.AddParticles("ring", Ring(Palette.PaleGold, reach * 2, 0.7f));
        shower.AddParticles("sparkles", Sparkles(Palette.Gold, 18, reach, 1));
        shower.AddParticles("petals", Debris("blossom", 10, reach, 1.2f));
        shower.Destroy(afterSeconds: 2);
    }
}
