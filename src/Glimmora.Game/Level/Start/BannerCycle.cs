namespace Glimmora.Game.Level;

/// <summary>Keeps the banner advertisement up for 25 seconds of every 30, as long as its panel lives.</summary>
public sealed class BannerCycle : Component
{
    private const float CycleSeconds = 30;
    private const float ShownSeconds = 25;

    protected override void OnCreate()
    {
        Open();
        Every(CycleSeconds, Open);
        Every(CycleSeconds, Close, firstAfter: ShownSeconds);
    }

    protected override void OnDestroy() => Close();

    private static void Open() => InitAndroid.action.ShowBannerAd(1, DataManager.PAGE_MAIN);

    private static void Close() => InitAndroid.action.CloseAdByAdType(InitAndroid.EMCloseAD.banner);
}
