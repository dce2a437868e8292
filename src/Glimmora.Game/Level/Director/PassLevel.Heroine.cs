namespace Glimmora.Game.Level;

// The girl at the launcher. Nothing here changes the level: she only reacts to it.
public sealed partial class PassLevel
{
    private const int WorryingShots = 5;
    private const int ExcitingCombo = 5;
    private const int iUpdateWaitCount = 10;
    private const float SulkDelaySeconds = 0.5f;

    private static readonly Vector2 SweatOffset = new(0, 0.5f);

    /// <summary>Percentages: by misses in a row, and by the place in a cycle of six shots.</summary>
    private static readonly int[] SulkChances = [10, 30, 50], ShoutChances = [80, 30, 0, 50, 50, 0];

    /// <summary>Each calm clip's twin for the last few shots.</summary>
    private static readonly Dictionary<string, string> WorriedClips = new()
    {
        ["ready"] = "ready2",
        ["ready_to_start"] = "ready2_to_worry",
        ["fire"] = "fire2",
        ["fire_to_start"] = "fire2_to_worry",
        ["change"] = "change2",
        ["lively1"] = "lively1_2",
        ["lively2"] = "lively2_2",
        ["fault"] = "fault2",
        ["succeed"] = "succeed2",
    };

    /// <summary>Seconds since her last reaction. She waits longer for the first shot.</summary>
    private int iNowUpdateWait = -15;

    /// <summary>An elf was freed by this shot, and she saves her joy for its landing.</summary>
    private bool bThisOnePlayAni;
    private int iFaultCombo;
    private int ivo_role_shoot;
    private Node? sweatDrop;

    public required Rig jlxzObj { get; init; }

    private static bool IsWorried => Level.iBubbleCount <= WorryingShots;

    private static bool IsOnARun => Field.Combo >= ExcitingCombo;

    /// <summary>A big match is cheered as it is made, and the cheer ends in her resting pose by itself.</summary>
    private bool IsCheeringThisShot => jlxzObj.CurrentClip is "lively1" or "lively1_2";

    public void BubbleReady() => React("ready", loop: true);

    public void CancelFireBubble() => React("ready_to_start");

    public void BubbleFire()
    {
        bThisOnePlayAni = false;
        React("fire");
    }

    public void ChangeBubble() => React("change");

    /// <summary>A good hit.</summary>
    public void GirlAni_lively1()
    {
        if (!bThisOnePlayAni)
            React("lively1");
    }

    /// <summary>A big drop.</summary>
    public void GirlAni_lively2()
    {
        if (bThisOnePlayAni)
            return;
        React("lively2");
        if (!IsWorried && Rolls(DataManager.Instance.ivo_role_cheers))
            SoundController.action?.playNow("vo_role_cheers");
    }

    /// <summary>The end of a shot. The more she misses, the likelier she is to sulk.</summary>
    public void GirlAni_fault(bool removedBubbles)
    {
        iFaultCombo = removedBubbles ? 0 : iFaultCombo + 1;
        if (iFaultCombo > 0 && Rolls(SulkChances[Math.Min(iFaultCombo, SulkChances.Length) - 1]))
            After(SulkDelaySeconds, () => React("fault"));
        else if (!IsCheeringThisShot)
            SwitchoverElfAni(InHerMood("fire_to_start"));
    }

    public void SwitchoverElfAni(string name, bool loop = false)
    {
        switch (jlxzObj.CurrentClip, name)
        {
            // Only dozing off takes her out of a win or a loss, as when shots bought after a loss go unused.
            case (_, "to_static"):
                DozeOff();
                return;
            case ("happy" or "cry", _):
            case (_, "to_start"):
            case ("worry" or "fire" or "fire2", "start_to_static"):
                return;
            case ("fire", "fire_to_start"):
                jlxzObj.Queue(name);
                if (IsOnARun)
                    jlxzObj.Queue("start");
                break;
            case ("fire2", "fire2_to_worry"):
                jlxzObj.Queue(name);
                break;
            default:
                Voice(name);
                jlxzObj.Play(name, loop);
                break;
        }

        if (RestAfter(name) is { } rest)
            jlxzObj.Queue(rest, loop: true);
    }

    /// <summary>Liuhan: she breaks into a sweat.</summary>
    public void Liuhan()
    {
        if (sweatDrop.Exists())
            return;
        sweatDrop = jlxzObj.Node.AddRig("han", Rigs.Sweat).AtDepth(FieldDepth.Overlay).Node;
        jlxzObj.Attach(sweatDrop, "head_1", SweatOffset);
        BaseUIAnimation.action.Bubble_5();
    }

    public void KillLiuhan()
    {
        sweatDrop?.Destroy();
        sweatDrop = null;
        BaseUIAnimation.action.Bubble_10();
    }

    /// <summary>Her moods and voice draw from the cosmetic dice, so that a seed plays the same with or without her.</summary>
    private static bool Rolls(int percent) => Dice.CosmeticRange(1, 100) < percent;

    private static string InHerMood(string clip) => IsWorried ? WorriedClips[clip] : clip;

    private static string? RestAfter(string clip) => clip switch
    {
        "ready" or "ready2" or "fire" or "fire2" => null,
        "start_to_static" => "static",
        _ when WorriedClips.ContainsKey(clip) => IsOnARun ? "combo" : "start",
        _ when WorriedClips.ContainsValue(clip) => "worry",
        _ => null,
    };

    private void React(string calmClip, bool loop = false)
    {
        iNowUpdateWait = 0;
        string clip = InHerMood(calmClip);
        if (!loop || jlxzObj.CurrentClip != clip)
            SwitchoverElfAni(clip, loop);
    }

    private void DozeOff()
    {
        if (IsOnARun || IsWorried)
            return;
        jlxzObj.Queue("start_to_static");
        jlxzObj.Queue("static", loop: true);
    }

    private void Voice(string clip)
    {
        string? sound = clip switch
        {
            "happy" => "role_girl_win",
            "cry" => "role_girl_cry",
            "fault" or "fault2" => "vo_role_despond",
            "fire" or "fire2" when Rolls(ShoutChances[ivo_role_shoot++ % ShoutChances.Length]) => "vo_role_shoot" + Dice.CosmeticRange(1, 5),
            _ => null,
        };
        if (sound is not null)
            SoundController.action?.playNow(sound, NowPlay: clip == "happy");
    }

    private IEnumerator<Wait> CountQuietSeconds()
    {
        yield return Wait.Seconds(0.1f);
        while (!bWin)
        {
            if (++iNowUpdateWait == iUpdateWaitCount)
                SwitchoverElfAni("to_static");
            yield return Wait.Seconds(1);
        }
    }
}
