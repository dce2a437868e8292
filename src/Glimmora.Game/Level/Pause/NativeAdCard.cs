namespace Glimmora.Game.Level;

/// <summary>An advertisement that the game lays out itself, from the texts and picture addresses that the host sends.</summary>
public sealed class NativeAdCard : Component
{
    private const float Width = 640;
    private const float Margin = 24;
    private const float BigPictureWidth = 280;
    private const float PictureHeight = 160;
    private const float IconSize = 150;

    public bool IsFilled => Node.Children.Count > 0;

    /// <summary>It stays hidden until it has been filled.</summary>
    public static NativeAdCard Build(Node parent, string name) => parent.Card(name, Width, 210).Hide().Add<NativeAdCard>();

    public void Fill(string json)
    {
        if (json.Length == 0)
            return;
        if (NativeAd.Parse(json) is not { } ad)
            Node.Hide();
        else if (ad.HasBigPicture || ad.HasIcon)
            Lay(ad);
    }

    /// <summary>The icon alone, the big picture alone, or the icon on a corner of the big picture.</summary>
    private void Lay(NativeAd ad)
    {
        bool hasBigPicture = ad.HasBigPicture;
        float pictureWidth = hasBigPicture ? BigPictureWidth : IconSize;
        float pictureX = Margin + (pictureWidth - Width) / 2;
        float textWidth = Width - pictureWidth - 3 * Margin;
        float textX = (Width - textWidth) / 2 - Margin;

        // The frame holds the pictures' place while they download, or if they never arrive.
        Node.Well("frame", pictureWidth, hasBigPicture ? PictureHeight : IconSize).At(pictureX, 2).Icon("standIn", Icons.Sparkle, 70);
        NativeAd.Fetch(ad.adImgUrl, Node.Group("picture", BigPictureWidth, PictureHeight).At(pictureX, 2));
        NativeAd.Fetch(ad.iconUrl, hasBigPicture ? Node.Group("icon", 56, 56).At(pictureX - 106, -44) : Node.Group("icon", IconSize, IconSize).At(pictureX, 2));
        NativeAd.Fetch(ad.logoUrl, Node.Group("logo", 40, 40).At(textX - textWidth / 2 + 20, -58));
        Node.Text("title", ad.title ?? "", TextStyles.Heading.Sized(32).Left(), textWidth, 44).At(textX, 60);
        Node.Text("desc", ad.desc ?? "", TextStyles.Small.Sized(24).Left(), textWidth, 64).At(textX, 5);
        Node.Chip("action", ad.btnText ?? "", 170).At(Width / 2 - Margin - 85, -58);
        Node.Show();
    }
}
