/*
 * Builds the dialog that SetPanelUI opens through UIManager under EnumUIType.aboutChinaUI: Build
 * creates the component, Dress fills its panel, and OnStart publishes the instance as action.
 */
namespace Glimmora.Game.Ui;

/// <summary>The game's name, maker and version.</summary>
public sealed class aboutChinaUI : BaseUI
{
    public static aboutChinaUI? action { get => field.OrNull(); private set; }

    public override EnumUIType GetUIType() => EnumUIType.aboutChinaUI;

    [Template("Prefabs/UI/aboutChinaUI")]
    private static Node Build() => Create<aboutChinaUI>();

    protected override void Dress(Node panel)
    {
        var bg = panel.Dialog("bg", 580, 660).At(0, -80);
        bg.Heroine(Mood.Happy);
        bg.Ribbon("TitleBg", "关于游戏");
        CloseOnPressOf(bg.CloseButton("CloseBtn"));
        bg.Stage("stage", 480, 300, Hue.Purple).At(0, 76).Icon("logo", "Login/logo", 180);

        var velkoObj = bg.Group("velkoObj").At(0, -140);
        velkoObj.Icon("elf", Icons.Elf, 76).At(-134, 0);
        velkoObj.Text("maker", "萤光工作室 出品", TextStyles.Heading.Sized(32)).At(40, 0);
        bg.Divider("divider", 440).At(0, -202);
        // Version and channel are read once, while the panel is dressed, and joined without a
        // space: version 1.2.0 on a channel named demo would read 1.2.0(demo).
        var data = DataManager.Instance;
        bg.Text("vText", $"{data.MyVersionName}({data.MyChannelName})", TextStyles.Small.Sized(26), 440, 40).At(0, -250);
    }

    protected override void OnStart() => action = this;
}
