/*
 * Turns a bubble into another kind. Each change goes through Become, which keeps the kind, the key
 * in its data and the picture in step. ChangeTo also plays the effects and updates the skills,
 * while the changes of colour call Become alone and leave the skills as they are. The boss's
 * shuffle uses both ways, depending on what the bubble is.
 */
namespace Glimmora.Game.Field;

// How a bubble becomes another kind.
public sealed partial class BubbleObj
{
    private const float MirrorBreakSeconds = 1;
    private const float ItemEffectSeconds = 10;
    private const float RecolourSeconds = 1;

    private static readonly Dictionary<string, string> ItemEffects = new()
    {
        [KindKey.Bomb] = "fx_prop4",
        [KindKey.Sword] = "fx_prop5",
        [KindKey.MagicElf] = "fx_prop6",
    };

    /// <summary>Skills that it already carries stay, and stack with a new one, unless the locust boss makes the change.</summary>
    public void ChangeTo(string key, bool bBossChange = false)
    {
        // The same key ends it here, so no mirror breaks and no skill is gained.
        if (key == mBubbleData.key)
            return;

        // Must come before the mirror check and GainSkill: it takes the mirror away without the
        // breaking effect, and it would otherwise wipe out the new skill.
        if (bBossChange)
            LoseSkills();
        if (fx_skilljingxiang is not null)
            BreakMirror();
        else if (ItemEffects.TryGetValue(key, out string? effect) && !PassLevel.bWin)
            Fx.Play(effect, Node.WorldPosition, ItemEffectSeconds, FieldDepth.Grid);

        isCheck = true;
        Become(key);
        // Reads the new Kind, so Become has to run first.
        GainSkill();
        ShowSkillStack();
    }

    /// <summary>The turn of a bubble that changes colour.</summary>
    public void ChangeToRandom()
    {
        PlayFX("fx_bianse", RecolourSeconds);
        isCheck = true;
        Become(Field.GetBubbleRandomKeyStep2(mBubbleData.key));
    }

    /// <summary>Deals a waiting shot again, because its colour has left the board.</summary>
    public void ReadyBubbleChange()
    {
        // Skill bubbles and boosters are kept. The range follows the order of the enum, so a
        // member added between Fire and MagicElf would be kept too.
        if (Kind.Attribute is not ((>= BubbleAttribute.Fire and <= BubbleAttribute.MagicElf) or BubbleAttribute.Bomb))
            Become(Field.GetBubbleRandomKey());
    }

    /// <summary>The locust boss shuffles it: a colour stays a colour, an obstacle an obstacle and a skill a skill.</summary>
    public void Boss3Change()
    {
        if (Kind.IsColour)
        {
            // May pick the colour that it already has, unlike the groups below.
            Become(Dice.Pick(KindKey.Colours));
            return;
        }

        // A kind in neither list falls to Skills here, fails the next test and stays unchanged.
        // Leaving out the current key keeps ChangeTo from returning early.
        var group = KindKey.Obstacles.Contains(Kind.Key) ? KindKey.Obstacles : KindKey.Skills;
        if (group.Contains(Kind.Key))
            ChangeTo(Dice.Pick([.. group.Where(key => key != Kind.Key)]), bBossChange: true);
    }

    private void Become(string key)
    {
        Kind = BubbleKind.Of(key);
        mBubbleData.key = key;
        // Img counts from 1 and the sprites from 0, so an Img of 5 shows sprite 4.
        SetRenderSprite(Kind.Img - 1);
    }

    private void BreakMirror()
    {
        Fx.Play("fx_jingxiang_remove", Node.WorldPosition, MirrorBreakSeconds);
        fx_skilljingxiang = Discard(fx_skilljingxiang);
    }

    private void GainSkill()
    {
        // Flags are only added here. A fire bubble turned to ice carries both, which Blast.Of
        // later answers with a single fire blast. A plain colour matches no case and gains
        // nothing.
        switch (Kind.Attribute)
        {
            case BubbleAttribute.Fire:
                skillhuo = true;
                break;
            case BubbleAttribute.Lightning:
                skilldian = true;
                break;
            case BubbleAttribute.Ice:
                skillbing = true;
                Field.skillBingCount = 1;
                break;
            case BubbleAttribute.Wood:
                skillmu = true;
                break;
            case BubbleAttribute.Laser:
                skillbbb = true;
                break;
            case BubbleAttribute.Sword or BubbleAttribute.MagicElf or BubbleAttribute.Bomb:
                // Keeps a light that is already there, so that going from one booster to another
                // does not attach a second.
                G_fx_mofa_light ??= Fx.Attach("fx_mofa_light", Node, BehindPicture);
                break;
        }
        ShowSkillLook(Kind.Attribute);
    }

    private void LoseSkills()
    {
        skillhuo = skillmu = skilldian = skillbing = false;
        DiscardSingleSkillLooks();
        fx_skill_3skill = Discard(fx_skill_3skill);
        fx_skilljingxiang = Discard(fx_skilljingxiang);
        boosterLook = Discard(boosterLook);
    }
}
