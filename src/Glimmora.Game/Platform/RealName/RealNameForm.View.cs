/*
 * Builds the controls of the verification form once, as two groups in one dialog: the fields to
 * fill in, and the result, which starts hidden. Build must finish before ShowForm or another Show
 * method runs, because those write to the nodes stored here. Presses leave through
 * OnClickSubmitBtn or the Continued event, whose subscriber decides what follows.
 */
namespace Glimmora.Game.Platform;

public sealed partial class RealNameForm
{
    internal const string Card = "RealName/card", Verified = "RealName/verified", Refused = "RealName/refused", Curfew = "RealName/curfew";

    private const float RowHeight = 112, PictureHeight = 230;
    private const int LongestName = 12;

    /// <summary>A result of up to this many characters is a headline.</summary>
    private const int ShortResult = 16;

    private Node renZhengGo = null!;
    private Node resultGo = null!;
    private Node maskGo = null!;
    private Node nameHitGo = null!;
    private Node shfzHitGo = null!;
    private InputField nameInput = null!;
    private InputField shenFenZhengInput = null!;
    /// <summary>
    /// Null when the form was built without the age row; ShowAge then does nothing.
    /// </summary>
    private InputField? ageInput;
    private Label resultText = null!;
    private Label nextBtnText = null!;

    /// <summary>Builds a dialog with the form in it.</summary>
    /// <param name="parent">Covers the screen.</param>
    /// <param name="title">On its ribbon.</param>
    /// <param name="showsAge">Adds a field that previews the age of the number typed.</param>
    public static RealNameForm Build(Node parent, string title, bool showsAge)
    {
        float height = showsAge ? 850 : 750;
        var dialog = parent.Dialog("Dialog", 620, height).At(0, 60);
        dialog.Ribbon("Title", title);

        var form = dialog.Add<RealNameForm>();
        form.AddFields(dialog.Group("renZhengGo"), height / 2, showsAge);
        form.AddResult(dialog.Group("resultGo"), height / 2);
        // The mask hangs on the parent, not on the dialog, so it spans more than the form.
        // HideMask takes it away on a result or when the wait runs out.
        form.maskGo = Dimmer.AddTo(parent, "maskGo").Hide();
        PaySpinner.AddWheel(form.maskGo, "wheel").At(0, 40);
        form.maskGo.Text("wait", "正在认证，请稍候…", TextStyles.Light, 400, 44).At(0, -80);
        return form;
    }

    /// <summary>The way out for a player who may not go on.</summary>
    public void AddExitButton() =>
        Node.Button("ExitBtn", Tone.Close, "退出游戏", 230, 72).At(0, -Node.Height / 2 - 62).OnPress(Device.Quit);

    private static InputField AddRow(Node row, string caption, string hint)
    {
        row.Text("caption", caption, TextStyles.Body.Left(), 130, 44).At(-198, 0);
        return row.Input("input", hint, 400).At(66, 0);
    }

    private static Node AddHint(Node row, string text) =>
        row.Text("hint", text, TextStyles.Accent.Sized(21).Left(), 360, 30).At(66, -53).Hide().Node;

    /// <summary>
    /// The top is half the dialog's height, counted from its centre. For a height of 850 it is 425:
    /// the rows stand at 75, -37 and -149, and the button at -310, which is 115 above the lower
    /// edge.
    /// </summary>
    private void AddFields(Node fields, float top, bool showsAge)
    {
        renZhengGo = fields;
        var intro = fields.Well("intro", 530, 180).At(0, top - 192);
        intro.Icon("card", Card, 130).At(-168, 0);
        intro.Text("text", "根据国家相关规定，游戏用户需要进行实名认证。您的信息仅用于身份核验。", TextStyles.Body.Left().Sized(24), 320, 156).At(90, 0);

        float y = top - 350;
        var name = fields.Group("name").At(0, y);
        nameInput = AddRow(name, "真实姓名", "请输入姓名").With(input => input.MaxLength = LongestName);
        nameHitGo = AddHint(name, "请填写您的姓名");

        var number = fields.Group("number").At(0, y - RowHeight);
        shenFenZhengInput = AddRow(number, "身份证号", "请输入身份证号码").With(input => input.MaxLength = Identity.LongestNumber);
        shfzHitGo = AddHint(number, "请填写正确的身份证号码");

        // Only this variant checks the number as editing ends. Without the age row, a bad number
        // is first flagged on submit.
        if (showsAge)
        {
            ageInput = AddRow(fields.Group("age").At(0, y - 2 * RowHeight), "年龄", "").With(input => input.Interactable = false);
            shenFenZhengInput.EditEnded += OnEditEnd;
        }
        fields.Button("SubmitBtn", Tone.Go, "提交认证", 300, 96).At(0, 115 - top).OnPress(OnClickSubmitBtn);
    }

    private void AddResult(Node result, float top)
    {
        resultGo = result.Hide();
        result.Glow("glow", 380).At(0, 150);
        // ShowResult calls Icon with this same name and height to change the picture, so keep the
        // two in step.
        result.Icon("picture", Verified, PictureHeight).At(0, 150);
        resultText = result.Well("Well", 530, 160).At(0, -80).Text("resultText", "", TextStyles.Heading, 480, 136);
        // The lambda reads Continued at the press. Nobody has subscribed yet while Build runs, so
        // handing over the event itself would pass null.
        nextBtnText = result.Button("NextBtn", Tone.Go, "继续游戏", 320, 96).At(0, 115 - top).OnPress(() => Continued?.Invoke()).Node.InTree<Label>()!;
    }
}
