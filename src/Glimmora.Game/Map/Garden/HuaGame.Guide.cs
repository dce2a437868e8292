namespace Glimmora.Game.Map;

// The tutorial, which walks the first flower from its seed to its harvest.
public sealed partial class HuaGame
{
    public const int SeedStep = 3;

    private const int PestStep = 7;
    private const int HarvestStep = 8;
    private const int TutorialUnits = 100;
    private const float GuideX = -196, GuideY = -109;

    private static readonly Dictionary<int, GuideStep> GuideSteps = new()
    {
        [SeedStep] = new("哇，得了一颗铃兰种子，现在来培养它吧！", -438),
        [4] = new("种子成长是需要水份和养份一起的哦！", GuideY),
        [5] = new(" 打开鲜花商店，可以购买水份和养份！", 239, "shopBtn"),
        [6] = new(" 真棒，鲜花现在开始成长了！", GuideY),
        [PestStep] = new("哎呀，糟糕，可恶的坏蜗牛来破坏鲜花了，点击击败他，让鲜花健康成长吧！", -219, "huangchongObj/huangchongBtn"),
        [HarvestStep] = new("哇哦，太好了，鲜花成熟了，点击收获它吧！", 31, "rewardBubble"),
    };

    private static readonly GuideStep EmptyPotHint = new("花盆还空着呢，\n快来占卜一颗种子吧！", GuideY, "ChouQianBtn");

    private int indexGrude;

    /// <summary>The next reward is the tutorial's early harvest.</summary>
    private bool bguide8;

    /// <summary>Shows a step once, and only after the one before it.</summary>
    public void ShowGuide(int index)
    {
        const string ShownKey = "DB_ShowGuideChong";
        if (index > SeedStep && !Save.Flag(ShownKey + (index - 1)))
            return;
        indexGrude = Save.Once(ShownKey + index) ? index : 0;
        if (indexGrude == 0 || !Garden.IsPlanted)
            return;

        if (index == PestStep)
            Pest.Settle();
        if (index == HarvestStep)
            (Nutrient.Water.Absorbed, Nutrient.Fertiliser.Absorbed, bguide8) = (TutorialUnits, TutorialUnits, true);
        InitHua();
        Say(GuideSteps[index]);
    }

    /// <summary>Steps that point at nothing are followed by the next at a touch.</summary>
    private void AdvanceGuide()
    {
        if (GuideSteps.GetValueOrDefault(indexGrude) is { PointsAt: null })
            ShowGuide(indexGrude + 1);
    }

    private void Say(GuideStep step)
    {
        guideObj.Show().At(GuideX, step.Y).Text = step.Text;
        finger.Show(step.PointsAt is not null);
        if (step.PointsAt is not null)
            finger.WorldPosition = Node[step.PointsAt].WorldPosition;
    }

    private void HideGuide()
    {
        guideObj.Hide();
        finger.Hide();
    }

    private sealed record GuideStep(string Text, float Y, string? PointsAt = null);
}
