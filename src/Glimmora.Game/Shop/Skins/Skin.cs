namespace Glimmora.Game.Shop;

/// <summary>Huanfu: changing the skin (pifu, PF). A member's value is the skin's id, and its name the pay key.</summary>
public enum EnumHuanFuGameBgType
{
    PFNone, PFBinFenShuiGuo, PFQiCaiDanZhu, PFHuoLiPiQiu, PFTianTianMengJing, PFHuaHuaShiJie, PFShenMiShuiJing, PFShiErXingZuo,
    PFHuanLeShengDan, PFDongWuSenLin,
}

/// <summary>A look for the level's backdrop and bubbles: bought for good, or rented for a day by watching a video.</summary>
public readonly record struct Skin(int Id)
{
    private const string ChosenKey = "huanfu_currentTypeId";
    private const int ForEver = -1;

    private static readonly string[] Names =
        ["经典泡泡", "缤纷水果", "七彩弹珠", "活力皮球", "甜甜梦境", "花花世界", "神秘水晶", "十二星座", "欢乐圣诞", "动物森林"];

    public static int Count => Names.Length;

    /// <summary>The one last put on, whose rental may be over.</summary>
    public static Skin Chosen => new(Save.Int(ChosenKey));

    public string Name => Names[Id];

    public Product Product => Product.Of(((EnumHuanFuGameBgType)Id).ToString());

    public bool IsOwned => Id == 0 || HeldUntil < 0;

    public int RentalSecondsLeft => Math.Max(0, HeldUntil - Util.GetNowTime());

    public bool IsUsable => IsOwned || RentalSecondsLeft > 0;

    private string HeldUntilKey => "huanfu_timeOnPfType_" + Id;

    private int HeldUntil => Save.Int(HeldUntilKey);

    public static Skin SoldAs(string payKey) => new((int)Enum.Parse<EnumHuanFuGameBgType>(payKey));

    public void Wear() => Save.Set(ChosenKey, Id);

    public void GiveForGood() => Give(ForEver);

    /// <summary>A skin that was bought while its video played stays bought.</summary>
    public void GiveForADay() => Give(IsOwned ? ForEver : Util.GetNowTime() + Dates.SecondsPerDay);

    private void Give(int until)
    {
        Save.Set(HeldUntilKey, until);
        Wear();
        aliyunlog.SetLog("huanfu", "pf", $"collectCount,{Id}|seconds,{until}");
    }
}
