namespace Glimmora.Playtesting;

// What a node shows, where, and how.
public sealed partial class Script
{
    private object? NodeStep(string[] step) => step switch
    {
        ["tree", "all" or "offscreen"] => Print(game.Tree(offScreenToo: true)),
        _ => null,
    };
}
