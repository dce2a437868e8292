namespace Glimmora.Playtesting;

// The stored values of the game and the phone, the web replies, and the bot asked for a result.
public sealed partial class Script
{
    private object? RecordStep(string[] step) => step switch
    {
        _ => null,
    };
}
