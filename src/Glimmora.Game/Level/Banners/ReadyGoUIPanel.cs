/*
 * Shows the level's goal for a moment and starts play on leaving. Dress builds both an ordinary
 * and a Nian layout, and InitUI then shows the one that fits the selected level and starts the
 * closing timer. When the banner closes, OnExit marks the game as started and sets up the guide
 * and the user skill animation.
 */
namespace Glimmora.Game.Level;

/// <summary>The banner that names the goal. Play begins when it closes.</summary>
public sealed class ReadyGoUIPanel : ReadyGoUIPanelBase
{
    private const float ShownSeconds = 1.5f;
    private const int NianEvents = 3;

    public static ReadyGoUIPanel? panel { get => field.OrNull(); private set; }

    private static LevelManager Level => LevelManager.Instance;

    public override void InitUI()
    {
        // The sound plays just before closing, which comes after 1.5 seconds or later if another
        // panel still covers the banner.
        this.CloseAfter(ShownSeconds, () => SoundController.action?.playNow("ui_game_start"));
        bool isNian = LevelIds.IsNian(Level.iNowSelectLevelIndex);
        Node["bg/Center"].Show(!isNian);
        Node["bg/Centershou"].Show(isNian);
    }

    public override void OnExit()
    {
        PassLevel.action?.bGameStart = true;
        GameGuide.Instance?.initGuide();
        GameUI.action?.InitUserSkillAni();
    }

    protected override void OnCreate() => panel = this;

    protected override void Dress(Node root)
    {
        var bg = root.Banner("bg", Banners.Height);
        var title = TextStyles.Banner.Sized(52);

        var centre = bg.Group("Center");
        // The boss test comes first, so a level with both flags shows the snail.
        var (rig, scale, y, key) = Level.bBossHuang ? (Rigs.Snail, 1.1f, -70, "ReadGoUIBoss")
            : Level.bflylevel ? (Rigs.FlyingElf, 1.7f, 0, "ReadGoUIFly")
            : (Rigs.Elf, 2.1f, 0, "ReadGoUI");
        centre.Rays("Image", 330).At(-205, 0);
        centre.Group("goal_img1").At(-205, y).AddRig("goal", rig, rig == Rigs.Elf ? "hover" : null).Scaled(scale);
        centre.Text("ReadGoUI", Localised.Text(key), title, 420, 150).At(115, 0);

        var nian = bg.Group("Centershou").Hide();
        // The highest period with a positive result wins: if 1 and 3 qualify, beast 3 is shown. If
        // none does, it falls back to 1, so the rig and animation names stay valid.
        int beast = Enumerable.Range(1, NianEvents).LastOrDefault(period => Util.isnianshouLevel_forID(period) > 0, 1);
        nian.Rays("goal_img1 (2)", 330).At(-205, 0);
        nian.Group("goal_img1").At(-205, 0).AddRig("nianshou", Rigs.Nian(beast), $"fx_nianshou_0{beast}_static").Scaled(1.1f);
        nian.Icon("goal_img1 (1)", Icons.FestivalLantern, 96).At(300, 84);
        nian.Text("nianshouText", Localised.Text("ReadGoUINian"), title.Sized(46), 380, 150).At(95, 0);
    }

    [Template("Panels/ReadyGoUI")]
    private static Node Build() => Create<ReadyGoUIPanel>();
}
