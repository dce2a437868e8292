namespace Glimmora.Game.Shop;

/// <summary>A framed glimpse of a level in a skin, made of the level's own pictures.</summary>
public sealed class SkinPreview : Component
{
    private const float FrameInset = 5, RowPitchPerSize = 0.88f;
    private const int Colours = 5;

    private readonly List<Image> bubbles = [];
    private Image backdrop = null!;

    /// <param name="rows">How many bubbles hang in each row.</param>
    public static SkinPreview Build(Node parent, string name, float width, float height, float bubbleSize, int[] rows)
    {
        var preview = parent.Group(name, width, height).Add<SkinPreview>();
        var window = preview.Group("window", width - 2 * FrameInset, height - 2 * FrameInset);
        window.ClipsChildren = true;
        preview.backdrop = window.Picture("backdrop", BackdropOf(default));
        preview.backdrop.Scaled(width / preview.backdrop.Node.Width);
        foreach (var (row, count) in rows.Index())
        {
            float y = height / 2 - bubbleSize * (0.72f + row * RowPitchPerSize);
            for (int i = 0; i < count; i++)
                preview.bubbles.Add(window.Group($"bubble{row}_{i}").At((i - (count - 1) / 2f) * bubbleSize * 0.97f, y).Add<Image>().Sized(bubbleSize, bubbleSize));
        }
        preview.Picture("frame", "Offers/picture-frame", width, height);
        return preview;
    }

    public SkinPreview Show(Skin skin)
    {
        backdrop.Load(BackdropOf(skin));
        var pictures = BubblePictures.Load(skin.Id);
        // Neighbours share a colour where there is room for it, as they do in a level.
        int run = bubbles.Count > Colours ? 2 : 1;
        foreach (var (index, bubble) in bubbles.Index())
            bubble.Picture = pictures[index / run % Colours];
        return this;
    }

    private static string BackdropOf(Skin skin) => "Img/bg/game_img_" + skin.Id;
}
