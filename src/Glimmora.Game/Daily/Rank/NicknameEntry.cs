/*
 * Takes a nickname from typing to saving. OnValueChange trims each input and shows the warning,
 * and Submit goes by that warning when it decides whether to ask the rank service. The reply
 * reaches VerityNick, which saves the name and only then calls the caller's action, so that action
 * can read the new nickname.
 */
using System.Text;

namespace Glimmora.Game.Daily;

/// <summary>A field for the player's rank nickname, which the rank service must approve before it is saved.</summary>
public sealed class NicknameEntry : Component
{
    /// <summary>Eight Chinese characters.</summary>
    private const int MostBytes = 24;

    private InputField inputField = null!;
    private Label hintText = null!;

    /// <summary>The field at the origin, with its warning below it.</summary>
    public static NicknameEntry AddTo(Node parent)
    {
        var entry = parent.Group("nickname").Add<NicknameEntry>();
        entry.inputField = entry.Input("inputField", "最多8个汉字或24个字母", 460);
        entry.inputField.Changed += entry.OnValueChange;
        entry.hintText = entry.Text("hintText", "昵称不能包含符号或空格", TextStyles.Small.Colored(Palette.Bad), 460, 32).At(0, -58).Hide();
        return entry;
    }

    public void Submit(Action accepted)
    {
        if (hintText.Node.Active || inputField.Text.Length == 0)
            return;

        var request = new Http_nickName { nickName = inputField.Text };
        request.SetRecieveHandle(reply => VerityNick(reply, accepted));
        ServerInterface.instance.VerifyNickName(request);
    }

    private static bool IsForbidden(Rune letter) =>
        Rune.IsSymbol(letter) || Rune.IsPunctuation(letter) || Rune.IsSeparator(letter) || Rune.IsWhiteSpace(letter);

    private void OnValueChange(string typed)
    {
        int bytes = 0;
        // Cuts between whole characters: eight Chinese ones of 3 bytes make 24, and a ninth would
        // make 27 and is dropped. The warning below judges only what is kept.
        string kept = string.Concat(typed.EnumerateRunes().TakeWhile(letter => (bytes += letter.Utf8SequenceLength) <= MostBytes));
        if (Encoding.UTF8.GetByteCount(typed) > MostBytes)
            inputField.Text = kept;
        hintText.Show(kept.EnumerateRunes().Any(IsForbidden));
    }

    private void VerityNick(Json_nickName reply, Action accepted)
    {
        // The reply comes later, when the field may be gone with its panel; then nothing is saved
        // and nobody is told.
        if (IsDestroyed)
            return;

        if (reply.code != "0")
        {
            InitAndroid.action.HintByStr("昵称提交失败，请重试！");
        }
        else if (reply.data.Contains('*'))
        {
            InitAndroid.action.HintByStr("昵称不合法或包含*，请重新修改昵称！");
        }
        else
        {
            // What is saved is the service's version of the name, not the text in the field.
            Save.Set(RankListHelper.NicknameKey, reply.data);
            accepted();
        }
    }
}
