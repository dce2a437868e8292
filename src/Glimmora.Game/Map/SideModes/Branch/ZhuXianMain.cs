/*
 * Draws the branch run as nine level buttons on a road, with a progress bar and its chests
 * beneath. ShowPath builds both from Mode, and each chest on the bar calls ShowRewardObj when
 * pressed, which opens a preview for two seconds.
 */
namespace Glimmora.Game.Map;

/// <summary>The branch line's scene: a road through an autumn valley, over a bar that carries the chests.</summary>
public sealed class ZhuXianMain() : SideModeScene(new BranchLine())
{
    private const float PreviewSeconds = 2;
    private const float PreviewY = -380;
    private const float BarWidth = 500;

    private static readonly Vector2[] ButtonPlaces =
    [
        new(-190, -345), new(10, -325), new(205, -265), new(165, -115), new(-30, -85), new(-205, -10), new(-110, 125), new(85, 130), new(195, 235),
    ];

    private static readonly Vector2 AvatarOffset = new(-100, 10);
    private static readonly Dictionary<int, float> PreviewXs = new() { [3] = -126, [6] = 36, [9] = 181 };

    private Sequence? previewTimer;

    public static ZhuXianMain? action => Current as ZhuXianMain;

    protected override float ChestSeconds => Mode.IsComplete ? 3 : 2.5f;

    /// <summary>
    /// Starting a level clears the progress, so after a loss this is level 1.
    /// </summary>
    protected override int RetryLevel => Mode.Passed + 1;

    public void ShowRewardObj(int level)
    {
        ShowChestPreview(level, new Vector2(PreviewXs[level], PreviewY));
        // Without this stop, an earlier chest's timer would close the new preview too soon:
        // pressed 1.5 seconds after the first, the second would show for half a second.
        previewTimer?.Stop();
        previewTimer = After(PreviewSeconds, HideChestPreview);
    }

    [Scene(nameof(EnumSceneType.ZhiXianScene))]
    private static void Build(Node scene) => Create<ZhuXianMain>(scene, "支线关卡", "SideModes/autumn-valley");

    protected override void OnStart()
    {
        base.OnStart();
        if (Mode.IsComplete)
            Save.Set(DayKey.Week("DB_zhixian_hide"), true);
    }

    protected override void ShowPath()
    {
        foreach (var (index, place) in ButtonPlaces.Index())
            btnParent.AddChild($"level{index + 1}").At(place).Add(new ZhuXianLevelBtn(this, index + 1));
        // With nine levels passed there is no tenth place; ElementAtOrDefault then gives zero
        // instead of throwing, and the figure is hidden anyway.
        people.Show(!Mode.IsComplete).At(ButtonPlaces.ElementAtOrDefault(Mode.Passed) + AvatarOffset);

        var board = btnParent.Dialog("board", 690, 176).At(0, -540);
        board.Text("rule", "连续闯关赢宝箱，失败将从第1关重来", TextStyles.Small).At(0, -42);
        var processSlider = board.Progress("processSlider", BarWidth, 40, Icons.Side.BranchLine).At(-12, 8);
        processSlider.Value = (float)Mode.Passed / Mode.Levels;
        // Measured from the bar's middle, the chest for level 3 stands at 500 × (3/9 − 0.5), about
        // −83, and that for level 9 at the right end, 250. The cast keeps the division from being
        // a whole-number one.
        foreach (int chest in Mode.Chests)
            processSlider.Node.AddChild($"chest{chest}").At(BarWidth * ((float)chest / Mode.Levels - 0.5f), 0).Add(new zhixianReward(this, chest));
    }

    protected override void Decorate(Node layer) => layer.Drift("SideModes/maple-leaf");
}

public sealed class ZhuXianLevelBtn(SideModeScene scene, int btnNum) : SideLevelButton(scene, btnNum);
