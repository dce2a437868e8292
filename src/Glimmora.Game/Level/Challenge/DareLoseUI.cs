/*
 * Shows how far a lost challenge got and grants its prizes on opening, using the frame and trail
 * of ChallengeScreen.
 */
namespace Glimmora.Game.Level;

/// <summary>The end of a chain that was lost, which pays one prize fewer than the levels won.</summary>
public sealed class DareLoseUI : ChallengeScreen
{
    /// <summary>
    /// Three levels won give 2 prizes; one or none gives 0, where the clamp stops a negative count.
    /// </summary>
    private static int Prizes => Math.Max(0, Level.dareIndex - 1);

    public override EnumUIType GetUIType() => EnumUIType.DareLoseUI;

    protected override void Dress(Node panel)
    {
        // Has to come first, since it creates the dialog and trail that the rest draws on.
        DressFrame(panel, "LoseUILevelFailedText", "LoseUILevelRestartText");
        Dialog.Heroine(Mood.Worried);
        ShowTrail(Prizes, $"{Localised.Text("tiaozhan4")}  {Level.dareIndex}");

        var well = Dialog.Well("result", 520, 230).At(0, -60);
        well.Icon("heart", "Hud/broken-heart", 130).At(0, 32);
        well.Text("tiaozhan2", Localised.Text("tiaozhan2"), TextStyles.Body, 480, 66).At(0, -70);
        KeepHeroineUnderTheBar();
    }

    protected override void OnOpened() => ChallengeChain.PayPrizes(Prizes, "darelose").Show(Node);

    [Template("Prefabs/UI/DareLoseUI")]
    private static Node Build() => Create<DareLoseUI>();
}
