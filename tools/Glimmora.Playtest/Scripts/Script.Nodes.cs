namespace Glimmora.Playtesting;

// What a node shows, where, and how.
public sealed partial class Script
{
    private object? NodeStep(string[] step) => step switch
    {
        _ => null,
    };
}
