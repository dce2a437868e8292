/*
 * Predicts what one shot would do to the bubbles in sight, on a copy of the field that the Outlook
 * shows. Play puts the shot in its cell, pops its colour group, sets off its skills, lets the
 * neighbours react and last drops what has lost its hold. Pop and SetOff call each other, so one
 * skill bubble can set off the next. The results and the scratch arrays are reused, so a caller
 * must read them before the next Play.
 */
namespace Glimmora.Playtesting;

/// <summary>
/// The order counts: Remains takes whatever is up to Cracks as still in place, and clearing the
/// array resets it to Stays.
/// </summary>
internal enum Fate : byte { Stays, Cracks, Pops, Drops }

/// <summary>What a player expects one shot to do. It knows the main rules only, and the game has the last word.</summary>
internal sealed class Forecast(Outlook view)
{
    private const int BlastWound = 5, PopWound = 2;

    /// <summary>
    /// FindGroup and DropLoose share this. A cell is marked as it is queued and so enters once,
    /// which keeps the queue within the number of cells.
    /// </summary>
    private readonly int[] queue = new int[view.Cells.Length];
    private readonly bool[] isReached = new bool[view.Cells.Length];

    /// <summary>The field with the shot in it.</summary>
    public Sighting[] Bubbles { get; } = new Sighting[view.Cells.Length];

    public Fate[] Fates { get; } = new Fate[view.Cells.Length];

    public int BossWounds { get; private set; }

    /// <summary>The size of the shot's group, whether or not it popped.</summary>
    public int GroupSize { get; private set; }

    public bool Remains(int index) => Bubbles[index].IsThere && Fates[index] <= Fate.Cracks;

    /// <param name="ammo">What is fired.</param>
    /// <param name="target">The cell that it settles in.</param>
    /// <param name="smallestGroup">2 shows what a second shot of the colour would do.</param>
    public void Play(Ammo ammo, int target, int smallestGroup = 3)
    {
        view.Bubbles.CopyTo(Bubbles, 0);
        Array.Clear(Fates);
        BossWounds = 0;
        Bubbles[target] = new Sighting(true, ammo.Colour, BubbleAttribute.None, Traits.None);

        // Without a colour there is no group: 0 would match the empty and covered cells too.
        GroupSize = ammo.Colour > 0 ? FindGroup(target, ammo.Colour) : 0;
        // The group is read from the queue while Pop runs, so nothing that Pop calls may write to
        // the queue.
        for (int member = 0; GroupSize >= smallestGroup && member < GroupSize; member++)
            Pop(queue[member], isHard: false);
        // Comes after the group, so ice that the match only cracked can still be popped by the
        // blast.
        if (ammo.Skills != Skills.None)
            SetOff(ammo, target);
        foreach (int neighbour in view.Around[target])
            Touch(target, neighbour);
        // Cracked bubbles still hold others up, so only a pop can loosen anything.
        if (Fates.AsSpan().Contains(Fate.Pops))
            DropLoose();
    }

    private int FindGroup(int start, int colour)
    {
        Array.Clear(isReached);
        (queue[0], isReached[start]) = (start, true);
        int size = 1;
        for (int next = 0; next < size; next++)
        {
            foreach (int cell in view.Around[queue[next]])
            {
                if (!isReached[cell] && Bubbles[cell].Colour == colour)
                    (queue[size++], isReached[cell]) = (cell, true);
            }
        }
        return size;
    }

    private void Touch(int shot, int neighbour)
    {
        var attribute = Bubbles[neighbour].Attribute;
        bool isSkill = Ammo.SkillOf(attribute) != Skills.None;
        bool isBurst = attribute is BubbleAttribute.Burst or BubbleAttribute.Fill or BubbleAttribute.Dye;
        if (isSkill || isBurst || attribute is BubbleAttribute.HangingPoint or BubbleAttribute.PassThrough)
            Pop(neighbour, isHard: true);
        // The shot's fate is set without Pop, so its own end wounds no boss. Spikes burst the shot
        // but stay themselves; Lightning goes off and leaves the shot.
        if (isBurst || attribute == BubbleAttribute.Spikes || (isSkill && attribute != BubbleAttribute.Lightning))
            Fates[shot] = Fate.Pops;
    }

    private void SetOff(Ammo ammo, int centre)
    {
        // Marked before the victims, so a blast that comes back here finds the bubble gone.
        Fates[centre] = Fate.Pops;
        bool woundsBoss = false;
        foreach (int victim in ammo.Skills == Skills.MagicElf ? OfColourBeside(centre) : InBlast(ammo, centre))
        {
            woundsBoss |= Bubbles[victim].Is(Traits.Boss);
            Pop(victim, isHard: true);
        }
        // A blast wounds once, however many boss cells it hits. If it also pops one bubble beside
        // the boss, that makes 5 + 2 = 7.
        BossWounds += woundsBoss ? BlastWound : 0;
    }

    private IEnumerable<int> InBlast(Ammo ammo, int centre) =>
        ammo.Area(view.Cells[centre], view.LowestRow).Select(hit => view.IndexOf(hit.Cell)).Where(index => index >= 0);

    private IEnumerable<int> OfColourBeside(int centre)
    {
        // The first coloured neighbour decides. With none, -1 matches nothing, where 0 would match
        // the colourless cells.
        int colour = view.Around[centre].Select(cell => Bubbles[cell].Colour).FirstOrDefault(colour => colour > 0, -1);
        return Enumerable.Range(0, Bubbles.Length).Where(cell => Bubbles[cell].Colour == colour);
    }

    private void Pop(int index, bool isHard)
    {
        var bubble = Bubbles[index];
        if (!Remains(index) || bubble.Is(Traits.Unbreakable))
            return;

        Fates[index] = bubble.Is(Traits.Iced) && !isHard ? Fate.Cracks : Fate.Pops;
        foreach (int neighbour in view.Around[index])
        {
            if (Bubbles[neighbour].Is(Traits.Boss))
            {
                BossWounds += PopWound;
                // One bubble wounds the boss once, even when it touches several of its cells.
                break;
            }
            if (bubble.Attribute == BubbleAttribute.BigElf && Bubbles[neighbour].Attribute == BubbleAttribute.BigElf)
                Pop(neighbour, isHard);
        }
        if (Ammo.SkillOf(bubble.Attribute) is not Skills.None and var skill)
            SetOff(new Ammo(0, skill), index);
    }

    /// <summary>
    /// Floods from the top row and the hanging points, and drops what it doesn't reach. It
    /// overwrites the group in the queue, so it must run last.
    /// </summary>
    private void DropLoose()
    {
        int size = 0;
        for (int cell = 0; cell < Bubbles.Length; cell++)
        {
            isReached[cell] = Remains(cell) && (view.Cells[cell].Row == view.TopRow || Bubbles[cell].Attribute == BubbleAttribute.HangingPoint);
            if (isReached[cell])
                queue[size++] = cell;
        }
        for (int next = 0; next < size; next++)
        {
            foreach (int cell in view.Around[queue[next]])
            {
                if (!isReached[cell] && Remains(cell))
                    (queue[size++], isReached[cell]) = (cell, true);
            }
        }
        for (int cell = 0; cell < Bubbles.Length; cell++)
        {
            if (!isReached[cell] && Remains(cell))
                Fates[cell] = Fate.Drops;
        }
    }
}
