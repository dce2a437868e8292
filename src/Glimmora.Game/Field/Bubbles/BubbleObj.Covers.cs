namespace Glimmora.Game.Field;

// What lies over a bubble, and how each cover comes off: clouds, webs, chains, locks, ice blocks and doors.
public sealed partial class BubbleObj
{
    private const float CloudLiftSeconds = 0.876f;
    private const float CoverBreakSeconds = 1;
    private const float IceBreakSeconds = 2;

    /// <summary>Its door (men) lets matches through.</summary>
    public bool bMenOpen { get; private set; }

    /// <summary>A spider's web.</summary>
    public Node? fx_ganran_obj { get => field.OrNull(); private set; }

    public bool IsBehindDoor => SubMenObj is not null && !bMenOpen;

    /// <summary>A group neither takes it nor passes through it otherwise.</summary>
    public bool CanMatch => fx_lian_obj is null && fx_ganran_obj is null && !IsBehindDoor;

    public bool CanBeWebbed => Kind is { IsColour: true, Attribute: BubbleAttribute.None or BubbleAttribute.PlusThree or BubbleAttribute.MinusThree }
        && (SubMenObj ?? fx_suo_obj ?? fx_bingkuai_obj ?? fx_lian_obj ?? fx_ganran_obj) is null;

    /// <summary>Takes off the covers that a touch or a pop nearby is enough for.</summary>
    public void Uncover()
    {
        PlayRemoveCloud();
        PlayRemoveGanran();
    }

    public void PlayRemoveCloud()
    {
        if (fx_cloud_obj is null)
            return;
        fx_cloud_obj = Discard(fx_cloud_obj);
        AddOverlay("fx_cloud_remove").Destroy(CloudLiftSeconds);
    }

    /// <summary>Webs it.</summary>
    public void AddTop() => fx_ganran_obj ??= AddOverlay("fx_ganran");

    public void PlayRemoveGanran()
    {
        if (Kind.Key != KindKey.Air)
            fx_ganran_obj = Break(fx_ganran_obj, "fx_ganran_remove", CoverBreakSeconds, "b_spider_web_destroy");
    }

    /// <summary>Sets its door, or with <paramref name="binit"/> false swings it.</summary>
    /// <param name="bopen">At the start, that the door is yet to open; later, that it may not close.</param>
    /// <param name="binit">The level is being built.</param>
    public void SubDoor(bool bopen, bool binit)
    {
        bMenOpen = binit ? !bopen : bopen || !bMenOpen;
        SubMenObj?.InTree<Rig>()?.Queue((bMenOpen ? "open" : "close") + (binit ? "_static" : ""));
    }

    private void removemen()
    {
        if (!bMenOpen)
            return;
        bMenOpen = false;
        SubMenObj = Discard(SubMenObj);
    }

    private void removesuo() => fx_suo_obj = Break(fx_suo_obj, "fx_suo_1_remove", CoverBreakSeconds);

    private void removeBingkuai() => fx_bingkuai_obj = Break(fx_bingkuai_obj, "fx_bingkuai_remove", IceBreakSeconds, "b_ice");

    private void BreakChain() => fx_lian_obj = Break(fx_lian_obj, "fx_suo_2_remove", CoverBreakSeconds, "b_lock_destroy");

    /// <summary>A plain hit only breaks the chain, though that is enough to free an elf.</summary>
    private bool ChainTakesHit()
    {
        if (fx_lian_obj is null)
            return false;

        BreakChain();
        if (IsHitHard)
            return false;
        if (Kind.HoldsElf && !IsHiddenPart && !IsNianBeast)
        {
            LeaveGrid();
            FreeElf();
            Node.Destroy();
        }
        return true;
    }

    /// <summary>A plain hit only breaks the block, when the wave of pops reaches it.</summary>
    private bool IceTakesHit()
    {
        if (fx_bingkuai_obj is null || PassLevel.bWin)
            return false;

        if (IsHitHard)
            removeBingkuai();
        else
            After(removetirm, removeBingkuai);
        return !IsHitHard;
    }

    private Node? Break(Node? cover, string effect, float seconds, string? sound = null)
    {
        if (cover is null)
            return null;

        PlayFX(effect, seconds);
        if (sound is not null)
            SoundController.action?.playNow(sound);
        return Discard(cover);
    }
}
