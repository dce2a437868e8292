namespace Glimmora.Game.Level;

// TODO: stand-ins until the HUD and the win sequence are built.
public partial class GameUI
{
    public static void AddStandInGoalPlate(PassLevel director)
    {
        var plate = director.Node.Parent!.AddCanvas("Goal").Group("goal").At(-270, 608);
        director.mubiaoCountText = plate.Text("count", "", TextStyles.Light).At(40, 0);
        director.mibiaoIconObj = plate.Icon("icon", Icons.Elf, 56).At(-55, 0);
        director.FlyToObj = director.mibiaoIconObj.Node;
    }

    public void WinCombo() { }
}

public partial class WinPanmove
{
    public void movepanel() { }
}
