/*
 * Switches between two dialogs, the nickname as saved and the form to change it. Dress builds
 * both, and ShowProfile, which InitUI calls, reads the nickname afresh and brings the first one
 * back. The form hands its text to NicknameEntry, which calls OnNicknameChanged only after an
 * approved name has been saved.
 */
namespace Glimmora.Game.Daily;

/// <summary>The player's rank nickname. Changing it is not offered for now: its button stays hidden.</summary>
public sealed class AboutUserPanel : BasePanel
{
    private Node aboutUserGo = null!, changeNickGo = null!;
    private Label nicknameText = null!, noNicknameText = null!;

    public override void InitUI() => ShowProfile();

    public void OnClickChangeBtn()
    {
        aboutUserGo.Hide();
        changeNickGo.Show();
    }

    protected override void Dress(Node root)
    {
        aboutUserGo = root.Dialog(nameof(aboutUserGo), 580, 620);
        aboutUserGo.Ribbon("TitleBg", "我的昵称");
        aboutUserGo.CloseButton().OnPress(CloseIfOnTop);
        var stage = aboutUserGo.Stage("stage", 480, 240).At(0, 86);
        stage.Icon("portrait", "Kit/heroine-ready", 226).Pivoted(0.5f, 0).Pinned(0.5f, 0, 0, 5);
        var plate = aboutUserGo.Well("well", 480, 96).At(0, -104);
        plate.Icon("medal", Icons.Medal, 72).At(-194, 0);
        nicknameText = plate.Text(nameof(nicknameText), "", TextStyles.Heading, 370, 60).At(30, 0);
        noNicknameText = plate.Text(nameof(noNicknameText), "还没有昵称", TextStyles.Body.Colored(Palette.FaintInk));
        aboutUserGo.Text("use", "昵称在首次上榜时设置，会显示在排行榜上", TextStyles.Small, 470, 34).At(0, -196);
        // The button would reach from -176 to -252 and so cover the line of text at -196; the two
        // cannot both be seen as they are placed.
        aboutUserGo.Button("changeBtnGo", Tone.Go, "修改昵称", 240, 76).At(0, -214).OnPress(OnClickChangeBtn).Hide();

        changeNickGo = root.Dialog(nameof(changeNickGo), 580, 420).At(0, -100).Hide();
        changeNickGo.Heroine();
        changeNickGo.Ribbon("TitleBg", "修改昵称");
        // Closing the form leads back to the profile and leaves the panel open.
        changeNickGo.CloseButton().OnPress(ShowProfile);
        var entry = NicknameEntry.AddTo(changeNickGo).At(0, 50);
        changeNickGo.Button("sureBtn", Tone.Go, "确定").At(0, -100).OnPress(() => entry.Submit(OnNicknameChanged));
    }

    [Template("Panels/AboutUserPanel")]
    private static Node Build() => Create<AboutUserPanel>();

    private void ShowProfile()
    {
        nicknameText.Text = RankListHelper.GetUserName();
        noNicknameText.Show(nicknameText.Text.Length == 0);
        aboutUserGo.Show();
        changeNickGo.Hide();
    }

    private void OnNicknameChanged()
    {
        // Adds no points, but a score that already qualifies is reported again, now under the new
        // nickname.
        RankListHelper.AddScore(0, 0, 0);
        Save.Set(DayKey.Network("changeName_"), true);
        ShowProfile();
    }
}
