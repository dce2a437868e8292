namespace Glimmora.Engine;

/// <summary>The game always sees this screen; the window scales it.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float PixelsPerWorldUnit = 100;

    /// <summary>The world draws at sort order 0 and a canvas at this one, unless they say otherwise.</summary>
    public const int CanvasSortOrder = 100;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(Vector2.Zero, Size);
}

/// <summary>Shows the world around its node. A scene without one is seen from the origin.</summary>
public sealed class Camera : Component
{
    private float shakeSeconds;
    private float shakeSecondsLeft;
    private float shakePixels;

    public static Camera? Main => Runtime.Current.Camera;

    /// <summary>Blurs all that draws below <see cref="BlurBelowSortOrder"/>, by this many pixels.</summary>
    public float Blur { get; set; }

    public int BlurBelowSortOrder { get; set; } = Screen.CanvasSortOrder;

    internal static Vector2 Centre => Main?.Node.WorldPosition ?? Vector2.Zero;

    internal static Matrix3x2 CanvasToWorldMatrix => Matrix3x2.CreateScale(1 / Screen.PixelsPerWorldUnit) with { Translation = Centre };

    internal static Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateScale(Screen.PixelsPerWorldUnit) with { Translation = Screen.Size / 2 - Centre * Screen.PixelsPerWorldUnit };

    /// <summary>How far the shake has thrown the world this frame. It is only drawn so: no position changes.</summary>
    internal Vector2 ShakeOffset { get; private set; }

    public static Vector2 WorldToScreen(Vector2 world) => (world - Centre) * Screen.PixelsPerWorldUnit + Screen.Size / 2;

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / Screen.PixelsPerWorldUnit + Centre;

    public void Shake(float seconds = 0.4f, float pixels = 14) => (shakeSeconds, shakeSecondsLeft, shakePixels) = (seconds, seconds, pixels);

    protected override void OnEnable() => Runtime.Current.Camera = this;

    protected internal override void OnLateFrame()
    {
        shakeSecondsLeft = Math.Max(0, shakeSecondsLeft - Time.Delta);
        ShakeOffset = shakeSecondsLeft == 0 ? Vector2.Zero
            : new Vector2(Dice.Cosmetic(-1, 1), Dice.Cosmetic(-1, 1)) * shakePixels * shakeSecondsLeft / shakeSeconds;
    }
}
