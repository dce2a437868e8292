namespace Glimmora.Game.Core;

// The daily rules go by the network's date, which the player cannot move.
public sealed partial class InitGame
{
    private const float SecondsBetweenDateRequests = 60;
    private const int UnixSecondsDigits = 10;

    private float nextDateRequestTime;

    /// <summary>The device's date when the network was last asked. When that moves on, it is asked again at once.</summary>
    private DateOnly dayOfLastRequest;

    /// <summary>Today as yyyyMMdd; empty before the first request.</summary>
    public string currentYYMMDD { get; set; } = "";

    /// <summary>1 when the last request was answered, else 0.</summary>
    public long resultTime { get; set; }

    /// <summary>Asks for the date again, at most once a minute.</summary>
    public void GetTimeNetTime()
    {
        if (Time.Now >= nextDateRequestTime)
            initInterNetTime();
    }

    private void initInterNetTime()
    {
        nextDateRequestTime = Time.Now + SecondsBetweenDateRequests;
        dayOfLastRequest = Dates.Today;

        // The answer may be in milliseconds, so only its first digits count.
        if (Device.Ask<string>("getStandardTime") is { Length: >= UnixSecondsDigits } answer
            && long.TryParse(answer.AsSpan(0, UnixSecondsDigits), out long seconds))
            (currentYYMMDD, resultTime) = (Dates.Text(DateOnly.FromDateTime(Clock.ToLocal(seconds))), 1);
        else
            (currentYYMMDD, resultTime) = (Dates.DeviceDay(), Device.IsAndroid ? 0 : 1);
    }
}
