/*
 * Shows the result of a chain from what the level director left behind: the stages passed in
 * dareIndex and the score carried in iDareScore. Dress only draws these; the sky, the confetti and
 * the prizes wait for OnOpened.
 */
namespace Glimmora.Game.Level;

/// <summary>The end of a chain that was played through.</summary>
public sealed class DareWinUI : ChallengeScreen
{
    public override EnumUIType GetUIType() => EnumUIType.DareWinUI;

    protected override void Dress(Node panel)
    {
        DressFrame(panel, "TipWinUITitle", "LoseUILevelRestartText");
        Dialog.CheeringHeroine();
        ShowTrail(Level.dareIndex, $"{Localised.Text("tiaozhan4")}  {Level.dareIndex}");

        var well = Dialog.Well("result", 520, 230).At(0, -60);
        well.Icon("trophy", Icons.Trophy, 160).At(-150, 0);
        well.Text("WinUILevelScoreText", Localised.Text("WinUILevelScoreText"), TextStyles.Heading).At(84, 44);
        well.Text("ScoreText", ItemIcons.Grouped(DataManager.Instance.iDareScore), TextStyles.Number, 300, 80).At(84, -26);
        KeepHeroineUnderTheBar(WinEffects.CheerStretch);
    }

    protected override void OnOpened()
    {
        WinEffects.FillSky(Node["Panel"]);
        WinEffects.FireConfetti(Node);
        // The prizes go by the same dareIndex that the trail shows, so it must keep its value
        // until the panel has opened.
        ChallengeChain.PayPrizes(Level.dareIndex, "dare").Show(Node);
    }

    [Template("Prefabs/UI/DareWinUI")]
    private static Node Build() => Create<DareWinUI>();
}
