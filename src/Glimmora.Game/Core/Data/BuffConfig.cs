namespace Glimmora.Game.Core;

/// <summary>The win-streak buff, as the remote setting "buffconfig" describes it.</summary>
public sealed class BuffConfig
{
    /// <summary>The passed level from which the buff is offered.</summary>
    public int level { get; set; }

    /// <summary>The steps, by rising number of wins.</summary>
    public BuffCase[] buffcase { get; set; } = [];
}

public sealed class BuffCase
{
    /// <summary>The wins in a row that this step takes.</summary>
    public int win { get; set; }

    /// <summary>The letter code of the reward.</summary>
    public string reward { get; set; } = "";

    public int price { get; set; }
}
