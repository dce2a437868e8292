namespace Glimmora.Game.Field;

// Bubbles that act on others: spiders, dye, fill bubbles, cloud dots and glows.
public sealed partial class BubbleObj
{
    private const float ThreadSpeed = 5;
    private const float SplashSeconds = 1;

    private static readonly DyeWave NearDye = new(SplashAfter: 0.2f, ColourAfter: 0.7f);
    private static readonly DyeWave FarDye = new(SplashAfter: 0.32f, ColourAfter: 0.72f);

    /// <summary>The place of the bucket that a fill bubble shows, or 0 when none is on.</summary>
    public int iTianChongIndex { get; private set; }

    private readonly record struct DyeWave(float SplashAfter, float ColourAfter);

    /// <summary>Plays a clip on a spider, which then idles for ever.</summary>
    public static void SwitchZhiZhu(Node? obj, string AniName) =>
        obj?.InTree<Rig>()?.Play(AniName).Then(() => SwitchZhiZhu(obj, IdleRoll() switch { < 30 => "static", < 60 => "pose1", _ => "pose2" }));

    /// <summary>The spider throws a thread (si), which webs the bubble that it reaches.</summary>
    public void PlayZhiZhuSi(BubbleObj obj)
    {
        var target = Field.GetSquare(obj.Cell);
        var thread = Fx.Attach("fx_zhizhu_play", Field.FXParent, FieldDepth.Effect);
        thread.WorldPosition = Node.WorldPosition;
        thread.MoveToWorld(target, Vector2.Distance(Node.WorldPosition, target) / ThreadSpeed).Then(() =>
        {
            thread.Destroy();
            if (!obj.IsInGrid)
                return;
            SoundController.action?.playNow("b_spider_web_attach");
            obj.AddTop();
        });
    }

    /// <summary>A fill bubble draws the bucket that it shows.</summary>
    public void tianchongRandom()
    {
        if (!isTianChong || ganList.Count == 0)
            return;

        iTianChongIndex = Dice.Pick(ganList);
        PlayFX("fx_bianse", RecolourSeconds);
        fx_tianchong_obj?.InTree<Rig>()?.Skin = $"{iTianChongIndex}";
    }

    /// <summary>Dyes (ranse) itself and a star of plain bubbles around it, in the next dealt colour unless the key is a colour.</summary>
    public void Ranse(string changeKey)
    {
        var colour = BubbleKind.Of(KindKey.Colours.Contains(changeKey) ? changeKey : Field.GetBubbleRandomKey());
        fx_ganran_dye_obj = Discard(fx_ganran_dye_obj);
        ChangeTo(colour.Key);
        foreach (var bubble in Field.BubblesAround(Cell))
            bubble.PlayRanse(colour, NearDye);
        foreach (var bubble in Field.BubblesIn(BlastAreas.DyeRays(Cell)))
            bubble.PlayRanse(colour, FarDye);
        PlayFX("fx_ranse_remove" + colour.Type, SplashSeconds);
    }

    /// <summary>What a cloud dot does to the bubble that it lands on.</summary>
    public void TakeCloudDot()
    {
        AddOverlay("fx_dost_remove").Destroy(SplashSeconds);
        if (fx_cloud_obj is null && fx_suo_obj is not null)
        {
            removesuo();
        }
        else if (fx_cloud_obj is null && SubMenObj is not null)
        {
            removemen();
        }
        else
        {
            PlayRemoveCloud();
            RemoveBubble();
            RemoveController.Instance?.FallBubble(false);
            RemoveController.Instance?.isFallBubbleCheck = true; // and again once the blasts that it set off are over
        }
    }

    private static float IdleRoll() => Dice.Cosmetic(0, 100);

    private void PlayRanse(BubbleKind colour, DyeWave wave)
    {
        if (!Kind.IsPlain)
            return;

        After(wave.SplashAfter, () => PlayFX("fx_ranse_ball" + colour.Type, SplashSeconds));
        After(wave.ColourAfter, () =>
        {
            PlayRemoveCloud();
            ChangeTo(colour.Key);
        });
    }

    /// <summary>Lets its cloud dot go. The flight belongs to the field, so it outlives the bubble but not the level.</summary>
    private void diandian()
    {
        if (fx_DianDian_obj is null)
            return;
        fx_DianDian_obj = Discard(fx_DianDian_obj);
        Field.Run(CloudDot.Fly(Field.GetSquare(Cell), isCharged: iDownType != 0));
    }

    /// <summary>Sends its glow's energy to the bucket.</summary>
    private void AddMofaball()
    {
        if (DownBubble_energy_glowObj is null)
            return;
        DownBubble_energy_glowObj = Discard(DownBubble_energy_glowObj);
        if (iDownType > 0)
            Field.Run(GlowEnergy.Fly(Field.GetSquare(Cell), iDownType));
    }
}
