namespace Glimmora.Game.Field;

/// <summary>Turns a touch into the direction of a shot. Points are in screen pixels, y up.</summary>
public static class Aim
{
    public const float MinClimb = 0.3f;

    /// <summary>Above this lies the top bar.</summary>
    public const float MaxTouchY = 0.95f * Screen.Height;

    // It counts into the length, so a touch on the bubble itself has no direction to speak of and fires nothing.
    private const float LauncherDepth = 10;

    /// <summary>A hair shorter than 1.</summary>
    public static Vector2 Direction(Vector2 launcher, Vector2 touch) =>
        (touch - launcher) / new Vector3(touch - launcher, LauncherDepth).Length();

    public static bool CanFire(Vector2 direction, Vector2 touch) => direction.Y >= MinClimb && touch.Y <= MaxTouchY;
}
