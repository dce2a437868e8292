namespace Glimmora.Game.Platform;

/// <summary>The gifts of channel 233, as the remote setting "m233coin" describes them.</summary>
public sealed partial class Libao233
{
    public lb233Item[] rewards { get; set; } = [];
}

public sealed partial class lb233Item
{
    /// <summary>The occasion: "login", "timing", "win", "pay" or an ad placement.</summary>
    public string rewardID { get; set; } = "";

    /// <summary>The channel's own id of the reward.</summary>
    public string aid { get; set; } = "";

    public int cnt { get; set; }

    /// <summary>"cash" for money.</summary>
    public string type { get; set; } = "";
}
