using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glimmora.Window;

/// <summary>
/// Left to itself, glibc keeps a heap for each thread and holds on to the pixels freed in all of them: some hundreds of megabytes
/// in an evening's play. The allocators of other systems need no help, and lack these functions.
/// </summary>
public static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, MostHeapsOption = -8;
    private const int LeastBytesMapped = 128 << 10;

    // The heaps of the threads that decode and paint each keep their own free scraps, which no other thread can use.
    private const int MostHeaps = 1;

    /// <summary>What each frame frees, the next one needs again.</summary>
    private const int SpareBytesKept = 4 << 20;

    /// <summary>Freed pages lie among used ones, below the top of the heap, where only a trim finds them.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(1);

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    private static readonly delegate* unmanaged<MallocInfo> Info = (delegate* unmanaged<MallocInfo>)Find("mallinfo2");

    private static long lastTrim;
    private static int isTrimming;

    /// <summary>Queued again and again, so that asking for a trim allocates nothing in the frame that asks.</summary>
    private static readonly IThreadPoolWorkItem Trimming = new TrimWork();

    /// <summary>Bytes of the C heap in use, and those that it holds free; zero where this cannot be known.</summary>
    public static (long InUse, long Free) Usage
    {
        get
        {
            if (Info is null)
                return (0, 0);
            var info = Info();
            return ((long)(info.InUse + info.Mapped), (long)info.Free);
        }
    }

    /// <summary>
    /// Large blocks then come straight from the system, and go back to it when freed. To be called first thing in Main:
    /// glibc fixes the number of heaps once the threads that start then have made theirs.
    /// </summary>
    public static void KeepSmall()
    {
        if (SetOption is null)
            return;
        SetOption(MapThresholdOption, LeastBytesMapped);
        SetOption(TrimThresholdOption, SpareBytesKept);
        SetOption(MostHeapsOption, MostHeaps);
    }

    internal static void ReturnFreePages()
    {
        if (Trim is not null)
            Trim(0);
    }

    /// <summary>Returns the free pages about once a second, on another thread so that no frame waits for it.</summary>
    internal static void ReturnFreePagesNowAndThen()
    {
        if (Trim is null || Stopwatch.GetElapsedTime(lastTrim) < TrimInterval || Interlocked.Exchange(ref isTrimming, 1) == 1)
            return;
        lastTrim = Stopwatch.GetTimestamp();
        ThreadPool.UnsafeQueueUserWorkItem(Trimming, preferLocal: false);
    }

    private sealed class TrimWork : IThreadPoolWorkItem
    {
        public void Execute()
        {
            ReturnFreePages();
            Volatile.Write(ref isTrimming, 0);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, function, out nint address) ? address : 0;

    /// <summary>glibc's struct mallinfo2, of which only some fields are wanted.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        private readonly nuint arena, ordblks, smblks, hblks;
        public readonly nuint Mapped;
        private readonly nuint usmblks, fsmblks;
        public readonly nuint InUse, Free;
        private readonly nuint keepcost;
    }
}
