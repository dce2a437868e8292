/*
 * Offers the certification reward, with the items read from the product's own row, and starts the
 * certification by the route that fits the channel. Pressing the button does not close the panel;
 * that is left to the close button, which appears after a delay.
 */
namespace Glimmora.Game.Platform;

/// <summary>Shows the reward for the channel's real-name certification, and starts it.</summary>
public sealed class ShiMingPanel : BasePanel
{
    private const float CloseDelaySeconds = 3;

    private Button closeBtn = null!;
    private Node fingerGo = null!;

    public override void InitUI() => After(CloseDelaySeconds, () => closeBtn.Show());

    /// <summary>
    /// The map's greetings wait while this offer is up, so leaving the panel has to set them going.
    /// </summary>
    public override void OnExit() => MapUI.action?._iFirstLoginMap();

    [Template("Panels/ShiMingPanel")]
    private static Node Build() => Create<ShiMingPanel>();

    protected override void Dress(Node root)
    {
        var dialog = root.Dialog("Dialog", 620, 840);
        dialog.Ribbon("Title", "实名有礼");
        closeBtn = dialog.CloseButton().OnPress(OnCloseButton).Hide();
        dialog.Stage("Stage", 530, 260, Hue.Blue).At(0, 186).Icon("card", RealNameForm.Verified, 210);
        dialog.Text("Remark", "完成实名认证，即可领取以下奖励", TextStyles.Body, 520, 44).At(0, 12);
        dialog.Well("Well", 530, 180).At(0, -116).Rewards("rewards", 490, 130).Show(Product.Of(Product.RealNameReward).Rewards);

        dialog.Button("renZhengBtn", Tone.Go, "立即认证", 300, 96).At(0, -300).OnPress(OnClickRenZhengBtn);
        fingerGo = dialog.AddRig("finger", Rigs.Finger).At(122, -314).With(rig => rig.Play("tap", loop: true)).Node;
    }

    private static void Report(string action) => aliyunlog.SetLog("shiming", action, "collectCount,1");

    private void OnCloseButton()
    {
        CloseIfOnTop();
        Report("closeBtn");
    }

    private void OnClickRenZhengBtn()
    {
        var bridge = InitAndroid.action;
        // On "oppo" the host's own certification call is used. Elsewhere the reward goes through
        // the purchase path as a product, so a failure arrives at PayError, which shows a hint for
        // this key.
        if (bridge.GetChannelName() == "oppo")
            bridge.realNameCertification();
        else
            bridge.doChainePay(Product.RealNameReward);
        Report("clickBtn");
        fingerGo.Hide();
    }
}
