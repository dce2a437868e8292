namespace Glimmora.Game.Field;

// What the field does by itself between shots: conveyors, locks, spiders, the locust boss and the flying elf.
public sealed partial class RemoveController
{
    private const int RingCells = 6;
    private const float ConveyorSeconds = 0.5f;
    private const float LockCheckSeconds = 0.1f;
    private const int SpiderTurnShots = 3;
    private const int WebsPerSpider = 3;
    private const float BossCastSeconds = 1.5f;
    private const float BossRegrowSeconds = 0.25f;
    private const float BossClearSeconds = 0.1f;
    private const float ElfStartSeconds = 0.1f;
    private const float ElfLookSeconds = 0.5f;

    /// <summary>The flying elf may move.</summary>
    public static bool bwhileturestart;

    /// <summary>The flying elf has not been set going yet.</summary>
    public bool bMoveNextBubble { get; private set; } = true;

    /// <summary>The locust boss has the turn.</summary>
    public bool bBoss3Change { get; private set; }

    /// <summary>Turns the ring around every conveyor (chuansongdai) hub one place anticlockwise.</summary>
    public void GuaChuansongdaiMove()
    {
        var hubs = Field.OccupiedCells().FindAll(cell => Field[cell]!.Kind.Key == KindKey.ConveyorHub);
        foreach (var ring in hubs.Select(HexGrid.GetAroundForJYGD).Where(ring => ring.Count == RingCells))
        {
            BubbleObj?[] riders = [.. ring.Select(cell => Field[cell])];
            for (int place = 0; place < RingCells; place++)
            {
                Field[ring[place]] = null;
                riders[(place + 1) % RingCells]?.SlideTo(ring[place], ConveyorSeconds);
            }
        }
        checkFall(true);
    }

    /// <summary>After every third shot, each spider (zhizhu) on screen webs three bubbles.</summary>
    public void Playzhizhu()
    {
        if (!DataManager.Instance.bPlayzhizhuOne || shootIndex == 0 || shootIndex % SpiderTurnShots != 0)
            return;

        DataManager.Instance.bPlayzhizhuOne = false;
        var onScreen = Field.BubblesOfLowestRows(BubbleSpawner.VisibleRows);
        var prey = onScreen.FindAll(bubble => bubble.CanBeWebbed);
        foreach (var spider in onScreen.Where(bubble => bubble.Kind.Key == KindKey.Spider))
        {
            for (int web = 0; web < WebsPerSpider && prey.Count > 0; web++)
            {
                // The last of the list is spared for as long as there is another.
                int pick = Dice.Range(0, prey.Count - 1);
                spider.PlayZhiZhuSi(prey[pick]);
                prey.RemoveAt(pick);
            }
            BubbleObj.SwitchZhiZhu(spider.fx_zhizhu_obj, "attack");
        }
    }

    /// <summary>Sets the flying elf going: from now on it keeps looking for a way up.</summary>
    public void MoveNextBubble()
    {
        if (!bMoveNextBubble)
            return;
        bMoveNextBubble = false;
        Every(ElfLookSeconds, MoveNextBubbleSSS, firstAfter: ElfStartSeconds);
    }

    private static void MoveNextBubbleSSS()
    {
        if (PassLevel.bWin || !bwhileturestart || FindPath.action is not { } finder)
            return;
        if (!FindPath.bpath)
            finder.PlanClimb();
        finder.MovePeople();
    }

    /// <summary>A chain stays only while it is joined, link by link, to a lock (suo).</summary>
    private static void FindSuo()
    {
        var links = Field.OccupiedCells().FindAll(cell => Field[cell] is { fx_lian_obj: not null } or { fx_suo_obj: not null });
        foreach (var bubble in Field.BubblesIn(Clusters.Unheld(links, cell => Field[cell]!.fx_suo_obj is not null)))
            bubble.RemoveBubble();
    }

    /// <summary>The locust boss restores its field in new colours, and clears the player's bubbles away.</summary>
    private IEnumerator<Wait> IEBossHuangChange3()
    {
        bBoss3Change = true;
        yield return Wait.Until(() => !Field.isCheckMove);

        // The shot that began this turn may have been the end of the boss.
        if (!PassLevel.bWin)
        {
            BubbleObj.SwitchAniMax(Field.Bossobj, "skill", bboss: true);
            Backdrop.Dim();
            yield return Wait.Seconds(BossCastSeconds);
            Backdrop.Restore();
        }
        if (!PassLevel.bWin)
        {
            SoundController.action?.playNow("sfx_snails_shield");
            Level.LTbubbleBoss.ForEach(RestoreBossCell);
            while (ClearBossOther())
                yield return Wait.Seconds(BossClearSeconds);

            // A cleared shot may have been a skill, and blasted holes in what he restored.
            isFallBubbleCheck = true;
        }
        bBoss3Change = false;
    }

    private static void RestoreBossCell(BUBBLEDATA data)
    {
        // A shot that settled in a cell of his field makes way, or the clearing after would leave a hole there.
        if (Field[data.Cell] is { BbossInit: false } stranger)
            stranger.RemoveBubble(bboss3Kill: false);
        if (Field[data.Cell] is { } bubble)
        {
            bubble.Boss3Change();
            return;
        }

        bool isColour = data.key == KindKey.RandomColour || BubbleKind.Of(data.key).IsColour;
        var group = isColour ? KindKey.Colours : new[] { KindKey.Obstacles, KindKey.Skills }.FirstOrDefault(keys => keys.Contains(data.key));
        var restored = Field.SpawnerInitData(data with { key = group is null ? data.key : Dice.Pick(group) });
        restored.render.Scaled(0).ScaleTo(1, BossRegrowSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Pops what the boss did not put there, and tells whether any went.</summary>
    private static bool ClearBossOther()
    {
        var strangers = Field.GridBubbles().FindAll(bubble => !bubble.BbossInit);
        strangers.ForEach(bubble => bubble.RemoveBubble(bboss3Kill: false));
        return strangers.Exists(bubble => bubble.isRemove);
    }
}
