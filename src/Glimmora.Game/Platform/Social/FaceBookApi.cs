namespace Glimmora.Game.Platform;

/// <summary>The place of a social network. This edition has none, so nobody is ever logged in.</summary>
public sealed class FaceBookApi : Component
{
    public static FaceBookApi? Action { get => field.OrNull(); private set; }

    public bool bLoginState() => false;

    protected override void OnCreate() => Action = this;
}
