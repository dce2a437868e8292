using System.Runtime.InteropServices;

namespace Glimmora.Window;

/// <summary>
/// Left to itself, glibc keeps a heap for each thread and holds on to the pixels freed in all of them: some hundreds of megabytes
/// in an evening's play. The allocators of other systems need no help, and lack these functions.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, MostHeapsOption = -8;
    private const int LeastBytesMapped = 128 << 10;
    private const int MostHeaps = 2;

    /// <summary>What each frame frees, the next one needs again.</summary>
    private const int SpareBytesKept = 4 << 20;

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Large blocks then come straight from the system, and go back to it when freed.</summary>
    public static void KeepSmall()
    {
        if (SetOption is null)
            return;
        SetOption(MapThresholdOption, LeastBytesMapped);
        SetOption(TrimThresholdOption, SpareBytesKept);
        SetOption(MostHeapsOption, MostHeaps);
    }

    public static void ReturnFreePages()
    {
        if (Trim is not null)
            Trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, function, out nint address) ? address : 0;
}
