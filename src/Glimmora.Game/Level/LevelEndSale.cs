namespace Glimmora.Game.Level;

/// <summary>Chooses the pack that is offered on the way out of a level: from a loss to the next try, and from a first win to the map.</summary>
public static class LevelEndSale
{
    private const int LastLevelWithoutLossSale = 20, LastLevelWithoutWinSale = 30;
    private const int PlentyOfLives = 10, PlentyOfDiamonds = 50, PlentyOfBoosters = 9;

    /// <summary>After a loss. Tells whether there is one, and leaves its key in <see cref="DataManager.sale_adKey"/>.</summary>
    public static bool openSale(int level) => Offer(level, LastLevelWithoutLossSale);

    /// <summary>After the first win of a level, as <see cref="openSale"/>.</summary>
    public static bool AfterFirstWin(int level) => Offer(level, LastLevelWithoutWinSale);

    private static bool Offer(int level, int lastLevelWithoutSale)
    {
        DataManager.sale_adKey = "";
        var user = UserManager.Instance;
        bool hasLives = LevelManager.Lives > PlentyOfLives || user.getLoveInfinite() > 0;
        bool hasDiamondsToo = hasLives && PayManager.Diamonds > PlentyOfDiamonds;
        if (level <= lastLevelWithoutSale || (hasDiamondsToo && user.iSKillCount() > PlentyOfBoosters))
            return false;

        // What the player has plenty of is offered less often.
        DataManager.sale_adKey = "Bubble_LB" + user.GetLb(hasLives ? 10 : 50, hasDiamondsToo ? 45 : 85);
        return true;
    }
}
