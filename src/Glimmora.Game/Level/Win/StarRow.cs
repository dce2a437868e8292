namespace Glimmora.Game.Level;

/// <summary>The three stars of a result, each over its empty socket.</summary>
public sealed class StarRow : Component
{
    public const int Most = 3;

    /// <summary>From one star's start to the next one's.</summary>
    public const float GapSeconds = 0.4f;

    public const float FallSeconds = 0.3f;

    private static readonly (float X, float Y, float Height, float Tilt)[] Places = [(-152, -18, 128, 14), (0, 10, 164, 0), (152, -18, 128, -14)];

    private Image[] stars = [];

    public static StarRow Build(Node parent, string name, float scale = 1)
    {
        var row = parent.Group(name).Scaled(scale).Add<StarRow>();
        row.stars = [.. Places.Select((place, index) => row
            .Icon($"starbg{index + 1}", Icons.StarEmpty, place.Height).At(place.X, place.Y).Rotated(place.Tilt)
            .Icon($"star{index + 1}", Icons.Star, place.Height).Hide())];
        return row;
    }

    public void Light(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.Show(index < count);
    }

    /// <summary>A star falls into its socket from in front of the screen.</summary>
    /// <param name="number">From 1.</param>
    public void Drop(int number)
    {
        const float FirstStarScale = 7;
        var star = stars[number - 1].Show().Scaled(FirstStarScale + 1 - number).Faded(0.4f).Node;
        var socket = star.Parent!.ToFront();
        SoundController.action?.playNow("ui_winstar" + number, NowPlay: true);
        star.FadeTo(1, 0.2f);
        star.Timeline()
            .Append(star.ScaleTo(0.7f, FallSeconds).Eased(Ease.InOutSine))
            .Call(() => WinEffects.StarLanded(socket))
            .Append(star.ScaleTo(1.3f, 0.1f).Eased(Ease.OutSine))
            .Append(star.ScaleTo(1, 0.12f).Eased(Ease.OutSine));
    }
}
