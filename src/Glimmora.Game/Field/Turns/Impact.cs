/*
 * Works out what one settled shot does, through a call to Resolve. The shot's own skill goes off
 * first, then its colour group is found and its neighbours react, and after that come the praise,
 * the combo and the removal of the group. Along the way isConsumed gathers whether anything useful
 * happened, which separates a miss from a shot that leaves the combo alone. A blast above the view
 * leaves its height and delay in BlastAboveScreen and skillRemoveTime, which the caller reads
 * after Resolve.
 */
namespace Glimmora.Game.Field;

/// <summary>All that one settled shot sets off: its own skill, the bubbles that it touches, its group, the praise and the combo.</summary>
internal sealed class Impact(BubbleObj shot)
{
    private const int SmallestGroup = 3;
    private const int MagicElfRows = 12;
    private const float MagicElfLeavesSeconds = 0.05f;
    private const float MagicElfSweepSeconds = 1;
    private const float VisibleAboveCamera = 6;
    private const int StackPraiseOffset = 2;

    private static readonly Vector2 GroupPraisePlace = new(176, -80);

    // The praise texts for so many bubbles in a group, and for so many elves among them. Largest first.
    private static readonly (int Count, int Text)[] GroupPraise = [(17, 8), (7, 7)];
    private static readonly (int Count, int Text)[] ElfPraise = [(6, 4), (3, 3)];

    /// <summary>
    /// Taken at construction, because the shot may be removed while Resolve is still running and
    /// its place is needed afterwards.
    /// </summary>
    private readonly Vector2 landing = shot.Node.WorldPosition;

    /// <summary>The shot did something, so it is no miss even without a group.</summary>
    private bool isConsumed;

    private bool hasPoppedHangingPoint;

    /// <summary>The height of a blast that the camera has to go and see.</summary>
    public float? BlastAboveScreen { get; private set; }

    /// <summary>How long skills hold their blast for the camera to arrive.</summary>
    public float skillRemoveTime { get; private set; }

    private static BubbleSpawner Field => BubbleSpawner.Instance!;

    public void Resolve(string magicElfColour)
    {
        if (shot.SkillCount > 0 || shot.skillzhadan || shot.skillbbb)
            SetOffSkill();
        if (shot.Kind.Attribute == BubbleAttribute.MagicElf)
            SweepColour(magicElfColour);
        isConsumed |= shot.Kind.Attribute == BubbleAttribute.Sword;

        // The group is found before any neighbour is touched, since a touch can remove or dye
        // bubbles and so change what matches.
        var group = findClearBubble();
        foreach (var neighbour in Field.BubblesAround(shot.Cell))
            Touch(neighbour);

        var coloured = group.FindAll(bubble => bubble.Kind.IsColour);
        if (shot.SkillCount >= 3)
            PraiseStack();
        else
            PraiseGroup(group.Count, coloured);
        if (PraiseFor(ElfPraise, coloured.Count(bubble => bubble.Kind.HoldsElf)) is { } text)
            Praise(text);
        // Counted after the praise, so a group's sum uses the combo factor from before this shot.
        CountCombo(matched: group.Count > 0);

        coloured.ForEach(ColourMirrorsAround);
        group.ForEach(bubble => bubble.RemoveBubble());
    }

    /// <summary>
    /// Grades run from largest to smallest, so the first one reached is the best: 8 bubbles miss 17
    /// but reach 7, giving text 7. When none is reached, Find returns a zero pair, which the Count
    /// test turns into null.
    /// </summary>
    private static int? PraiseFor((int Count, int Text)[] grades, int count) =>
        Array.Find(grades, grade => count >= grade.Count) is { Count: > 0 } reached ? reached.Text : null;

    private static void Praise(int text, Vector2 place = default, int score = 0)
    {
        SoundController.action?.playNow("combo1");
        GameUI.action?.ShowGameText(text, place, score);
    }

    private static void ColourMirrorsAround(BubbleObj bubble)
    {
        // Colour types count from 1 and the key list from 0, so type 1 takes Colours[0]. A bubble
        // that is no colour must not get here.
        foreach (var mirror in Field.BubblesAround(bubble.Cell).Where(neighbour => neighbour.Kind.Attribute == BubbleAttribute.Mirror))
            mirror.ChangeTo(KindKey.Colours[bubble.mType - 1]);
    }

    private void SetOffSkill()
    {
        List<BubbleObj> charges = [shot];
        if (shot.IsRepeatingIce)
        {
            // Earlier ice shots join this one. Slots that are empty or whose bubble is gone are
            // dropped, and the slots are then cleared so that no later shot sets them off again.
            charges.InsertRange(0, Field.skillBingsquares.Select(ice => ice.OrNull()).OfType<BubbleObj>());
            Array.Clear(Field.skillBingsquares);
            Field.skillBingCount = 0;
        }

        // The highest charge sets the wait and all share its delay, so they go off together.
        WaitForCamera(charges.Max(charge => charge.Node.WorldPosition.Y));
        charges.ForEach(charge => charge.RemoveBubble(delaytime: skillRemoveTime));
        isConsumed = true;
    }

    private void WaitForCamera(float y)
    {
        // Only a blast more than 6 above the scroller counts, and only if it is higher than the
        // one already noted. With the scroller at 10, a blast at 15 needs no wait but one at 17
        // does. The comparison with a null height is false, so the first such blast passes.
        if (MapMoveSpawner.Instance is not { } scroller || y <= scroller.Node.Y + VisibleAboveCamera || y <= BlastAboveScreen)
            return;
        BlastAboveScreen = y;
        skillRemoveTime = scroller.GetTime(y);
    }

    /// <summary>The magic elf takes every bubble of one colour in the lowest rows.</summary>
    private void SweepColour(string key)
    {
        int type = key == "" ? 0 : BubbleKind.Of(key).Type;
        int points = Field.ComboFactor * BubbleObj.SkillScore;
        var chosen = Field.BubblesOfLowestRows(MagicElfRows).FindAll(bubble => bubble.mType == type && !bubble.IsBehindDoor);
        foreach (var bubble in chosen)
        {
            bubble.fx_mofa_elf_selectFunc();
            shot.ScoreInAdvance(points);
            bubble.ScoreInAdvance(points);
            bubble.isRemoveByJingling = true;
            bubble.RemoveBubble(delaytime: MagicElfSweepSeconds);
        }

        shot.isRemoveByJingling = true;
        // With bubbles to sweep the elf leaves after 0.05 seconds, ahead of them; with none it
        // stays the full second.
        shot.RemoveBubble(delaytime: chosen.Count > 0 ? MagicElfLeavesSeconds : MagicElfSweepSeconds);
        SoundController.action?.playNow("skill_super_4");
        isConsumed = true;
    }

    /// <summary>
    /// A lone shot or a pair yields an empty list, so it is neither removed nor counted as a match.
    /// </summary>
    private List<BubbleObj> findClearBubble() => findSameBubble() is { Count: >= SmallestGroup } group ? group : [];

    /// <summary>The shot and its group. Each member is told its distance from the shot, by which its pop is delayed.</summary>
    private List<BubbleObj> findSameBubble()
    {
        List<BubbleObj> group = [shot];
        bool Joins(Cell cell) => Field[cell] is { CanMatch: true } bubble && bubble.mType == shot.mType;
        // The first entry is the shot's own cell, which is already in the group.
        foreach (var (cell, steps) in Clusters.Spread([shot.Cell], Joins).Skip(1))
        {
            group.Add(Field[cell]!);
            group[^1].iRemoveIndex = steps;
        }
        return group;
    }

    private void Touch(BubbleObj neighbour)
    {
        neighbour.Uncover();
        // The order of cases matters: a stone with an attribute listed above the stone case
        // follows that attribute, while one listed below it only makes the stone sound.
        switch (neighbour.Kind.Attribute)
        {
            case BubbleAttribute.PassThrough:
                neighbour.RemoveBubble();
                break;
            case BubbleAttribute.Spikes:
                foreach (var air in Field.BubblesAround(shot.Cell).Where(bubble => bubble.Kind.Key == KindKey.Air))
                    air.RemoveBubble();
                Puncture("b_spikey");
                break;
            case BubbleAttribute.HangingPoint:
                neighbour.RemoveBubble();
                isConsumed = hasPoppedHangingPoint = true;
                break;
            case BubbleAttribute.Burst or BubbleAttribute.Fill:
                neighbour.RemoveBubble();
                shot.RemoveBubble();
                // Burst removes the shot too but does not count as a hit, so without a group the
                // combo can still break.
                isConsumed |= neighbour.Kind.Attribute == BubbleAttribute.Fill;
                break;
            case var _ when neighbour.mType == BubbleType.Stone:
                SoundController.action?.playNow("b_stone");
                break;
            case BubbleAttribute.Dye:
                neighbour.Ranse(shot.Kind.Key);
                Puncture("b_color_ball");
                isConsumed = true;
                break;
            case BubbleAttribute.Fire or BubbleAttribute.Ice or BubbleAttribute.Wood or BubbleAttribute.Laser or BubbleAttribute.Lightning:
                WaitForCamera(landing.Y);
                // Lightning goes off without taking the shot along.
                if (neighbour.Kind.Attribute != BubbleAttribute.Lightning)
                    shot.RemoveBubble(delaytime: skillRemoveTime);
                neighbour.RemoveBubble(delaytime: skillRemoveTime);
                isConsumed = true;
                break;
        }
    }

    private void Puncture(string sound)
    {
        // A shot already being removed for another reason is not marked as punctured.
        shot.isRemoveByTiechi |= !shot.isRemove;
        shot.RemoveBubble();
        SoundController.action?.playNow(sound);
    }

    private void PraiseStack()
    {
        Praise(shot.SkillCount + StackPraiseOffset);
        PassLevel.action?.GirlAni_fault(true);
    }

    /// <summary>A large group is paid in one sum with its praise, and its bubbles then score nothing.</summary>
    private void PraiseGroup(int size, List<BubbleObj> coloured)
    {
        if (PraiseFor(GroupPraise, size) is { } text)
        {
            coloured.ForEach(bubble => bubble.isAddScore = false);
            // The place is mirrored to the side where the shot landed: x is 176 from zero upwards
            // and -176 below it.
            Praise(text, GroupPraisePlace * new Vector2(landing.X >= 0 ? 1 : -1, 1), size * Field.ComboFactor * BubbleObj.PlainScore);
        }
        if (size >= GroupPraise[0].Count)
            PassLevel.action?.GirlAni_lively1();
        PassLevel.action?.GirlAni_fault(size > 0 || isConsumed);
    }

    private void CountCombo(bool matched)
    {
        // A match adds one to the combo and a plain miss resets it. A match that also popped a
        // hanging point, or a shot that did something without a match, leaves both counters as
        // they were.
        if (matched && !hasPoppedHangingPoint)
        {
            (Field.Combo, Field.NoKill) = (Field.Combo + 1, 0);
        }
        else if (!matched && !isConsumed)
        {
            SoundController.action?.playNow("b_hit_no_match");
            (Field.Combo, Field.NoKill) = (0, Field.NoKill + 1);
        }
        GameUI.action?.BubbleCombo(Field.Combo);
    }
}
