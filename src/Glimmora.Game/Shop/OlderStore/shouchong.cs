namespace Glimmora.Game.Shop;

/// <summary>Shouchong, the first recharge: a marker on the map that pulses once the player has paid for anything.</summary>
public sealed class shouchong(Node guan) : Component
{
    private const string RechargedKey = "DB_CHONGZHI";

    private bool isShow;

    /// <summary>The map notes it when it starts, and a purchase made on the map since then counts at once.</summary>
    private static bool HasRecharged => MapUI.action is { } map && (map.isCanShouchong || Save.Flag(RechargedKey));

    protected override void OnCreate() => guan.Hide();

    protected override void OnFrame()
    {
        if (HasRecharged == isShow)
            return;

        guan.Show(isShow = HasRecharged);
        Node.KillTweens();
        if (isShow)
            Pulse();
    }

    private void Pulse() =>
        Node.ScaleTo(0.94f, 1.06f, 1).Eased(Ease.InOutSine).Then(() => Node.ScaleTo(1.06f, 0.94f, 1.2f).Eased(Ease.InOutSine).Then(Pulse));
}
