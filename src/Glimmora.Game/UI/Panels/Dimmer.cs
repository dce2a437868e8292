namespace Glimmora.Game.Ui;

/// <summary>The veil of night behind a pop-up. It fades in whenever it is shown, and nothing under it can be pressed.</summary>
public sealed class Dimmer : Component
{
    private const float FadeSeconds = 0.15f;

    public static Node AddTo(Node parent, string name = "Mask")
    {
        var node = parent.AddChild(name).Sized(Screen.Width, Screen.Height);
        node.BlocksPointer = true;
        node.Add(new ColorFill { Color = Palette.Dimmer });
        return node.Add<Dimmer>().Node;
    }

    protected override void OnEnable() => Node.Faded(0).FadeTo(1, FadeSeconds);
}
