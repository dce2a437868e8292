namespace Glimmora.Game.Level;

// The boosters that were chosen before the level. Each is presented in the middle of the screen, and then takes effect.
public sealed partial class GameUI
{
    /// <summary>For <see cref="ResSkillCount"/>.</summary>
    public const int AllButtons = 100;

    private const int BoosterShots = 10;
    private const float PresentSeconds = 3;
    private const float FlightDelaySeconds = 1.17f;
    private const float FlightSeconds = 0.8f;
    private const float HitSeconds = 0.4f;

    private static readonly Vector2 PresentSpot = new(0, 60);

    /// <summary>By type, the numbers under which the event log knows them.</summary>
    private static readonly int[] LoggedIds = [7, 1, 2, 3];

    /// <summary>Their tutorials set the buckets themselves.</summary>
    private static readonly int[] LevelsWithoutBucketFill =
        [1, 2, 3, 4, 5, 7, 8, 9, 10, 11, 12, 13, 14, 18, 19, 21, 22, 23, 24, 26, 28, 31, 41, 51, 61, 101, 131, 401, 451, 501, 551];

    // Applied in this level: the aim line, the three-colour bubble, a bucket (gang) fill.
    private bool bMaxLine, bBubble3, bGangSkill;
    private int boostersPlaying;

    /// <summary>A booster is being presented, and the launcher waits.</summary>
    public bool bUseSkill => boostersPlaying > 0;

    /// <summary>Redraws a button after its stock changed.</summary>
    /// <param name="i">A button from 1 to 3, its booster type, or <see cref="AllButtons"/>.</param>
    public void ResSkillCount(int i, bool isFromBuff = false)
    {
        foreach (var button in LSelectSkillObj.Where(button => i == AllButtons || i == button.SkillType || i == button.SkillDBID))
        {
            if (isFromBuff)
                button.ShowBuff();
            else
                button.LoadSkillType();
        }
    }

    /// <summary>After the ready banner: the chosen boosters one after another, then the win streak's reward.</summary>
    public void InitUserSkillAni() => Run(ApplyChosen([.. Booster.PreLevel.Where(GameOutUseSkill)]));

    /// <summary>Takes a booster from the stock if it was chosen and the level allows it.</summary>
    private static bool GameOutUseSkill(int type)
    {
        if (!Save.Flag(Booster.ChosenKey(type)))
            return false;
        Save.Set(Booster.ChosenKey(type), false);
        if (type == Booster.BucketFill && !Level.bjinglinglevel && LevelsWithoutBucketFill.Contains(Level.iNowSelectLevelIndex))
            return false;

        UserLevelManager.Instance.UseAdded();
        PayManager.action.DeleteSkill(type);
        aliyunlog.UseSkill("free", LoggedIds[type]);
        Level.bchange3ball |= type == Booster.ThreeColour;
        return true;
    }

    private IEnumerator<Wait> ApplyChosen(int[] chosen)
    {
        foreach (var wait in chosen.OrderBy(type => type == Booster.BucketFill).SelectMany(type => Apply(type, BoosterShots)))
            yield return wait;
        UseBuff();
    }

    private void Play(IEnumerable<Wait> steps) => Run(steps.GetEnumerator());

    private IEnumerable<Wait> Apply(int type, int shots) => type switch
    {
        Booster.BucketFill => ApplyBucketFill(),
        Booster.AimLine => ApplyAimLine(),
        Booster.ThreeColour => ApplyThreeColour(),
        _ => AddBubble(shots),
    };

    private IEnumerable<Wait> ApplyAimLine()
    {
        bMaxLine = true;
        Present(Booster.AimLine, "Img/skillicon/play_icon_prop_1");
        BubbleSpawner.Instance?.useSkill1();
        yield return Wait.Seconds(PresentSeconds);
        boostersPlaying--;
    }

    private IEnumerable<Wait> ApplyThreeColour()
    {
        bBubble3 = true;
        if (BubbleSpawner.Instance is not { iReadyNum: < 3 } field)
            yield break;

        Present(Booster.ThreeColour, "Img/skillicon/play_icon_prop_2");
        yield return SendLightTo(field.Slots[^1]);
        field.useSkill2();
        yield return Wait.Seconds(HitSeconds);
        boostersPlaying--;
    }

    private IEnumerable<Wait> AddBubble(int shots)
    {
        Present(Booster.ExtraShots, shots == BoosterShots ? "Img/skillicon/play_icon_prop_3" : new StreakGift(Booster.ExtraShots, shots).Icon);
        yield return SendLightTo(BubbleCountText.Node);
        yield return Wait.Seconds(HitSeconds);
        AddShots(shots);
        boostersPlaying--;
    }

    private IEnumerable<Wait> ApplyBucketFill()
    {
        bGangSkill = true;
        Present(Booster.BucketFill, "Img/skillicon/play_icon_prop_4");
        yield return Wait.Seconds(PresentSeconds);
        int drawn = Dice.Range(1, 100) switch { <= 14 => 1, <= 54 => 2, <= 84 => 4, _ => 5 };
        new[] { drawn, 2, 4, 1, 5 }.Select(BubbleSpawner.Instance!.Bucket).FirstOrDefault(bucket => bucket is { isSkill: true })?.AddSkill();
        boostersPlaying--;
    }

    private void Present(int type, string picture)
    {
        boostersPlaying++;
        SoundController.action?.playNow("ui_target_item");
        Level.LogSKILL_USE(type, 0);

        var show = praises.AddChild("SkillImgObj").At(PresentSpot).Scaled(0);
        show.Icon("icon", picture, 170);
        show.Rays(size: 460);
        HudEffects.Burst(praises, PresentSpot, size: 2);
        show.Timeline().Append(show.ScaleTo(1.5f, 0.17f)).Append(show.ScaleTo(1, 0.17f))
            .Pause(0.83f).Append(show.ScaleTo(0.8f, 0.17f)).Append(show.ScaleTo(2, 0.17f));
        show.FadeTo(0, 0.5f).Delayed(1.3f).Then(() => show.Destroy());
    }

    private Wait SendLightTo(Node target)
    {
        var light = HudEffects.Comet(praises, "fx_prop").At(PresentSpot).ToBack();
        return Wait.For(light.MoveTo(praises.ToLocal(target.WorldPosition), FlightSeconds).Delayed(FlightDelaySeconds).Then(() =>
        {
            HudEffects.Burst(praises, light.Position);
            light.Destroy();
        }));
    }
}
