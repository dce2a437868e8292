namespace Glimmora.Playtesting;

// What the phone was asked, told and showed, and the network it reaches.
public sealed partial class Script
{
    private object? PhoneStep(string[] step) => step switch
    {
        _ => null,
    };
}
