using System.Text.Json;

namespace Glimmora.Game.Platform;

/// <summary>The texts and picture addresses of an advertisement that the game lays out itself.</summary>
public sealed record NativeAd(string? adImgUrl, string? iconUrl, string? logoUrl, string? title, string? desc, string? btnText)
{
    public bool HasBigPicture => !string.IsNullOrEmpty(adImgUrl);

    public bool HasIcon => !string.IsNullOrEmpty(iconUrl);

    /// <summary>Null for a description that is empty or does not parse.</summary>
    public static NativeAd? Parse(string json)
    {
        try
        {
            return json.Length == 0 ? null : JsonSerializer.Deserialize<NativeAd>(json);
        }
        catch (JsonException failure)
        {
            Log.Info("native ad not understood: " + failure.Message);
            return null;
        }
    }

    /// <summary>Hides the frame until the picture at the address, in the resource store or on the web, is in it.</summary>
    public static void Fetch(string? address, Node frame)
    {
        frame.Hide();
        if (string.IsNullOrEmpty(address))
            return;
        if (Assets.HasPicture(address))
            Put(Assets.Picture(address), frame);
        else
            CoroutineController.Instance.Run(Download(address, frame));
    }

    private static IEnumerator<Wait> Download(string address, Node frame)
    {
        var call = Http.Get(address);
        yield return Wait.Until(() => call.IsDone);
        if (call.Error is null && !frame.IsDestroyed)
            Put(Picture.FromFile(address, call.Bytes), frame);
    }

    private static void Put(Picture? picture, Node frame)
    {
        var image = frame.Show().GetOrAdd<Image>();
        (image.Picture, image.KeepAspect) = (picture, true);
    }
}
