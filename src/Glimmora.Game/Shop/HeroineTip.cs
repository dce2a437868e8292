namespace Glimmora.Game.Shop;

internal static class HeroineTip
{
    /// <summary>The heroine recommending an offer, low on the screen, with the button "know".</summary>
    public static Button Build(Node parent, string text)
    {
        var card = parent.Dialog("tip", 540, 270).At(0, -400);
        card.Heroine(Mood.Happy);
        card.Text("text", text, TextStyles.Body, 440, 90).At(0, 44);
        return card.Button("know", Tone.Go, "去看看", 220, 76).At(0, -52);
    }
}
