namespace Glimmora.Game.Core;

/// <summary>What diamonds were spent on.</summary>
public enum GDPType
{
    NONE,
    BUYSKILL,
    BUYLOVE,
    BUYBUBBLE,

    /// <summary>A bucket's power.</summary>
    BUYGANG,

    /// <summary>Coins.</summary>
    BUYGB,

    /// <summary>An article of the shop's booster list.</summary>
    BUGDAOJU,

    /// <summary>A missed day of the sign-in.</summary>
    BUYBUQIANDAO,
}
