using System.Text.Json;

namespace Glimmora.Game.Level;

/// <summary>An advertisement that the game lays out itself, from the texts and picture addresses that the host sends.</summary>
public sealed class NativeAdCard : Component
{
    private const float Width = 640;
    private const float Margin = 24;
    private const float BigPictureWidth = 280;
    private const float IconSize = 110;

    /// <summary>It stays hidden until it has been filled.</summary>
    public static NativeAdCard Build(Node parent, string name) => parent.Card(name, Width, 210).Hide().Add<NativeAdCard>();

    public void Fill(string json)
    {
        if (json.Length == 0)
            return;
        try
        {
            if (JsonSerializer.Deserialize<Content>(json) is { } ad && (ad.adImgUrl is { Length: > 0 } || ad.iconUrl is { Length: > 0 }))
                Lay(ad);
        }
        catch (JsonException)
        {
            Node.Hide();
        }
    }

    /// <summary>The icon alone, the big picture alone, or the icon on a corner of the big picture.</summary>
    private void Lay(Content ad)
    {
        bool hasBigPicture = ad.adImgUrl is { Length: > 0 };
        float pictureWidth = hasBigPicture ? BigPictureWidth : IconSize;
        float pictureX = Margin + (pictureWidth - Width) / 2;
        float textWidth = Width - pictureWidth - 3 * Margin;
        float textX = (Width - textWidth) / 2 - Margin;

        Fetch(ad.adImgUrl, Node.Group("picture", BigPictureWidth, 160).At(pictureX, 2));
        Fetch(ad.iconUrl, hasBigPicture ? Node.Group("icon", 56, 56).At(pictureX - 106, -44) : Node.Group("icon", IconSize, IconSize).At(pictureX, 2));
        Fetch(ad.logoUrl, Node.Group("logo", 56, 28).At(textX - textWidth / 2 + 28, -62));
        Node.Text("title", ad.title ?? "", TextStyles.Body.Left(), textWidth, 38).At(textX, 66);
        Node.Text("desc", ad.desc ?? "", TextStyles.Small.Left(), textWidth, 62).At(textX, 14);
        Node.Chip("action", ad.btnText ?? "", 170).At(Width / 2 - Margin - 85, -58);
        Node.Show();
    }

    private void Fetch(string? address, Node frame)
    {
        frame.Hide();
        if (address is { Length: > 0 } && Node.Parent is { IsShown: true })
            Run(Download(address, frame));
    }

    private static IEnumerator<Wait> Download(string address, Node frame)
    {
        var call = Http.Get(address);
        yield return Wait.Until(() => call.IsDone);
        if (call.Error is not null)
            yield break;

        var image = frame.Show().GetOrAdd<Image>();
        (image.Picture, image.KeepAspect) = (Picture.FromFile(address, call.Bytes), true);
    }

    private sealed record Content(string? adImgUrl, string? iconUrl, string? logoUrl, string? title, string? desc, string? btnText);
}
