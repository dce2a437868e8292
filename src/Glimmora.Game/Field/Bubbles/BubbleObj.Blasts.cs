/*
 * Plays out the skills of a bubble that is being removed. checkSkill picks the path: three or four
 * stacked skills have their own coroutine, and the rest go to BlastInTurn, which gets its blasts
 * from Blast.Of. Each path that has a blast calls BeginBlast first, then hands cells with their
 * delays to Strike, which marks the victims and removes them.
 */
namespace Glimmora.Game.Field;

// A skill goes off when its bubble is removed: alone, two in turn, or three or four as one great blast.
public sealed partial class BubbleObj
{
    private const float skill3heTime = 1.3f;
    private const float skill3hebgTime = 2.67f;
    private const float skill4heTime = 1.3f;
    private const float FourStackGripSeconds = 1;
    private const float LaserShakeSeconds = 0.35f;
    private const float LaserShakePixels = 16;

    /// <summary>The bubble stays, and keeps the field busy, until this has ended.</summary>
    private IEnumerator<Wait> checkSkill()
    {
        // A stack of four counts here and again for Gang4Skill in FourStack.
        if (SkillCount >= 2 && !skillzhadan)
            UserManager.Instance.SetPassTask("Gang2Skill", 1);
        // A bomb counts as 0 whatever else it carries, so it reaches BlastInTurn, where Blast.Of
        // gives the bomb alone.
        return (skillzhadan ? 0 : SkillCount) switch
        {
            3 => ThreeStack(),
            4 => FourStack(),
            _ => BlastInTurn(),
        };
    }

    private IEnumerator<Wait> BlastInTurn()
    {
        var blasts = Blast.Of(this);
        if (blasts.Count == 0)
            yield break;

        // The camera waits for both blasts of a pair: fire and wood take 1.52 + 1.2 = 2.72
        // seconds. Fire and ice come back from Blast.Of as fire alone, so they take 1.52.
        BeginBlast(blasts.Sum(blast => blast.Seconds));
        SetOff(blasts[0]);
        if (blasts is [var first, var second])
        {
            yield return Wait.Seconds(first.Seconds);
            SetOff(second);
        }
    }

    private void BeginBlast(float cameraSeconds)
    {
        MapMoveSpawner.Instance?.delayTime = cameraSeconds;
        Vanish();
    }

    private void SetOff(Blast blast)
    {
        SoundController.action?.playNow(blast.Sound);
        Fx.Play(blast.Effect, blast == Blast.Lightning ? MiddleOfRow : Field.GetSquare(Cell), blast.Seconds);
        if (blast == Blast.Laser)
            Camera.Main?.Shake(LaserShakeSeconds, LaserShakePixels);
        // The laser strikes the locust boss without wounding him.
        Strike(blast.Area(Cell), blast.Mark, woundsBoss: blast != Blast.Laser);
        if (blast == Blast.Wood)
            RemoveController.Instance?.isFallBubbleCheck = true;
    }

    private IEnumerator<Wait> ThreeStack()
    {
        SoundController.action?.playNow("skill_super_1", NowPlay: true);
        BeginBlast(cameraSeconds: 2.1f);
        FillScreen("fx_3skill_bg", skill3hebgTime);
        PlayFX("fx_3skill_remove", 1.567f);
        Strike(BlastAreas.ThreeStack(Cell), victim => victim.isRemoveBy3he = true);

        // The victims were struck above with their own delays; only the closing effect waits these
        // 1.8 seconds.
        yield return Wait.Seconds(skill3heTime + 0.5f);
        Fx.Play("fx_3skill_remove2", MiddleOfRow, 1.667f, FieldDepth.Grid);
    }

    private IEnumerator<Wait> FourStack()
    {
        UserManager.Instance.SetPassTask("Gang4Skill", 1);
        UserManager.Instance.SetPassTask1("Skill4", 1);
        SoundController.action?.playNow("skill_super_2", NowPlay: true);
        BeginBlast(cameraSeconds: 2.5f);
        FillScreen("fx_4skill_remove", 7);
        // Read once before the strike, so that the area and the numbering use the same row even as
        // bubbles go. Numbers rise from the bottom: with 12 as the lowest row, row 12 gets 1 and
        // row 10 gets 3.
        int lowest = Field.LowestRow;
        Strike(BlastAreas.FourStack(Cell, lowest), victim => (victim.isRemoveBy4he, victim.iRemoveIndex) = (true, lowest - victim.Cell.Row + 1));

        yield return Wait.Seconds(1.06f);
        FillScreen("fx_4skill_bg", 3);
    }

    private Vector2 MiddleOfRow => Field.GetSquare(Cell) with { X = 0 };

    private static void FillScreen(string effect, float seconds) => Fx.Play(effect, Field.skill4BubbleParent.WorldPosition, seconds, FieldDepth.Grid);

    /// <summary>However many of the locust boss's cells a blast covers, it wounds him once.</summary>
    private static void Strike(IEnumerable<BlastHit> area, Action<BubbleObj> mark, bool woundsBoss = true)
    {
        foreach (var (cell, seconds) in area)
        {
            if (Field[cell] is not { } victim)
                continue;
            if (!victim.IsBoss)
                mark(victim);
            victim.RemoveBubble(delaytime: seconds, bskill: woundsBoss && victim.IsBoss);
            // Turns false at the boss's first cell, so the later ones no longer count as skill
            // hits. Three of his cells in one area cost him 5 points, not 15.
            woundsBoss &= !victim.IsBoss;
        }
    }
}
