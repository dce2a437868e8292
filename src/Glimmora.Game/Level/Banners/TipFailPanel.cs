/*
 * Plays the crying elf behind the banner, closes itself after ShownSeconds, and on exit opens
 * whichever panel Banners.LosePanel names.
 */
namespace Glimmora.Game.Level;

/// <summary>The banner of a lost level. The lose panel follows it.</summary>
public sealed class TipFailPanel : TipFailPanelBase
{
    public const float ShownSeconds = 1;

    public static TipFailPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        this.CloseAfter(ShownSeconds);
        PassLevel.action?.SwitchoverElfAni("cry", loop: true);
    }

    public override void OnExit()
    {
        // A lost challenge is left out of the stageFailed report, as is a loss that leads to
        // another panel; the next panel opens in every case.
        if (Banners.LosePanel == UIPanelType.Lose && !Banners.IsChallengeLost)
            InitAndroid.action?.stageFailed(LevelManager.Instance.iNowSelectLevelIndex, LevelManager.Instance.iNowScore);
        UI.Instance.OpenPanel(Banners.LosePanel, isFromPopUp: true);
    }

    protected override void OnCreate() => panel = this;

    protected override void Dress(Node root) => Banners.DressFailure(root);

    [Template("Panels/TipFail")]
    private static Node Build() => Create<TipFailPanel>();
}
