namespace Glimmora.Playtesting;

// What the phone was asked, told and showed, and the network it reaches.
public sealed partial class Script
{
    private object? PhoneStep(string[] step) => step switch
    {
        ["phone", "time", var time] => game.Host.Time = PhoneTimeOf(time),
        _ => null,
    };

    /// <summary>A date is where the phone's time stands now, and it keeps that distance from the device's clock.</summary>
    private static PhoneTime PhoneTimeOf(string time) => PhoneTime.Parse(time) ?? PhoneTime.AheadBy(DateTime.Parse(time) - Clock.Now);
}
