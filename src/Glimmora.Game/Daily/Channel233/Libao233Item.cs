namespace Glimmora.Game.Daily;

/// <summary>A row of channel 233's panel. It stays hidden unless the configuration names its reward.</summary>
public sealed class Libao233Item : Component
{
    private Button btn = null!;
    private Label countText = null!, stateText = null!;

    public static Libao233Item Build(Node parent, string name, string icon, string title, string description)
    {
        var row = parent.Row(name, 560, 144).Hide();
        row.Slot("slot", 116).At(-208, 2).Icon("icon", icon, 80).At(0, 8);
        row.Text("title", title, TextStyles.Heading.Sized(30).Left(), 250, 42).At(-10, 32);
        row.Text("desText", description, TextStyles.Small.Left(), 250, 60).At(-10, -22);
        return row.Add(new Libao233Item
        {
            countText = row.Text("countText", "", TextStyles.Count.Sized(28), 110, 38).At(-208, -34),
            stateText = row.Text("stateText", "", TextStyles.Accent.Sized(24), 140, 40).At(194, 0),
            btn = row.Button("btn", Tone.Go, "领取", 140, 68).At(194, 0),
        });
    }

    /// <param name="state">What stands in place of the button while there is nothing to take.</param>
    public void SetInit(string count, string state, bool isShowBtn, Action? action)
    {
        Node.Show();
        (countText.Text, stateText.Text) = (count, state);
        stateText.Show(!isShowBtn);
        BtnAnimationBase.Wire(btn.Show(isShowBtn).Node, action);
    }

    public void HideBtn()
    {
        btn.Hide();
        stateText.Show().Text = Libao233Panel.Taken;
    }
}
