namespace Glimmora.Game.Daily;

// TODO: stand-ins for what purchases and ads call.
public partial class TTHYPanel
{
    public static TTHYPanel? action => null;
    public void CallBackOnBuyGaoji() { }
    public void CallBackOnPlayAd() { }
}

public partial class MRRWPanel
{
    public static MRRWPanel? panel => null;
    public void CallBackOnPlayAd() { }
}

public partial class LotteryUIPanel
{
    public static LotteryUIPanel? panel => null;
    public void RewardByAd() { }
}

public partial class apwindowsPanel
{
    public static apwindowsPanel? panel => null;
    public void RewardSignin() { }
}

public partial class Qiandao7Panel
{
    public static Qiandao7Panel? panel => null;
    public void CallBackOnClickDoubleBtn(int type) { }
}

public partial class QiandaoFlipPanel
{
    public static QiandaoFlipPanel? panel => null;
    public void CallBackOnClickDoubleBtn(int type) { }
}

public partial class QiandaoSelectPanel
{
    public static QiandaoSelectPanel? panel => null;
    public void CallBackOnClickDoubleBtn(int type) { }
}
