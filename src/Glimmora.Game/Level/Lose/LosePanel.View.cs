/*
 * Lays out the lose panel and draws its row of lives. Dress puts the restart button and the button
 * that buys the streak back in the same place, both hidden, and InitUI and its callbacks in the
 * other part of the class decide which one is seen. The texts that depend on the level are left
 * empty here and filled in by InitUI.
 */
namespace Glimmora.Game.Level;

public sealed partial class LosePanel
{
    private const float ButtonY = -321;

    /// <summary>The streak's tag keeps the room over the button that a tag over a price keeps on the other panels.</summary>
    private const float TagY = ButtonY + 92;

    private StarRow stars = null!;
    private Node heart = null!, nativeAdIconRtf = null!;
    private Node StarObj_Father = null!; // the row of lives
    private Plate winLevelCount = null!;
    private Button buffBtnGo = null!;

    [Template("Panels/Lose")]
    private static Node Build() => Create<LosePanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("Top", 620, 850).At(0, -105);
        bg.Heroine(Mood.Worried);
        bg.Ribbon("LoseLevelTitle", "");
        bg.CloseButton();
        stars = StarRow.Build(bg, "StarPanel", scale: 0.72f).At(0, 271);

        var centre = bg.Stage("CenterImg", 520, 220, Hue.Purple).At(0, 81);
        heart = centre.Icon("heart", "Hud/broken-heart", 140).At(0, 26).Node;
        // Lies over the same part of the stage as the heart, which is why CallBackOnShowNativeAd
        // hides the heart once an advertisement is shown here.
        nativeAdIconRtf = centre.Group("nativeAdArea", 496, 104).At(0, 36);
        centre["Title"].At(0, -72).Text("LoseUILevelFailedText", Localised.Text("LoseUILevelFailedText"), TextStyles.Light.Sized(42), 480, 60);

        var well = bg["LoseStarPanel"].At(0, -125).Well("StarBg", 520, 150);
        well["ScoreChina"].At(0, 36).Text("LoseLevelText", Localised.Text("LoseLevelText1"), TextStyles.Body.Right(), 200, 44).At(-140, 0);
        well["ScoreChina"].Text("WinScoreText", "", TextStyles.Number.Sized(44).Left(), 260, 62).At(106, 0);
        StarObj_Father = well.Grid("StarGroup", 480, 60, 62, 58).At(0, -32);
        StarObj_Father["StarImg"].Hide();

        // Stays hidden until InitUI pops it in, or until HideVelkoAd shows it in place of
        // buffBtnGo, which has the same position.
        bg.Button("RestartBtn", Tone.Go, Localised.Text("LoseUILevelRestartText"), 320, 100).At(0, ButtonY).Hide()
            .Node["finger"].At(120, -14).Add(new Rig(Rigs.Finger));
        buffBtnGo = bg.Button("buffBtnGo", Tone.Buy, "", 340, 100).At(0, ButtonY).OnPress(OnClickPayAgainBtn).Hide();
        winLevelCount = bg.Chip("winLevelCount", "", 190, ChipLook.Gold).At(0, TagY).Hide();
        bg.RoundButton("Haoping", Tone.Video, Icons.Thumb, 84).At(-222, ButtonY).Hide();
        bg["vqadbtn1"].Hide();
        bg["vqadbtn2"].Hide();
        bg.KeepHeroineUnderTopBar();
    }

    /// <summary>The life that was just lost comes last, if the row has room for it.</summary>
    private void ShowLives(int lives)
    {
        // With 2 lives left this draws three icons, two whole and one broken; with none, a single
        // broken one. From 5 lives up the row is full of whole ones and the lost life is left out.
        for (int life = 0; life < Math.Min(lives + 1, LivesShown); life++)
            StarObj_Father.Icon("life" + life, life < lives ? Icons.Life : "Hud/broken-heart", 58);
    }
}
