/*
 * Collects the winner's contact details and posts them to the lottery service. Dress creates an
 * InputItem per entry of Fields, and each reports back through RefreshBtn, which enables the
 * button when all are valid. Submitting hands Send to CoroutineController, so that it can outlast
 * the form. isSubmit blocks a second request while one runs or after one has succeeded, and
 * isAccepted lets the form close later if something covered it when the answer came.
 */
using System.Text.Json.Nodes;

namespace Glimmora.Game.Events;

/// <summary>Asks the winner of phone credit (huafei) for the number to top up, and sends it to the lottery server.</summary>
public sealed class SubmitPhonePanel : BasePanel
{
    private const int FiftyYuanPicture = 1004, HundredYuanPicture = 1005;
    private const float FieldPitch = 104;

    private static readonly (InputItemType Kind, string Name, string Caption, string Hint)[] Fields =
    [
        (InputItemType.QQ, "qq", "QQ", "QQ号码"),
        (InputItemType.EMAIL, "email", "邮箱", "电子邮箱"),
        (InputItemType.PHONE, "phone", "手机", "要充值的手机号码"),
        (InputItemType.SUREPHONE, "surePhone", "确认手机", "再输入一次手机号码"),
    ];

    private InputItem[] inputItems = [];

    private Button submitBtn = null!;
    private bool isSubmit;
    private bool isAccepted;

    public static SubmitPhonePanel? action { get => field.OrNull(); private set; }

    private static int Yuan => Save.Int("shaungdan_huafei");

    /// <summary>
    /// 50 yuan gives 1004; any other amount gives 1005.
    /// </summary>
    private static int PrizePicture => Yuan == 50 ? FiftyYuanPicture : HundredYuanPicture;

    public override void InitUI()
    {
        action = this;
        RefreshBtn();
    }

    /// <summary>
    /// Finishes the close that Send asked for while another panel lay on top.
    /// </summary>
    public override void OnResume()
    {
        if (isAccepted)
            CloseIfOnTop();
    }

    public bool SurePhone(InputItem sure) => sure.Text == Item(InputItemType.PHONE).Text;

    public void RefreshBtn()
    {
        // The confirmation's verdict also depends on the number above it.
        Item(InputItemType.SUREPHONE).Validate();
        // isOK starts false, so the button is off until each field has passed.
        submitBtn.Interactable = inputItems.All(item => item.isOK);
    }

    public void OnClickSubmitBtn()
    {
        if (isSubmit)
            return;

        isSubmit = true;
        // The answer must be recorded even if the form has been closed by then.
        CoroutineController.Instance.Run(Send(new JsonObject
        {
            ["money"] = Yuan,
            ["phoneType"] = InitAndroid.action.GetChannelName(),
            ["qqNO"] = Item(InputItemType.QQ).Text,
            ["qqMail"] = Item(InputItemType.EMAIL).Text,
            ["phoneNo"] = Item(InputItemType.PHONE).Text,
        }));
    }

    protected override void Dress(Node root)
    {
        var bg = root.LacquerDialog("bg", "领取话费", 640, 880).At(0, -20);
        var notice = bg.Well("notice", 540, 156).At(0, 254);
        notice.Icon("prize", ItemIcons.Of(PrizePicture), 120).At(-196, 0);
        notice.Text("hintText", $"{NewYearKit.Indent}恭喜您中奖话费{Yuan}元，请填写以下信息进行领取。请认真填写。", TextStyles.Body.Sized(24).Left(), 384, 130).At(64, 0);
        // The rows stand at 114, 10, -94 and -198, in the order of Fields. RefreshBtn looks items
        // up by kind, so they must exist before InitUI calls it.
        inputItems = [.. Fields.Select((line, i) => InputItem.AddTo(bg.FormField(line.Name, line.Caption, line.Hint, 114 - i * FieldPitch), line.Kind, this))];
        submitBtn = bg.Button("submitBtn", Tone.Go, "提交").At(0, -332).OnPress(OnClickSubmitBtn);
        bg.CloseButton().OnPress(CloseIfOnTop);
    }

    [Template("Panels/SubmitPhonePanel")]
    private static Node Build() => Create<SubmitPhonePanel>();

    private InputItem Item(InputItemType kind) => inputItems.First(item => item.type == kind);

    private IEnumerator<Wait> Send(JsonObject body)
    {
        var call = WebJson.Post(Http.Service("lottery") + "/sulwick-api/rankWobbex/luckusers", body);
        // One frame of grace: a request that is done by then shows no waiting hint.
        yield return Wait.Frame;
        if (!call.IsDone)
            InitAndroid.action.HintByStr("正在提交数据，请稍等！");
        yield return Wait.Until(() => call.IsDone);

        // On failure isSubmit is cleared, so a form that is still open can send its details again;
        // nothing is saved or shown as won.
        if (WebJson.CodeOf(call) != 0)
        {
            Log.Warning($"ShD submit failed: {WebJson.StatusOf(call)}");
            InitAndroid.action.HintByStr("数据提交失败，请重试！");
            isSubmit = false;
            yield break;
        }

        isAccepted = true;
        Save.Set("ShD_phone_has_submit", true);
        // Closed before the reward is shown, which could otherwise lie on top and keep the form
        // open beneath it.
        CloseIfOnTop();
        new Reward[] { new(PrizePicture, 1) }.Show();
        SoundController.action?.playNow("ui_reward", NowPlay: true);
    }
}
