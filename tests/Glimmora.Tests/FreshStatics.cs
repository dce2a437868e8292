using System.Runtime.CompilerServices;

namespace Glimmora.Tests;

internal static class FreshStatics
{
    /// <summary>Before any test has had the chance to change them.</summary>
    [ModuleInitializer]
    internal static void Remember() => Playtest.RestoreStatics();
}
