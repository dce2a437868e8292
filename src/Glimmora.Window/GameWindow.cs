using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimmora.Window;

/// <summary>The native window, with the game's screen letterboxed inside it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Glimmora";
    private const float ShareOfDesktopHeight = 0.9f;
    private const int SmallestHeight = 320;

    /// <summary>What desktops group the window by and find its launcher's icon with.</summary>
    private const string Identifier = "glimmora";

    // Hidden until the first picture is drawn, so that it does not open black.
    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IPresenter presenter;
    private bool isShown;

    /// <param name="height">In the desktop's units; by default, as much as fits.</param>
    /// <param name="vsync">Off only for measuring.</param>
    public GameWindow(int? height = null, bool vsync = true)
    {
        StartVideo();
        int tall = height ?? FittingHeight();
        OpenGlPresenter.RequestPixelFormat();
        Handle = SDL_CreateWindow(Title, WidthFor(tall), tall, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && OpenGlPresenter.TryCreate(Handle, vsync) is { } openGl)
        {
            presenter = openGl;
        }
        else
        {
            Console.Error.WriteLine("OpenGL is not available: drawing on the CPU.");
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow(Title, WidthFor(tall), tall, Style);
            presenter = Handle is not null ? new SoftwarePresenter(Handle) : throw NoDisplay();
        }
        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
    }

    /// <summary>The textures that drawing keeps: with a software OpenGL, these are in the game's own memory.</summary>
    public long CachedPictureBytes => presenter.CachedBytes;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal SDL_Window* Handle { get; }

    /// <summary>The window's pixels to one of the game's screen, as it would be drawn now.</summary>
    public float Scale => Letterbox(PixelSize).Scale;

    /// <summary>In the desktop's units, which pointer positions come in. A dense display has several pixels to each.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void SetIcon(string pictureFile)
    {
        using var codec = SKCodec.Create(pictureFile);
        using var icon = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows one frame. The canvas is scaled to the game's screen and clipped to it.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        var pixels = PixelSize;
        var canvas = presenter.BeginFrame(new SKSizeI((int)pixels.X, (int)pixels.Y));
        var (corner, scale) = Letterbox(pixels);
        if (corner != Vector2.Zero)
            canvas.Clear(SKColors.Black);

        int saved = canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        draw(canvas);
        canvas.RestoreToCount(saved);
        presenter.Present();
        if (!isShown)
            isShown = SDL_ShowWindow(Handle);
        NativeHeap.ReturnFreePagesNowAndThen();
    }

    /// <summary>Gives back the memory that the last scene's pictures took, before those of the next are drawn.</summary>
    public void ForgetScene()
    {
        // The pause is not seen behind the loading screen, as it would be in the middle of a level.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        presenter.ForgetPictures();
        NativeHeap.ReturnFreePages();
    }

    /// <summary>A sentence a line, since not every system's message box wraps its text.</summary>
    /// <remarks>Before the game is seen, the box stands alone: a window manager may not show one that belongs to a hidden window.</remarks>
    public void Tell(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, message.Replace(". ", ".\n"), isShown ? Handle : null);

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>From the window, y down, to the game's screen, y up.</summary>
    internal Vector2 ToGame(Vector2 point)
    {
        var (corner, scale) = Letterbox(Size);
        var inside = (point - corner) / scale;
        return inside with { Y = Screen.Height - inside.Y };
    }

    internal Vector2 FromGame(Vector2 point)
    {
        var (corner, scale) = Letterbox(Size);
        return corner + (point with { Y = Screen.Height - point.Y }) * scale;
    }

    private static (Vector2 Corner, float Scale) Letterbox(Vector2 area)
    {
        float scale = Math.Min(area.X / Screen.Width, area.Y / Screen.Height);
        return (Vector2.Round((area - Screen.Size * scale) / 2), scale);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, Identifier);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw NoDisplay();
    }

    private static StartupException NoDisplay() =>
        new("There is no display to open a window on. Start Glimmora from a desktop, or use ./playtest to run it without one.");

    private static int FittingHeight()
    {
        SDL_Rect desktop;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        return Math.Max(SmallestHeight, (int)(desktop.h * ShareOfDesktopHeight) / 16 * 16);
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}
