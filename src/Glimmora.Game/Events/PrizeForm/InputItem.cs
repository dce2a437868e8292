/*
 * Checks one field of the form and shows the verdict beside it. When editing ends, InputEnd
 * validates the field and has the form refresh its submit button, which needs isOK from each
 * field. The repeated phone number is judged by the form, which can look up the other field.
 */
using System.Text.RegularExpressions;

namespace Glimmora.Game.Events;

/// <summary>SUREPHONE is the phone number typed a second time.</summary>
public enum InputItemType { QQ, EMAIL, PHONE, SUREPHONE }

/// <summary>A field of the phone-credit form, with its verdict.</summary>
public sealed partial class InputItem(InputItemType kind, InputField input, SubmitPhonePanel form) : Component
{
    private const int LeastPhoneLength = 11;

    private static readonly TextStyle Required = TextStyles.Count.Sized(20).Right();
    private static readonly TextStyle Wrong = TextStyles.Small.Colored(Palette.Bad).Right();

    private Label rightText = null!;

    public InputItemType type => kind;

    public string Text => input.Text;

    public bool isOK { get; private set; }

    /// <summary>
    /// Digits only, with no leading zero: 10203 passes, 01020 does not.
    /// </summary>
    [GeneratedRegex(@"^[1-9]\d*$")]
    private static partial Regex Number { get; }

    [GeneratedRegex(@"\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*")]
    private static partial Regex MailAddress { get; }

    public static InputItem AddTo(InputField input, InputItemType kind, SubmitPhonePanel form)
    {
        var item = input.Node.Add(new InputItem(kind, input, form));
        item.rightText = input.Text("rightText", "*必填", Required, 160, 30).At(116, -50);
        input.EditEnded += _ => item.InputEnd();
        return item;
    }

    public void InputEnd()
    {
        Validate();
        form.RefreshBtn();
    }

    /// <summary>
    /// Does not call the form's RefreshBtn, because RefreshBtn calls this for the repeated number
    /// and the two would never end.
    /// </summary>
    public void Validate()
    {
        // Empty text fails before the switch is reached, so two empty phone fields do not count as
        // a match.
        isOK = Text != "" && kind switch
        {
            InputItemType.QQ => Number.IsMatch(Text),
            InputItemType.EMAIL => MailAddress.IsMatch(Text),
            InputItemType.PHONE => Text.Length >= LeastPhoneLength && Number.IsMatch(Text),
            _ => form.SurePhone(this),
        };
        (rightText.Text, rightText.Style) = Text == "" ? ("*必填", Required) : (isOK ? "" : "输入有误", Wrong);
    }
}
