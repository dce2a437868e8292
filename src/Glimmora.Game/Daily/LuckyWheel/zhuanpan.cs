namespace Glimmora.Game.Daily;

/// <summary>Zhuanpan, the wheel: its everyday button on the map.</summary>
public sealed class zhuanpan : Component
{
    private Node fx_bglight = null!;

    public static zhuanpan? action { get => field.OrNull(); private set; }

    /// <summary>Guang, the glow: no balance lights the button up.</summary>
    public void CheckGuang() => fx_bglight.Hide();

    public void ClickOpenZhuanpan() => UI.Instance.OpenPanel(UIPanelType.LotteryUI);

    protected override void OnStart()
    {
        action = this;
        CheckGuang();
        // What is owed here comes from a spin that the player quit.
        LuckyWheel.HandOver("free");
        if (!Util.CheckOnline())
            this.GiveUpPlace();
    }

    [SidePlace(Side.Left, 40)]
    private static void Place(Node holder)
    {
        var face = holder.SideButton("wheelIcon", Icons.Side.Wheel, Localised.Text("zhuanpantext2"));
        face.OnSidePress(face.Node.Add(new zhuanpan { fx_bglight = face.Glow(nameof(fx_bglight), 170).Node }).ClickOpenZhuanpan);
    }
}
