/*
 * Turns the count of successful shots in a row into music, praise, a banner and a darkened forest.
 * BubbleCombo is the entry: below five it goes to EndCombo, otherwise it records the combo and
 * goes on to WinCombo and ShowComboNumber. Whether fx_combleObj is active serves as the mark that
 * the forest is dark, so WinCombo and EndCombo change the tint only when that state changes.
 */
namespace Glimmora.Game.Level;

public sealed partial class GameUI
{
    private const int BigCombo = 5;
    private const int ComboPraise = 2;
    private const int HighestComboShown = 99;

    private static readonly Color ComboShade = Color.Hex(0x808080);

    /// <summary>The last big combo of this level.</summary>
    private int iLastCombo;

    /// <param name="iCombo">The shots in a row that popped something.</param>
    public void BubbleCombo(int iCombo)
    {
        if (iCombo < BigCombo)
        {
            EndCombo();
            return;
        }

        iLastCombo = iCombo;
        MusicController.action?.BG_Combo();
        // Praise comes at exactly 5, so shots 6 and 7 do not repeat it.
        if (iCombo == BigCombo)
        {
            SoundController.action?.playNow("combo3");
            ShowGameText(ComboPraise);
        }
        BaseUIAnimation.action.ComboMoveAni(ComboViewObj);
        WinCombo();
        ShowComboNumber(Math.Min(iCombo, HighestComboShown));
    }

    /// <summary>Darkens the forest and fills it with fireflies.</summary>
    public void WinCombo()
    {
        if (fx_combleObj.Active)
            return;
        fx_combleObj.Show();
        GameBG.TintTo(ComboShade, 0.1f);
    }

    private void EndCombo()
    {
        if (iLastCombo >= BigCombo)
            PassLevel.action?.SwitchoverElfAni("start_to_static", false);
        MusicController.action?.BG_play();
        if (!fx_combleObj.Active)
            return;
        fx_combleObj.Hide();
        GameBG.TintTo(Color.White, 0.05f);
    }

    private void ShowComboNumber(int combo)
    {
        const string digit = "Img/combo/game_num_combo_";
        ComboOneNumberObj.Show(combo < 10).Load(digit + combo % 10);
        // A combo of 42 shows 4 and 2; the cap at 99 keeps combo / 10 to a single digit picture.
        ComboTwoNumberObj1.Show(combo >= 10).Load(digit + combo / 10);
        ComboTwoNumberObj2.Show(combo >= 10).Load(digit + combo % 10);
    }
}
