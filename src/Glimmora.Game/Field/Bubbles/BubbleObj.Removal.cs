namespace Glimmora.Game.Field;

// The one way out of the grid other than a fall, with its score and its pop.
public sealed partial class BubbleObj
{
    public const int PlainScore = 10;
    public const int SkillScore = 250;

    private const int WinSweepScore = 100;
    private const float WaveStepSeconds = 0.05f;
    private const float UncoverLeadSeconds = 0.02f;
    private const float DyePauseSeconds = 0.3f;
    private const float SpiderLeavesSeconds = 0.333f;
    private const float LingerSeconds = 0.04f;
    private const float PopSeconds = 0.6f;
    private const float WoodPopSeconds = 0.733f;
    private const float ElfBurstSeconds = 1.5f;
    private const int PopSoundGapMilliseconds = 10;

    /// <summary>The types that break in a way of their own, unless fire or ice takes them.</summary>
    private static readonly Dictionary<int, (string? Sound, string Effect, float Seconds)> OwnPops = new()
    {
        [BubbleType.Air] = ("b_air", "fx_kongqi_remove", 0.5f),
        [BubbleType.Stone] = ("b_stone", "fx_shitou_remove", 0.933f),
        [BubbleType.Spikes] = (null, "fx_tieci", 0.93f),
        [BubbleType.HangingPoint] = ("b_guadian", "fx_guadian_remove", 1),
        [BubbleType.IceBubble] = ("b_ice", "fx_bing_remove", 0.867f),
        [BubbleType.MagicElf] = (null, "fx_mfjl_remove", 3),
    };

    // What struck it, set before the call that removes it.
    public bool isRemoveByHuo; // fire
    public bool isRemoveByShangdian; // lightning
    public bool isRemoveByBing; // ice
    public bool isRemoveByMuQiu; // wood
    public bool isRemoveBy3he, isRemoveBy4he; // a stack of three or four skills
    public bool isRemoveByzhadan; // a bomb
    public bool isRemoveBybbb; // a laser
    public bool isRemoveByJian; // the sword
    public bool isRemoveByJingling; // the magic elf
    public bool isRemoveByTiechi; // spikes
    public bool isRemoveByDBHUO; // the win sweep

    /// <summary>It scores the win sweep's flat 100 points (fen).</summary>
    public bool bwin100fen;

    public bool IsInGrid => Field[Cell] == this;

    /// <summary>Iron, and the Nian beast's cage: no hit removes them before the win.</summary>
    public bool IsUnbreakable =>
        !PassLevel.bWin && (Kind.Key == KindKey.Unbreakable || (Kind.Key == KindKey.BigElf && LevelIds.IsNian(Level.iNowSelectLevelIndex)));

    private bool IsStruckBySkill => isRemoveByHuo || isRemoveByShangdian || isRemoveByBing || isRemoveByMuQiu || isRemoveBy3he || isRemoveBy4he;

    /// <summary>A chain or an ice block stops only a plain hit. The win sweep clears the field whole.</summary>
    private bool IsHitHard => IsStruckBySkill || isRemoveByzhadan || isRemoveBybbb || isRemoveByJian || isRemoveByJingling || isRemoveByTiechi
        || isRemoveByDBHUO || SkillCount > 0 || skillbbb;

    /// <summary>The seconds that a wave of pops takes to reach it.</summary>
    private float removetirm => iRemoveIndex * WaveStepSeconds;

    /// <summary>Removes it, unless it or its cover withstands the hit.</summary>
    /// <param name="isFallBubble">It has fallen into a bucket.</param>
    /// <param name="delaytime">Seconds until it pops. It leaves the grid at once.</param>
    /// <param name="bskill">This hit wounds the locust boss.</param>
    /// <param name="bboss3Kill">Its pop wounds a locust boss next to it.</param>
    public void RemoveBubble(bool isFallBubble = false, float delaytime = 0, bool bskill = false, bool bboss3Kill = true)
    {
        if (isRemove)
            return;
        if (isFallBubble || !Cell.IsValid)
        {
            BreakChain();
            removesuo();
            isRemove = true;
            Node.Destroy();
            return;
        }
        if (!IsInGrid || IsUnbreakable || BossWithstands(bskill))
            return;

        if (isTianChong && iTianChongIndex > 0)
            PassLevel.action?.playTianChong(Node, iTianChongIndex);
        if (ChainTakesHit())
            return;
        removesuo();
        if (IceTakesHit())
            return;

        diandian();
        AddMofaball();
        LeaveGrid();
        Run(RemovalSequence(delaytime, bboss3Kill));
    }

    /// <summary>A pop that no cover can stop: of a kind that may not fall and has lost its hold, or of air that a shot settles in.</summary>
    public void PopLoose()
    {
        removeBingkuai();
        BreakChain();
        RemoveBubble();
    }

    public void AddScore(int score)
    {
        if (score > 0 && isAddScore && !Level.bBossHuang)
            ShowScore(bwin100fen ? WinSweepScore : score);
    }

    /// <summary>Scores now, in place of its pop.</summary>
    public void ScoreInAdvance(int score)
    {
        isAddScore = true;
        AddScore(score);
        isAddScore = false;
    }

    /// <summary>Plays an effect at its cell, or where it is when it has none.</summary>
    public void PlayFX(string obj, float fxtime) => Fx.Play(obj, Cell.IsValid && !isFall ? Field.GetSquare(Cell) : Node.WorldPosition, fxtime);

    protected override void OnDestroy() => CountForTasks();

    private void ShowScore(int score) => GameUI.action?.ShowScore(score, Node);

    private void LeaveGrid()
    {
        ResetPos();
        isRemove = true;
        Field[Cell] = null;
        Node.SetParent(Field.RemoveParent);
        if (!Kind.IsBig)
            return;

        // A hidden part takes its centre along, and the centre takes all around it.
        foreach (var part in Field.BubblesAround(Cell).Where(part => !IsHiddenPart || (!part.IsHiddenPart && part.Kind == Kind)))
            part.RemoveBubble();
    }

    // The field is busy for as long as this runs, so however it ends, the bubble goes.
    private IEnumerator<Wait> RemovalSequence(float time, bool bBoss3Remove)
    {
        try
        {
            yield return Wait.Seconds(time);
            DisturbSurroundings();
            if (Kind.Key == KindKey.Dye)
            {
                Ranse("");
                yield return Wait.Seconds(DyePauseSeconds);
            }

            After(removetirm - UncoverLeadSeconds, Uncover);
            PassLevel.action?.SaveKillBubble();
            DiscardSkillLooks();
            var blast = Run(checkSkill());
            yield return Wait.For(Run(Pop(wasDelayed: time > 0, bBoss3Remove)));
            if (blast.IsRunning)
                yield return Wait.For(blast);
        }
        finally
        {
            Node.Destroy();
        }
    }

    private void DisturbSurroundings()
    {
        if (isRemoveByJingling)
            ReturnYaping();
        if (Kind.Key == KindKey.Air)
            return;
        foreach (var neighbour in Field.BubblesAround(Cell))
            neighbour.Uncover();
    }

    private IEnumerator<Wait> Pop(bool wasDelayed, bool bBoss3Remove)
    {
        int factor = Field.ComboFactor;
        int score = factor * (IsStruckBySkill ? SkillScore : PlainScore);
        foreach (var pause in Struggle())
            yield return pause;

        if (SkillCount > 0 || Kind.Attribute is >= BubbleAttribute.Fire and <= BubbleAttribute.Wood)
        {
            AddScore(factor * SkillScore);
        }
        else if (Kind.HoldsElf)
        {
            AddScore(score);
            yield return Wait.Seconds(removetirm);
            FreeElf();
            yield break;
        }
        else if (!isRemoveByHuo && !isRemoveByBing && OwnPops.TryGetValue(mType, out var pop))
        {
            if (pop.Sound is not null)
                SoundController.action?.playNow(pop.Sound);
            Vanish();
            PlayFX(pop.Effect, pop.Seconds);
            AddScore(score);
        }
        else
        {
            if (bBoss3Remove)
                CheckBoosCutHp(BossPopDamage);
            yield return Wait.Seconds(removetirm);
            Vanish();
            AddScore(mType == BubbleType.ScoresAsSkill ? factor * SkillScore : score);
            ChangeShots();

            // The other blasts draw their victims' end themselves.
            if (wasDelayed && !(isRemoveByShangdian || isRemoveByMuQiu || isRemoveByJingling || isRemoveByzhadan))
                yield break;
            ShowPop();
        }
        yield return Wait.Seconds(LingerSeconds);
    }

    /// <summary>The pauses before a pop: a stack's grip on its victim, and a spider's exit.</summary>
    private IEnumerable<Wait> Struggle()
    {
        if (isRemoveBy3he)
        {
            PlayFX("fx_3skill_ball", skill3heTime);
            yield return Wait.Seconds(skill3heTime);
        }
        if (fx_zhizhu_obj is { } spider)
        {
            spider.InTree<Rig>()?.Play("remove");
            yield return Wait.Seconds(SpiderLeavesSeconds);
        }
        if (isRemoveBy4he)
        {
            yield return Wait.Seconds(FourStackGripSeconds);
            Vanish();
            PlayFX("fx_4skill_ball", skill4heTime);
            yield return Wait.Seconds(skill4heTime);
        }
    }

    private void ChangeShots()
    {
        if (Kind.Attribute == BubbleAttribute.PlusThree)
            PassLevel.action?.AddBushu(Node);
        else if (Kind.Attribute == BubbleAttribute.MinusThree)
            PassLevel.action?.UseBushu(Node);
    }

    private void ShowPop()
    {
        bool isQuiet = isRemoveByShangdian || isRemoveByDBHUO || (isRemoveByJingling && !isRemoveByMuQiu);
        if (isRemoveByTiechi && !isRemoveByMuQiu)
            SoundController.action?.playNow("b_spikey");
        else if (!isQuiet)
            SoundController.action?.playNow("b_boom", idPlayeTime: PopSoundGapMilliseconds);

        if (isRemoveByMuQiu)
            PlayFX("fx_muqiu_remove", WoodPopSeconds);
        else
            PlayFX(Kind.IsColour ? "fx_pop" + mType : "fx_pop", PopSeconds);
        if (Field.ComboFactor > 1 && !isRemoveByDBHUO)
            PlayFX("fx_pop_combo", PopSeconds);
    }

    private void FreeElf()
    {
        if (IsHiddenPart || IsNianBeast)
            return;
        Vanish();
        PassLevel.action?.CreateFlyBubbleObj(Node, (int)Kind.Attribute);
        FXELFIN(Kind.Attribute == BubbleAttribute.BigElf);
    }

    private void FXELFIN(bool isbig) => PlayFX(isbig ? "fx_bigElf_remove" : "fx_elfin_remove", ElfBurstSeconds);

    private void Vanish() => Node.Scaled(0);

    private void DiscardSkillLooks()
    {
        DiscardSingleSkillLooks();
        fx_skilljiguang = Discard(fx_skilljiguang);
        fx_skilljingxiang = Discard(fx_skilljingxiang);
        fx_skill_3skill = Discard(fx_skill_3skill);
        fx_skill_4skill = Discard(fx_skill_4skill);
    }

    /// <summary>Events and daily tasks collect bubbles by the picture that they show.</summary>
    private void CountForTasks()
    {
        if (WinPanmove.action is not { } tally || BubbleSpawner.Instance is not { } field || spriteRenderer.Picture is not { } picture)
            return;

        bool isToken = picture == field.targetStpite;
        int shown = Array.IndexOf(field.BubbleSprite, picture, 0, BubbleType.LastColour);
        if (isToken && field.isShowCollectActivity && readyBubble is not { Enabled: true })
            tally.collectCount++;
        if (field.IsCollectingForRank ? isToken : shown == BluePicture)
            tally.lanBallCountForRank++;
        _ = shown switch
        {
            RedPicture => tally.mrrwHongCount++,
            YellowPicture => tally.mrrwHuangCount++,
            BluePicture => tally.mrrwLanCount++,
            GreenPicture => tally.mrrwLvCount++,
            PurplePicture => tally.mrrwZiCount++,
            _ => 0,
        };
    }
}
