/*
 * Gives a festival its own page of packs with its own music. FestivalPackPanel does the shared
 * work: Dress builds the page, InitUI starts the music and fills in the cards, and OnExit brings
 * back the menu music. Subclasses supply the tune through PlayMusic and may alter each finished
 * card in Decorate.
 */
namespace Glimmora.Game.Shop;

/// <summary>The packs of a festival that has a panel, and music, of its own.</summary>
public abstract class FestivalPackPanel : BasePanel
{
    private Node page = null!;

    public override void InitUI()
    {
        // AllLiBaoPanel offers its festival tab only when this same check fails, so the packs
        // appear in one place or the other.
        if (!Util.IsShowOnlyPanel())
        {
            CloseIfOnTop();
            return;
        }

        if (MusicController.action is { } music)
            PlayMusic(music);
        var series = PackSeries.Festival;
        page.Sign("sign", series.Name);
        // Decorate runs on finished cards, which Qingming needs: its cover looks up
        // "details/buyBtn" as soon as it is added.
        Array.ForEach(jiariLibaoItem.Fill(page, series), Decorate);
    }

    public override void OnExit() => MusicController.action?.BG_menu();

    public void OnClickCloseButton() => CloseIfOnTop();

    protected abstract void PlayMusic(MusicController music);

    protected virtual void Decorate(jiarilibaoBtn card) { }

    protected override void Dress(Node root)
    {
        page = root.PackPage();
        page.CloseButton().OnPress(OnClickCloseButton);
    }
}

/// <summary>Yurenjie: April Fools' Day.</summary>
public sealed class YuRenJieLiBaoPanel : FestivalPackPanel
{
    protected override void PlayMusic(MusicController music) => music.BG_yuRenJie();

    [Template("Panels/YuRenJieLiBaoPanel")]
    private static Node Build() => Create<YuRenJieLiBaoPanel>();
}

/// <summary>Qingming, the spring outing. Its cards keep their contents hidden.</summary>
public sealed class QingMingJieLiBaoPanel : FestivalPackPanel
{
    protected override void PlayMusic(MusicController music) => music.BG_qingMingJie();

    protected override void Decorate(jiarilibaoBtn card) => card.Node.Add<QingMingJieLiBaoItem>();

    [Template("Panels/QingMingJieLiBaoPanel")]
    private static Node Build() => Create<QingMingJieLiBaoPanel>();
}
