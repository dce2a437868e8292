namespace Glimmora.Game.Map;

/// <summary>The menu in the map's lower left corner, for what is seldom needed: the bag, gift codes and the channel's user centre.</summary>
internal static class Windmill
{
    public static Node Build(Node corner)
    {
        var button = corner.SideButton("windmill", Icons.Side.More, "百宝箱");
        var tray = Tray.Build(button, "di_bg", opensToLeft: false, opensDown: false);
        List<Node> holders = [];
        Node Holder() => tray.Node.AddChild("holder").With(holders.Add);

        ClickBtnFun.Build(Holder(), BtnType.beibao);
        if (!Device.IsIPhone || InitAndroid.action.IsTestMode())
            Holder().SideButton("cdkey", Icons.Side.GiftCode, "兑换码").OnSidePress(() => UI.Instance.OpenPanel(UIPanelType.cdkeyUI));
        if (Device.IsAndroid)
            ClickBtnFun.Build(Holder(), BtnType.userCenter);
        tray.Arrange(holders);
        return button.Node;
    }
}
