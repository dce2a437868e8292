namespace Glimmora.Game.Shop;

/// <summary>Shouchong, the first recharge: a marker on the map that pulses once the player has paid for anything.</summary>
public sealed class shouchong(Node guan) : Component
{
    private bool isShow;

    protected override void OnCreate() => guan.Hide();

    protected override void OnFrame()
    {
        if (MapUI.action is not { } map || map.isCanShouchong == isShow)
            return;

        guan.Show(isShow = map.isCanShouchong);
        Node.KillTweens();
        if (isShow)
            Pulse();
    }

    private void Pulse() =>
        Node.ScaleTo(0.94f, 1.06f, 1).Eased(Ease.InOutSine).Then(() => Node.ScaleTo(1.06f, 0.94f, 1.2f).Eased(Ease.InOutSine).Then(Pulse));
}
