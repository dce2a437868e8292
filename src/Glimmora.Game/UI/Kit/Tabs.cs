/*
 * Runs a row of tabs of which one is lit. The bar hooks up the buttons once, at its start; a press
 * then plays a sound, restyles the tabs through their setters and reports the index. Selecting
 * from code restyles them the same way but raises no event.
 */
namespace Glimmora.Game.Ui;

public sealed class Tab : Component
{
    private static readonly TextStyle OnStyle = TextStyles.Outlined(32, Palette.EdgeOf(Tone.Buy));
    private static readonly TextStyle OffStyle = TextStyles.Outlined(28, Color.Hex(0x3E1F12)).Colored(Palette.Sand);

    public Button Button { get; set; } = null!;

    public Label Label { get; set; } = null!;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Node.Require<Image>().Load(value ? "Kit/tab-on" : "Kit/tab-off");
            Label.Style = value ? OnStyle : OffStyle;
        }
    }
}

/// <summary>Tabs of which one is on.</summary>
public sealed class TabBar : Component
{
    /// <summary>The player pressed the tab at this index.</summary>
    public event Action<int>? Chosen;

    /// <summary>
    /// Fill this before the bar starts, since click handlers are attached only then.
    /// </summary>
    public Tab[] Tabs { get; set; } = [];

    public void Select(int index)
    {
        // An index outside the array turns them all off.
        for (int i = 0; i < Tabs.Length; i++)
            Tabs[i].IsOn = i == index;
    }

    protected override void OnStart()
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Button.OnClick(() =>
            {
                SoundController.action?.playNow("ButtonClick");
                Select(index);
                // Comes after the switch, so listeners find the new tab already on.
                Chosen?.Invoke(index);
            });
        }
    }
}
