using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Glimmora.Window;

/// <summary>
/// Left to itself, glibc keeps a heap for each thread and holds on to the pixels freed in all of them: some hundreds of megabytes
/// in an evening's play. The allocators of other systems need no help, and lack these functions.
/// </summary>
public static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, MostHeapsOption = -8;
    private const int LeastBytesMapped = 128 << 10;

    private const string TunablesVariable = "GLIBC_TUNABLES";

    /// <summary>
    /// What only the start of a process can set: one heap for all threads. By the time Main runs, the runtime's own threads have
    /// made half a dozen heaps, and mallopt keeps no thread from using them; each then holds its own free pages, which over a
    /// hundred levels came to some 8 MB more resident memory.
    /// </summary>
    internal const string Tunables = "glibc.malloc.arena_max=1";

    private const nuint SecureExecution = 23;

    // The heaps of the threads that decode and paint each keep their own free scraps, which no other thread can use.
    private const int MostHeaps = 1;

    /// <summary>
    /// What each frame frees, the next one needs again. The software renderer takes some megabytes for each frame of a four-skill blast or
    /// the fireworks, and frees them when it is drawn: given back each time, they cost the next frame a page fault for every 4 KB.
    /// The free pages still go back to the system once a second.
    /// </summary>
    private const int SpareBytesKept = 16 << 20;

    /// <summary>Freed pages lie among used ones, below the top of the heap, where only a trim finds them.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(1);

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    private static readonly delegate* unmanaged<MallocInfo> Info = (delegate* unmanaged<MallocInfo>)Find("mallinfo2");
    private static readonly delegate* unmanaged<byte*, byte**, byte**, int> Execute = (delegate* unmanaged<byte*, byte**, byte**, int>)Find("execve");
    private static readonly delegate* unmanaged<nuint, nuint> AuxiliaryValue = (delegate* unmanaged<nuint, nuint>)Find("getauxval");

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
    /// the first time, the program starts again in the same process with the <see cref="Tunables"/>, and this does not return.
    /// </summary>
    public static void KeepSmall()
    {
        if (SetOption is null)
            return;
        StartAgainTuned();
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

    /// <summary>
    /// The environment to start again with: <paramref name="environment"/> with the tunables added to those in
    /// <paramref name="tunables"/>, or null when the heap's are set already, by an earlier start or by the player's own choice,
    /// which is left as it is.
    /// </summary>
    /// <remarks>The value is taken as the program was given it: the kernel's copy of the environment may show only its first tunable.</remarks>
    internal static List<byte[]>? TunedEnvironment(IReadOnlyList<byte[]> environment, string? tunables)
    {
        if (tunables?.Contains("glibc.malloc.") == true)
            return null;
        byte[] name = Encoding.ASCII.GetBytes(TunablesVariable + "=");
        string value = string.IsNullOrEmpty(tunables) ? Tunables : $"{tunables}:{Tunables}";
        return [.. environment.Where(entry => !entry.AsSpan().StartsWith(name)), [.. name, .. Encoding.UTF8.GetBytes(value)]];
    }

    /// <summary>
    /// Replaces this program by itself, with the same arguments and the tunables in its environment. Nothing is lost: nothing has
    /// been done yet, the open files stay open and the process keeps its id. Where it cannot, the program runs on untuned.
    /// </summary>
    private static void StartAgainTuned()
    {
        // A program run with raised rights is given no tunables, and a debugger would lose its hold.
        if (Execute is null || AuxiliaryValue is null || AuxiliaryValue(SecureExecution) != 0 || Debugger.IsAttached)
            return;
        const string self = "/proc/self/";
        if (Environment.ProcessPath is not { } program || TunedEnvironment(Entries(self + "environ"), Environment.GetEnvironmentVariable(TunablesVariable)) is not { } environment)
            return;

        // By its own path, not the kernel's link to it, so that the process keeps its name.
        byte** path = Table([Encoding.UTF8.GetBytes(program)]), arguments = Table(Entries(self + "cmdline")), variables = Table(environment);
        Execute(path[0], arguments, variables);
        Free(path);
        Free(arguments);
        Free(variables);
    }

    /// <summary>The texts of a file of the kernel's, each ended by a zero.</summary>
    private static List<byte[]> Entries(string file)
    {
        byte[] all = File.ReadAllBytes(file);
        List<byte[]> entries = [];
        for (int start = 0, end; start < all.Length; start = end + 1)
        {
            end = Array.IndexOf(all, (byte)0, start);
            if (end < 0)
                end = all.Length;
            entries.Add(all[start..end]);
        }
        return entries;
    }

    /// <summary>As C wants them: each text ended by a zero, and the table by a null.</summary>
    private static byte** Table(List<byte[]> texts)
    {
        var table = (byte**)NativeMemory.AllocZeroed((nuint)texts.Count + 1, (nuint)sizeof(byte*));
        for (int i = 0; i < texts.Count; i++)
        {
            table[i] = (byte*)NativeMemory.AllocZeroed((nuint)texts[i].Length + 1);
            texts[i].CopyTo(new Span<byte>(table[i], texts[i].Length));
        }
        return table;
    }

    private static void Free(byte** table)
    {
        for (byte** text = table; *text is not null; text++)
            NativeMemory.Free(*text);
        NativeMemory.Free(table);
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
