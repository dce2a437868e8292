namespace Glimmora.Game.Field;

/// <summary>Finds the pictures that the kinds table names.</summary>
public static class BubblePictures
{
    /// <summary>The big bubble with the Nian beast inside: the one picture that belongs to no kind.</summary>
    public const int NianBeastIndex = 42;

    /// <summary>By "img" − 1. A skin other than 0 replaces those plain colours that it has, with "Bubbles/Skin1/red" and so on.</summary>
    public static Picture?[] Load(int skin)
    {
        var rows = DataManager.Instance.dBubble.Rows;
        var pictures = new Picture?[rows.Max(row => row.Int("img"))];
        foreach (var row in rows.Where(row => row["picture"] != ""))
        {
            string skinned = row["picture"].Replace("/", $"/Skin{skin}/");
            pictures[row.Int("img") - 1] = Assets.Picture(Assets.HasPicture(skinned) ? skinned : row["picture"]);
        }
        pictures[NianBeastIndex] = Assets.Picture("Bubbles/nian-beast");
        return pictures;
    }

    /// <summary>What an event's collected colour shows instead of its own picture. Each token keeps the colour that it matches.</summary>
    public static Picture? EventToken(bool isMidAutumn) => Assets.Picture(isMidAutumn ? "Bubbles/mooncake-red" : "Bubbles/dumpling-green");
}
