namespace Glimmora.Game.Map;

/// <summary>What the panels of a side-mode level share.</summary>
internal static class SideLevelPanels
{
    private static LevelManager Level => LevelManager.Instance;

    /// <summary>Back to the mode's scene, which offers a level at once if the player wants to play again.</summary>
    public static void Leave(bool playAgain)
    {
        if (playAgain)
            Level.bjinglinglevelrstart = true;
        else
            Level.bjinglinglevelrExit = true;
        MySceneManager.Instance.ChangeScene(LevelExit.Destination());
    }

    /// <summary>A window on the selected level's mode, 520×230.</summary>
    public static Node ModeVignette(this Node parent, string name)
    {
        bool isBranch = Level.isZhiXianLevel();
        var vignette = parent.Picture(name, isBranch ? "SideModes/branch-vignette" : "SideModes/elf-vignette").Node;
        if (!isBranch)
            vignette.HoveringElf("queen", Rigs.BigElf).At(0, -8).Scaled(1.3f);
        return vignette;
    }

    /// <summary>The dialog that tells what giving up the level costs. Its buttons are the panel's own.</summary>
    public static Node LossDialog(this Node root, string title, string remark)
    {
        var top = root.Dialog("Top", 620, 690).At(0, -70);
        top.Heroine(Mood.Worried);
        top.Ribbon("Image", title);
        top.CloseButton();
        var ticket = top.ModeVignette("vignette").At(0, 130).Icon("ticket", ItemIcons.Of(SideMode.OfSelectedLevel.TicketItem), 104);
        ticket.At(196, -78).Text("cost", "-1", TextStyles.Outlined(40, Palette.DeepBerry)).At(24, -26);
        top.Text("LevelRemarkText2", remark, TextStyles.Heading.Sized(32), 520, 48).At(0, -48);
        string cost = Level.isZhiXianLevel() ? "\n你将损失一张门票，且重置关卡进度！" : "\n你将损失一张门票！";
        top.Text("LevelRemarkText2 (2)", cost, TextStyles.Accent, 530, 90).At(0, remark == "" ? -60 : -88);
        top.KeepHeroineUnderTopBar();
        return top;
    }
}
