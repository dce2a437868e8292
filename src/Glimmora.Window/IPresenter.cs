using SkiaSharp;

namespace Glimmora.Window;

/// <summary>A way of getting what is drawn into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>A canvas over the whole window, whose size is given in real pixels.</summary>
    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();

    /// <summary>What its copies of pictures take, wherever they are kept.</summary>
    long CachedBytes => 0;

    /// <summary>Drops any copies that it keeps of what it has drawn.</summary>
    void ForgetPictures() { }
}
