namespace Glimmora.Game.Shop;

/// <summary>A page of festival (jiari) or weekend packs: the occasion's picture, its countdown and three cards.</summary>
public static class jiariLibaoItem
{
    private const float FirstCardY = -42, CardPitch = 230;

    /// <summary>The cards stand at the foot of a <see cref="Kit.Page"/>, and the picture on top of them.</summary>
    public static jiarilibaoBtn[] Fill(Node page, PackSeries series)
    {
        var picture = page.Picture("picture", series.Picture).Pivoted(0.5f, 0).At(0, 88);
        picture.Countdown("hintText", series.TimeLeft, 380).Pinned(0.5f, 0, 0, 10);
        return [.. series.OnOffer.Select((product, i) => jiarilibaoBtn.Build(page, product, i).At(0, FirstCardY - i * CardPitch))];
    }
}
