namespace Glimmora.Game.Daily;

/// <summary>
/// The notes of a new version, first of the map's greetings. Closing it takes the gift too, which flies in once the panel is gone,
/// so that it does not land on the panel and the next greeting waits for it.
/// </summary>
public sealed class AnnouncementPanel : BasePanel
{
    private const float GiftSeconds = 1.8f;

    private Label btnText = null!;
    private bool isShowingGift;
    private bool hasTakenGift;

    public override void InitUI()
    {
        btnText.Text = VersionGift.ButtonText;
        VersionGift.MarkAnnounced();
    }

    public override void OnExit()
    {
        if (hasTakenGift)
            VersionGift.Show();
        MapUI.action?.ContinueAfterAnnouncement();
    }

    private void OnClickBtn()
    {
        if (isShowingGift)
            return;
        if (!VersionGift.Take())
        {
            CloseIfOnTop();
            return;
        }

        (isShowingGift, hasTakenGift, btnText.Text) = (true, true, VersionGift.ButtonText);
        After(GiftSeconds, () =>
        {
            isShowingGift = false;
            CloseIfOnTop();
        });
    }

    [Template("Panels/AnnouncementPanel")]
    private static Node Build() => Create<AnnouncementPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 650, 980).At(0, -20);
        bg.Picture("herald", "Gifts/herald").At(0, 276);
        bg.Ribbon("TitleBg", "更新公告");
        bg.CloseButton().OnPress(OnClickBtn);
        bg.Well("letter", 560, 410).At(0, -66)
            .Text("contentText", DataManager.Instance.updateVersionContent.TrimEnd(), TextStyles.Paragraph.Sized(24), 496, 376);
        bg.ItemTile("gift", 120).At(-160, -356).Show(VersionGift.Gift);
        btnText = bg.Button("giftBtn", Tone.Go, "", 290, 96).At(72, -356).OnPress(OnClickBtn).Face.Label;
    }
}
