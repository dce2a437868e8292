namespace Glimmora.Game.Field;

// Boosters act on the shot queue, and wait for it when they arrive before the level has begun.
public sealed partial class BubbleSpawner
{
    public const int BoughtSword = 8;
    public const int BoughtMagicElf = 9;

    private const float BoosterPollSeconds = 0.1f;

    /// <summary>Items that came with bought shots and wait for a plain loaded bubble.</summary>
    public readonly List<int> skillTypeList = [];

    /// <summary>How often shots were bought in this level.</summary>
    public int buyBubbleCount;

    /// <summary>The long aim guide.</summary>
    public void useSkill1() => Run(WhenReady(() => useyanchangxian = true));

    /// <summary>A third place in the queue.</summary>
    public void useSkill2() => Run(WhenReady(() =>
    {
        iReadyNum = MaxSlots;
        ready_3?.Node.Destroy();
        ready_3 = null;
        initReadyBubble();
    }));

    /// <summary>The bomb.</summary>
    public void useSkill3() => LoadBooster(KindKey.Bomb, "ui_target_item");

    /// <summary>The magic sword.</summary>
    public void useSkill1_in()
    {
        DataManager.Instance.byaping = true;
        LoadBooster(KindKey.Sword, "item_use");
    }

    /// <summary>The magic elf.</summary>
    public void useSkill3_in()
    {
        DataManager.Instance.byaping = true;
        LoadBooster(KindKey.MagicElf, "ui_target_item");
    }

    public void useSkillByBuyBubble()
    {
        if (skillTypeList is not [BoughtSword or BoughtMagicElf, ..] || !isCanUseSkill() || !isCanUseDownSkill())
            return;

        if (skillTypeList[0] == BoughtSword)
            useSkill1_in();
        else
            useSkill3_in();
        skillTypeList.RemoveAt(0);
    }

    /// <summary>A bubble is loaded and has not been fired.</summary>
    public bool isCanUseSkill() => ready_1 is not null && !IsShotInFlight;

    /// <summary>No bubble of the queue carries a skill.</summary>
    public bool isCanUseDownSkill() => !queue.Any(shot => shot.Exists() && (shot.SkillCount > 0 || shot.IsBooster));

    private void LoadBooster(string key, string sound) => Run(WhenReady(() =>
    {
        if (ready_1 is not { } shot)
            return;
        shot.ChangeTo(key);
        SoundController.action?.playNow(sound);
    }));

    private IEnumerator<Wait> WhenReady(Action use)
    {
        while (!initReady)
            yield return Wait.Seconds(BoosterPollSeconds);
        use();
    }
}
