namespace Glimmora.Game.Daily;

/// <summary>
/// The notes of the last update as a banner in the settings, with the gift for a player who quit before taking it.
/// It leaves marking a version as announced to the panel, since it is built with the map, before the panel has had its turn.
/// </summary>
public sealed class Announcement : Component
{
    private const float LookSeconds = 0.5f;

    private Button giftBtn = null!;

    public void OnClickBtn()
    {
        if (VersionGift.Take())
            VersionGift.Show();
        ShowGift();
    }

    protected override void OnStart() => Every(LookSeconds, ShowGift, firstAfter: 0);

    [SidePlace(Side.Settings, 90)]
    private static void Place(Node holder)
    {
        var banner = holder.Row(nameof(Announcement), 560, 130).Show(VersionGift.HasNotes);
        banner.Icon("letter", Icons.Letter, 72).At(-222, 16);
        banner.Text("title", "更新公告", TextStyles.Accent.Sized(20)).At(-222, -36);
        string notes = DataManager.Instance.updateVersionContent.TrimEnd().Replace("\n\n", "\n");
        banner.List("notes", 330, 96).At(-2, 0).Content.Text("contentText", notes, TextStyles.Paragraph.Sized(20), 320, 300);
        banner.Icon("taken", Icons.Check, 52).At(218, 0);

        var announcement = banner.Add(new Announcement { giftBtn = banner.Button("giftBtn", Tone.Go, "领取", 104, 62).At(218, 0) });
        announcement.giftBtn.OnPress(announcement.OnClickBtn);
    }

    private void ShowGift() => giftBtn.Show(!VersionGift.IsTaken);
}
