/*
 * Wires the shared RealNameForm into a panel for replacing a stored identity. Dress builds the
 * form and subscribes to its events, and InitUI then fills it and picks a close or an exit button.
 * After an accepted answer the result's button closes the panel; after a refusal it brings the
 * form back.
 */
namespace Glimmora.Game.Platform;

/// <summary>Changes the identity that the iPhone has stored.</summary>
public sealed class IosRealNameUpdatePanel : BasePanel
{
    private const int DigitsShown = 4;

    private RealNameForm form = null!;

    public static IosRealNameUpdatePanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        Init();

        // Outside a minor's hour this panel stands in for the notice, so it cannot simply be closed.
        if (Identity.MayPlayNow)
            form.CloseButton().OnPress(CloseIfOnTop);
        else
            form.AddExitButton();
    }

    [Template("Panels/IosRealNameUpdatePanel")]
    private static Node Build() => Create<IosRealNameUpdatePanel>();

    protected override void Dress(Node root)
    {
        form = RealNameForm.Build(root, "更新实名信息", showsAge: true);
        form.Answered += form.ShowOutcome;
        form.Continued += OnClickNextBtn;
    }

    private void Init()
    {
        // A number ending up as 1234****5678 has 12 characters, and Identity.AgeOf reads only 15
        // or 18, so the masked text cannot be submitted unchanged.
        if ((DataManager.iosRealUserName, DataManager.iosRealUserShenFenZheng) is ([var initial, ..], { Length: >= DigitsShown } number))
            form.ShowForm($"{initial}**", $"{number[..DigitsShown]}****{number[^DigitsShown..]}", DataManager.iosRealAge);
        else
            form.ShowForm();
    }

    private void OnClickNextBtn()
    {
        if (form.isSuccesss)
            CloseIfOnTop();
        else
            Init();
    }
}
