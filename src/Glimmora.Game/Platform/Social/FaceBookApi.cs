namespace Glimmora.Game.Platform;

/// <summary>The place of a social network. This edition has none, so nobody is ever logged in.</summary>
public sealed class FaceBookApi : Component
{
    public static FaceBookApi? Action { get => field.OrNull(); private set; }

    public bool bLoginState() => false;

    /// <summary>A rating would reach the social network's statistics; with no network there is nobody to tell.</summary>
    public void LogRatedEvent(string contentType, string contentId, int maxRatingValue, int ratingGiven) { }

    protected override void OnCreate() => Action = this;
}
