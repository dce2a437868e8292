namespace Glimmora.Game.Map;

/// <summary>Lights the sign-in button up, and has its picture pulse, until the day's reward is taken.</summary>
public sealed class qiandao : Component
{
    private const float LookSeconds = 0.25f;

    private Node icon = null!;
    private Vector2 restingScale;
    private Tween? pulse;

    protected override void OnCreate()
    {
        var face = Node.Require<SideButtonFace>();
        face.Caption.Text = Localised.Text("signintext2");
        (icon, restingScale) = (face.Icon.Node, face.Icon.Node.Scale);
        var guan = Node.Parent!.Rays("guan", 170);
        Every(LookSeconds, () =>
        {
            bool isDue = MapUI.isCanQiandao;
            guan.Show(isDue);
            face.Dot.Show(isDue);
            Pulse(isDue);
        }, firstAfter: 0);
    }

    private void Pulse(bool isDue)
    {
        if (isDue == pulse is { IsRunning: true })
            return;

        if (isDue)
            Breathe();
        else
        {
            pulse!.Kill();
            icon.Scale = restingScale;
        }
    }

    // The picture only, so that a press can bounce the button meanwhile.
    private void Breathe() => Stretch(0.94f, 1.06f, 1, () => Stretch(1.06f, 0.94f, 1.2f, Breathe));

    private void Stretch(float x, float y, float seconds, Action then) =>
        pulse = icon.ScaleTo(restingScale.X * x, restingScale.Y * y, seconds).Eased(Ease.InOutSine).Then(then);
}
