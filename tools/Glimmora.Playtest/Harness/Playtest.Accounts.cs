namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Fills in the iPhone's real-name form, whatever it held, and sends it.</summary>
    public Playtest SubmitIdentity(string name, string number) => Retype("name/input", name).Retype("number/input", number).Tap("SubmitBtn");

    /// <summary>Opens the gift-code panel from the map and redeems a code.</summary>
    public Playtest Redeem(string code) => TapSideButton("cdkey").Retype("InputField (1)", code).Tap("bg1/Button").Wait(2);

    private Playtest Retype(string input, string text)
    {
        Tap(input).Find(input)!.Require<InputField>().Text = "";
        return Type(text);
    }
}
