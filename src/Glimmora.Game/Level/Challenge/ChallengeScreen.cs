namespace Glimmora.Game.Level;

/// <summary>What the challenge's entry and result screens share: the trail of four levels, the tries left, and the start button.</summary>
public abstract class ChallengeScreen : BaseUI
{
    private const float TrailPitch = 122;

    private static readonly string[] PrizeIcons = [Icons.Diamond, Icons.EndlessLife, Icons.Packs.GiftBlue, Icons.Packs.GiftGold];

    private Node trail = null!;

    protected Node Dialog { get; private set; } = null!;

    protected static LevelManager Level => LevelManager.Instance;

    public void ClickStart()
    {
        if (ChallengeChain.TriesLeft == 0)
            CloseDareUI();
        else if (!ChallengeChain.TryStart())
            VisitDiamondShop();
    }

    /// <summary>Over a finished level there is nothing to go back to but the map.</summary>
    public void CloseDareUI()
    {
        if (MySceneManager.Instance.GetGameScene())
            ChallengeChain.LeaveForMap();
        else
            CloseUI();
    }

    /// <summary>The frame, with room for a screen's own content between y 50 and −190.</summary>
    protected void DressFrame(Node panel, string titleKey, string startKey)
    {
        ChallengeChain.LoadTries();
        Dialog = panel.Dialog("bg", 620, 860).At(0, -130);
        Dialog.Ribbon("title", Localised.Text(titleKey));
        Dialog.CloseButton("CloseBtn").OnPress(CloseDareUI);

        trail = Dialog.Stage("trail", 520, 240, Hue.Purple).At(0, 200);
        trail.Progress("path", 3 * TrailPitch, 24, tone: Tone.Buy).At(0, -34);
        foreach (var (index, icon) in PrizeIcons.Index())
            trail.Slot($"stop{index}", 100).At((index - 1.5f) * TrailPitch, -34).Icon("prize", icon, 70);

        Dialog.Text("tiaozhan3", $"{Localised.Text("tiaozhan3")}  {ChallengeChain.TriesLeft}/{ChallengeChain.TriesPerDay}", TextStyles.Body, 500, 44)
            .At(0, -226);
        bool costs = ChallengeChain.TriesLeft > 0 && !ChallengeChain.IsFree;
        string wording = Localised.Text(ChallengeChain.TriesLeft > 0 ? startKey : "QuitUIQuitbtn");
        Dialog.Button("EnterBtn", Tone.Go, costs ? $"{ChallengeChain.PriceInDiamonds}  {wording}" : wording, 380, 100, icon: costs ? Icons.Diamond : null)
            .At(0, -316).OnPress(ClickStart);
    }

    /// <summary>Keeps the heroine over the frame below the level's top bar, or below the map's counters.</summary>
    /// <param name="stretch">How much taller she grows as she bounces.</param>
    protected void KeepHeroineUnderTheBar(float stretch = 1)
    {
        if (MySceneManager.Instance.GetGameScene())
            Dialog.KeepHeroineUnderTopBar(stretch);
        else
            Dialog.KeepUnderCounters(Dialog.HeroineTop(stretch));
    }

    /// <summary>Ticks the first prizes, and writes a line over the trail.</summary>
    protected void ShowTrail(int earned, string caption)
    {
        trail.Text("caption", caption, TextStyles.Light.Sized(30), 480, 76).At(0, 68);
        trail["path"].Require<ProgressBar>().Value = (earned - 1f) / (ChallengeChain.Length - 1);
        for (int stop = 0; stop < earned; stop++)
            trail.Slot($"stop{stop}", 100, SlotLook.Gold).Check();
    }

    private void VisitDiamondShop()
    {
        if (this is not DareUI)
        {
            UIManager.Instance.OpenUI(EnumUIType.DareUI);
            CloseUI(bDouble: true);
        }
        DataManager.Instance.ChinaShopOpenZuanshi = true;
        UI.Instance.OpenPanel(UIPanelType.ChinaShop);
    }
}
