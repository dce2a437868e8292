namespace Glimmora.Game.Map;

/// <summary>Lights the sign-in button up until the day's reward is taken.</summary>
public sealed class qiandao : Component
{
    private const float LookSeconds = 0.25f;

    protected override void OnCreate()
    {
        var face = Node.Require<SideButtonFace>();
        face.Caption.Text = Localised.Text("signintext2");
        var guan = Node.Parent!.Rays("guan", 170);
        Every(LookSeconds, () => face.Dot.Show(guan.Show(MapUI.isCanQiandao).Node.Active), firstAfter: 0);
    }
}
