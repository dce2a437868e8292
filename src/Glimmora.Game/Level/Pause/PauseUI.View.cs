/*
 * Builds the pause screen once, as a hidden child of the HUD, and keeps the parts that the rest of
 * the class works on. Dress collects the switches and buttons in btnGos, which RevealButtons fades
 * in whenever the screen is shown and OnDisable hides again.
 */
namespace Glimmora.Game.Level;

public sealed partial class PauseUI
{
    private Image soundImage = null!, musicImage = null!;
    private Node[] btnGos = [];
    private NativeAdCard adObjGo = null!;

    /// <summary>Adds it to the HUD, hidden.</summary>
    public static Node Build(Node hud)
    {
        // Hidden before the component is added, because OnEnable uses the images and the
        // advertisement card, which are null until Dress has run.
        var root = hud.Group("PauseUI", Screen.Width, Screen.Height).Hide();
        root.SortOrder = SortOrders.OlderScreen;
        Dimmer.AddTo(root);
        root.Add<PauseUI>().Dress(root);
        return root;
    }

    private void Dress(Node root)
    {
        var bg = root.Dialog("bg", 540, 660).At(0, -10);
        bg.Heroine();
        bg.Ribbon("TitleBg", Localised.Text("PauseTitle"));
        bg.CloseButton().OnPress(OnClickHide);

        var switches = bg.Well("switches", 420, 150).At(0, 146);
        // The names cross over: SoundBtn switches the music and MusicBtn the sound effects, as
        // their handlers do.
        soundImage = switches.Icon("SoundBtn", "Img/setting/setting_btn_sound_1", 116).At(-90, 0).OnPress(OnClickSound);
        musicImage = switches.Icon("MusicBtn", "Img/setting/setting_btn_effect_1", 116).At(90, 0).OnPress(OnClickMusic);
        // The order here is the order of appearance, since RevealButtons walks the array from the
        // front.
        btnGos =
        [
            soundImage.Node,
            musicImage.Node,
            bg.Button("ContinueBtn", Tone.Go, Localised.Text("QuitUIContinuebtn"), 360, 100).At(0, -2).OnPress(OnClickHide).Node,
            bg.Button("AgainBtn", Tone.Buy, Localised.Text("PauseRestart"), 320, 88).At(0, -114).OnPress(OnClickAgain).Node,
            bg.Button("QuitBtn", Tone.Close, Localised.Text("QuitUIQuitbtn"), 320, 88).At(0, -218).OnPress(OnClickQuit).Node,
        ];
        // Gives the first reveal the same hidden start that OnDisable gives the later ones.
        Array.ForEach(btnGos, button => button.Hide());
        bg.KeepHeroineUnderTopBar();
        adObjGo = NativeAdCard.Build(root, "adObjGo").At(0, -490).OnPress(OnClickAdBtn, NewBtnType.STATIC);
    }
}
