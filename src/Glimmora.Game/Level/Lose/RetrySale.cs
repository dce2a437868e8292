namespace Glimmora.Game.Level;

/// <summary>Chooses the pack that is offered on the way from a lost level to the next try.</summary>
public static class RetrySale
{
    private const int LastLevelWithoutSale = 20;
    private const int PlentyOfLives = 10, PlentyOfDiamonds = 50, PlentyOfBoosters = 9;

    /// <summary>Tells whether there is one, and leaves its key in <see cref="DataManager.sale_adKey"/>.</summary>
    public static bool openSale(int level)
    {
        DataManager.sale_adKey = "";
        var user = UserManager.Instance;
        bool hasLives = LevelManager.Lives > PlentyOfLives || user.getLoveInfinite() > 0;
        bool hasDiamondsToo = hasLives && PayManager.Diamonds > PlentyOfDiamonds;
        if (level <= LastLevelWithoutSale || (hasDiamondsToo && user.iSKillCount() > PlentyOfBoosters))
            return false;

        // What the player has plenty of is offered less often.
        DataManager.sale_adKey = "Bubble_LB" + user.GetLb(hasLives ? 10 : 50, hasDiamondsToo ? 45 : 85);
        return true;
    }
}
