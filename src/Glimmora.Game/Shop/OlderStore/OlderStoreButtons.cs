/*
 * Passes a product key to PayManager from three components for buttons. BuyGem and BuyGoldSon are
 * given the key; DiamondPackagBtn finds its own from a package number, and on start also writes
 * that package's fixed texts into its labels.
 */
namespace Glimmora.Game.Shop;

// The buttons that buy from the table "PayGold".

public sealed class BuyGem(string key) : Component
{
    public void BuyGems() => PayManager.action.Pay(key);
}

public sealed class BuyGoldSon(string PayKey, Node PayBtn) : Component
{
    public void ClickPay() => PayManager.action?.Pay(PayKey);

    protected override void OnCreate() => BaseUIAnimation.action.CreateButton(PayBtn);
}

/// <summary>Package 1 to 5. It writes what the package holds into whichever of the label objects its node has.</summary>
public sealed class DiamondPackagBtn(int index) : Component
{
    private static readonly string[] PayKeys = ["PACKAGE0199", "PACKAGE299", "PACKAGE699", "PACKAGE999", "PACKAGE1999"];

    /// <summary>
    /// One text for each package, in the order of PayKeys; null leaves that label as it is. Package
    /// 2 reads entry 1, so obj_bs gets x3 and obj_tl is skipped.
    /// </summary>
    private static readonly Dictionary<string, string?[]> Labels = new()
    {
        ["obj_tl"] = [null, null, "1H", "1H", "2H"],
        ["obj_bs"] = ["x3", "x3", "x4", "x4", "x8"],
        ["obj_zd"] = [null, "x3", "x4", "x4", "x8"],
        ["obj_jz"] = [null, null, "x4", "x4", "x6"],
        ["obj_jl"] = ["x1", "x2", "x3", "x2", "x6"],
        ["obj_zk"] = ["-20%", "-35%", "-50%", "-50%", "-52%"],
    };

    /// <summary>
    /// Null for a number outside 1 to 5, and then buyPackag does nothing.
    /// </summary>
    public string? PayKey => PayKeys.ElementAtOrDefault(index - 1);

    public void buyPackag()
    {
        if (PayKey is { } key)
            PayManager.action.Pay(key);
    }

    protected override void OnStart()
    {
        foreach (var (name, texts) in Labels)
        {
            if (texts.ElementAtOrDefault(index - 1) is { } text)
                Node.Find(name + "/Text")?.Require<Label>().Text = text;
        }
    }
}
