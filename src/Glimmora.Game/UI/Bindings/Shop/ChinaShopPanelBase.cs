/*
 * Shows the feedback button only if CheckIsShowKefu agrees; without a bridge it stays hidden.
 */
namespace Glimmora.Game.Ui;

public partial class ChinaShopPanelBase
{
    partial void AfterBinding() => detail.kefufankui_Button.Show(InitAndroid.action?.CheckIsShowKefu() == true);
}
