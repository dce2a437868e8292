/*
 * Collects a winner's delivery details and posts them with the place won. Build lays the fields on
 * a dialog and ties the button to Submit. Offer must be called before the player submits, because
 * it stores the place that Submit sends. Submit stops with a hint at the first check that fails,
 * and posts only when both pass.
 */
using System.Text.Json.Nodes;

namespace Glimmora.Game.Events;

/// <summary>Asks a winner of the luck ranking where to send the prize.</summary>
public sealed class LuckPrizeForm : Component
{
    private const int PhoneLength = 11;

    private Label submintRankNoText = null!;
    private InputField submintName = null!, submintPyhone = null!, submintQQ = null!, submintAdress = null!;
    private int place;

    /// <summary>Fills a dialog of 640 by 800.</summary>
    public static LuckPrizeForm Build(Node dialog)
    {
        var form = dialog.Add<LuckPrizeForm>();
        form.submintRankNoText = dialog.Text("notice", "", TextStyles.Paragraph.Sized(24), 540, 116).At(0, 226);
        form.submintName = dialog.FormField("name", "姓名", "收货人姓名", 118);
        form.submintPyhone = dialog.FormField("phone", "手机", "11位手机号码", 24);
        form.submintQQ = dialog.FormField("qq", "QQ", "QQ号码", -70);
        form.submintAdress = dialog.FormField("address", "地址", "详细收货地址", -164);
        dialog.Button("submitBtn", Tone.Go, "提交").At(0, -286).OnPress(form.Submit);
        return form;
    }

    public void Offer(int wonPlace)
    {
        place = wonPlace;
        submintRankNoText.Text = $"{NewYearKit.Indent}恭喜您获得第{place}名，请认真填写收货信息，奖品将于活动结束后5个工作日依次寄出！";
    }

    private void Submit()
    {
        // Comes before the phone check, so that an empty number is reported as missing and not as
        // malformed.
        if (new[] { submintName, submintPyhone, submintQQ, submintAdress }.Any(input => input.Text == ""))
        {
            InitAndroid.action.HintByStr("信息不完整，请检查！");
            return;
        }
        // Tests the first character and the length: 12345678901 passes, 1234567 is too short, and
        // 22345678901 does not start with 1.
        if (submintPyhone.Text is not (['1', ..] and { Length: PhoneLength }))
        {
            InitAndroid.action.HintByStr("手机号码格式不正确，请检查！");
            return;
        }

        // The server keeps these in the columns of the phone-credit form, hence their names.
        var body = new JsonObject
        {
            ["qqMail"] = $"{submintName.Text}|{DataManager.aduserid}",
            ["phoneNo"] = submintPyhone.Text,
            ["phoneType"] = CHunJie2020Helper.Channel,
            ["qqNO"] = submintQQ.Text,
            ["address"] = submintAdress.Text,
            ["money"] = place,
        };
        ServerInterface.instance.Post(body, ServerInterface.RankUrl("luckUsers"), isShowHintStr: true);
    }
}
