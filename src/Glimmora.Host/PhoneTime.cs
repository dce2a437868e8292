using System.Globalization;

namespace Glimmora.Host;

/// <summary>
/// The time that the phone has from its network, beside the device's clock: the same, a distance from that clock which holds as
/// it moves on, or none at all. Only the network's time tells the game that the player has not turned the clock.
/// </summary>
public readonly record struct PhoneTime
{
    public const string DeviceWord = "device", OffWord = "off";

    private PhoneTime(TimeSpan? ahead) => Ahead = ahead;

    public static PhoneTime Device { get; } = new(TimeSpan.Zero);

    public static PhoneTime Off { get; } = new(null);

    /// <summary>How far the phone's time runs ahead of the device's clock; null when it has none.</summary>
    public TimeSpan? Ahead { get; }

    public static PhoneTime AheadBy(TimeSpan distance) => new(distance);

    /// <summary>"device", "off", or whole seconds ahead of the device's clock, such as "+86400", or behind it, such as "-60".</summary>
    /// <returns>Null for any other text.</returns>
    public static PhoneTime? Parse(string text) => text switch
    {
        DeviceWord => Device,
        OffWord => Off,
        ['+' or '-', _, ..] when long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long seconds) =>
            AheadBy(TimeSpan.FromSeconds(seconds)),
        _ => null,
    };

    /// <summary>The phone's time while the device's clock shows this, if it has one.</summary>
    public DateTimeOffset? At(DateTimeOffset device) => Ahead is { } ahead ? device + ahead : null;
}
