namespace Glimmora.Game.Core;

// Haoping: rating the game in the store.
public sealed partial class DataManager
{
    private const string RatingKey = "DB_bHaoping";
    private const int Rated = 1;
    private const int RatedAndRewarded = 2;

    public bool MayAskForRating => bShowHaopingLogin && Save.Int(RatingKey) < Rated;

    public void ClickHaoping()
    {
        if (Save.Int(RatingKey) != RatedAndRewarded)
            Save.Set(RatingKey, Rated);
        velkoHaoping();
    }

    /// <summary>Opens the game's store page.</summary>
    public void velkoHaoping() => Device.Call("GovelkoMarket");

    /// <summary>Asks whether to show the rating prompt. The answer comes through the bridge.</summary>
    public void SendvelkoCheck()
    {
        if (!bShowHaopingLogin)
            InitAndroid.action?.ReturnshowMarket("Close");
        else if (Device.IsEditor)
            InitAndroid.action?.ReturnshowMarketOpen("Open");
        else
            Device.Call("velkoshowMarket");
    }
}
