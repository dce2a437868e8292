namespace Glimmora.Game.Level;

// Freed elves on their way to the goal counter.
public sealed partial class PassLevel
{
    private const float TakeOffNudge = 0.2f;
    private const float FlyingElfSeconds = 1;
    private const float StarBurstSeconds = 3;
    private const float FirstElfCrySeconds = 5;

    /// <summary>A trapped elf in sight is heard once in so many seconds.</summary>
    private const int ElfCryCalls = 11;

    /// <summary>Flights begun, which is ahead of the counter.</summary>
    private int iNowMubiaoTmpCount;

    private int elfCryCall;

    /// <summary>Stays in the middle of the screen and draws over the HUD.</summary>
    public required Node FlyFatherObj { get; init; }

    /// <summary>Frees the elf of a bubble.</summary>
    public void CreateFlyBubbleObj(Node obj, int attributes)
    {
        SoundController.action?.playNow("ui_save");
        SoundController.action?.playNow("vo_elf_save" + Dice.CosmeticRange(1, 4));
        bThisOnePlayAni = true;
        if (++iNowMubiaoTmpCount >= iMubiaoSum && !bWin)
        {
            bWin = true;
            SoundController.action?.playNow("FireworkBurst");
            SoundController.action?.playNow("ui_game_complete");
            GameUI.action?.HideTipBubbleObj();
        }

        var flyer = FlyFatherObj.AddChild("elf");
        try
        {
            flyer.WorldPosition = obj.WorldPosition;
            var elf = flyer.Add<BallFlyObj>();
            elf.SetType(attributes);
            elf.SwitchAnimation("elf_shake");
            FlyToCounter(flyer).Then(() => DescObj(flyer));
        }
        catch (Exception failure)
        {
            // The elf is free all the same, and counts without its flight.
            Log.Error("A freed elf cannot fly: " + failure);
            DescObj(flyer);
        }
    }

    /// <summary>Called once a second: now and then a trapped elf on screen cries or struggles.</summary>
    public void ElfPlayMp3()
    {
        if (MapMoveSpawner.Instance is not { isHaveElf: true } || SoundController.action is not { } sound)
            return;

        // Chosen by the cosmetic dice, so that a seed plays the same whether or not an elf is heard.
        if (elfCryCall++ % ElfCryCalls == 0)
            sound.playNow(Dice.CosmeticRange(0, 100) > 50 ? "role_elf_cry" : "role_elf_struggle");
    }

    /// <summary>The flying elf has reached the top, and goes on to the counter.</summary>
    public void CreateFlyBubbleObj2()
    {
        var elf = Field.BubbleFlyObj!.fx_flyobj_!.SetParent(FlyFatherObj, keepWorldPlacement: true);
        elf.MoveTo(FlyFatherObj.ToLocal(FlyToObj.WorldPosition), FlyingElfSeconds).Then(() =>
        {
            mubiaoCountText.Text = "1/1";
            if (GameUI.action is { } hud)
                BaseUIAnimation.action.MubiaoIconAniFly2(hud.mubiaoiCon2);
            Welcome(elf);
        });
    }

    private IEnumerator<Wait> HearTrappedElves()
    {
        yield return Wait.Seconds(FirstElfCrySeconds);
        while (!bWin)
        {
            ElfPlayMp3();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>It swells twice where it was freed, then swoops off. The higher it starts, the longer it lingers.</summary>
    private Tween FlyToCounter(Node flyer)
    {
        var target = FlyFatherObj.ToLocal(FlyToObj.WorldPosition);
        bool goesLeft = target.X < flyer.X;
        flyer.Position += new Vector2(goesLeft ? -TakeOffNudge : TakeOffNudge, -TakeOffNudge);

        var pulse = flyer.Timeline();
        foreach (var (scale, length) in (ReadOnlySpan<(float, float)>)[(2, 0.3f), (1, 0.3f), (1.8f, 0.2f), (1, 0.1f)])
            pulse.Append(flyer.ScaleTo(scale, length).Eased(Ease.OutSine));

        var swerve = new Vector2(flyer.X * 7 / 12 - (goesLeft ? 0.5f : 0), flyer.Y * 27 / 28);
        float seconds = 0.8f + 0.5f * MathF.Abs(flyer.Y + 0.85f) / 5.54f;
        return flyer.Follow([swerve, Arc.GetCenterPost(swerve, target, goesLeft ? 3 : 9, goesLeft), target], seconds).Eased(Ease.InQuart);
    }

    private void DescObj(Node flyer)
    {
        UpdateMubiao();
        BaseUIAnimation.action.MubiaoIconAni(mibiaoIconObj.Node);
        if (iNowMubiaoTmpCount != iMubiaoSum && Dice.CosmeticRange(0, 100) < DataManager.Instance.ivo_role_save)
            SoundController.action?.playNow("vo_role_save");
        Welcome(flyer);
    }

    private void Welcome(Node elf)
    {
        React("succeed");
        DirectorEffects.StarBurst(FlyFatherObj).At(FlyFatherObj.ToLocal(FlyToObj.WorldPosition)).Destroy(StarBurstSeconds);
        SoundController.action?.playNow("ui_collect");
        elf.Destroy();
    }
}
