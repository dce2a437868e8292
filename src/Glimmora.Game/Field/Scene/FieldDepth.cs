namespace Glimmora.Game.Field;

/// <summary>The z of things in the game scene. Smaller is nearer.</summary>
public static class FieldDepth
{
    public const float Backdrop = 20;
    public const float Bounds = 15;
    public const float Stump = 10;
    public const float Launcher = 5;
    public const float Falling = -8;
    public const float Bucket = -9;
    public const float Grid = -10;
    public const float Landing = -11;
    public const float AimGuide = -18;
    public const float Shot = -20;
    public const float Effect = -20;

    /// <summary>From its bubble.</summary>
    public const float Overlay = -1;
}
