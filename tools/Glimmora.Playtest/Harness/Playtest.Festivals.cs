using System.Globalization;

namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    private const float GreetingSeconds = 3;

    /// <summary>Starts the game again at another time, and leaves open whatever greets the player on the map.</summary>
    public Playtest LogInOn(string date) => SetClock(DateTime.Parse(date, CultureInfo.InvariantCulture)).Restart().Wait(GreetingSeconds);
}
