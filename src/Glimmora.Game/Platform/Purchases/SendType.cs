namespace Glimmora.Game.Platform;

/// <summary>How a product came to be delivered, as the event log names it.</summary>
public static class SendType
{
    public const string Paid = "pay";

    /// <summary>Bufa: paid for earlier, and delivered late.</summary>
    public const string Reissued = "bufa";

    public const string GiftCode = "cdkey";

    /// <summary>Tequan libao: a gift of the channel, claimed from the backpack.</summary>
    public const string Privilege = "tqlb";

    /// <summary>Shiming: the reward for real-name certification.</summary>
    public const string RealName = "shiming";

    /// <summary>Whether money changed hands for it. The others are gifts.</summary>
    public static bool IsPaidFor(string sendtype) => sendtype is Paid or Reissued;
}
