namespace Glimmora.Game.Field;

// The flight follows a straight line that ignores the walls, and is folded between them to be shown. Positions are relative to the grid.
public sealed partial class ReadyBubble
{
    private const float StepLength = 0.4f;
    private const float ContactStepLength = 0.01f;
    private const float OvershootLength = 1 / 3f;
    private const int MagicElfRows = 11;

    private Node? trail;
    private Vector2 direction;
    private Vector2 nowPos;
    private Vector2 oldPos;
    private float firedAt;
    private int stepsFlown;
    private bool canMove;
    private bool isMoveEnd;
    private int mrow; // the lowest row when it was fired
    private bool bjljian = true; // the sword has not wounded the boss yet

    /// <summary>Fixed when the shot is fired.</summary>
    public ShotPath Path { get; private set; } = new(Cell.None, Cell.None);

    private bool IsSword => bubbleObj.Kind.Attribute == BubbleAttribute.Sword;

    protected override void OnPhysicsStep()
    {
        if (!canMove)
            return;

        stepsFlown++;
        oldPos = nowPos;
        nowPos += direction * StepLength;
        var point = HexGrid.MoveToPos(nowPos);
        if (Path.Hit.IsValid && Touches(point, Path.Hit))
            EndFlight(ContactPoint());
        else if (!Path.Hit.IsValid && point.Y > HexGrid.RowY(0))
            EndFlight(HexGrid.MoveToPos(oldPos));
        PopWhatItPasses(point);
    }

    private static bool Touches(Vector2 point, Cell cell) => Vector2.Distance(point, cell.Centre) <= HexGrid.Diameter;

    /// <summary>Traces the whole path at once, and sets off along it.</summary>
    private void CheckCollisionRowAndCol()
    {
        Node.KillTweens();
        Node.Scaled(1);
        mrow = Field.LowestRow;
        nowPos = oldPos = Node.WorldPosition - Field.Origin;
        Path = IsSword ? new(ShotTrace.TraceSword(Field, nowPos, direction, mrow), Cell.None) : ShotTrace.Trace(Field, nowPos, direction);
        firedAt = Time.Now;
        canMove = true;
    }

    /// <summary>Physics steps come less often than frames, so the picture is placed between them, or it would judder.</summary>
    private void ShowFlight()
    {
        float stepsDue = (Time.Now - firedAt) / Time.PhysicsDelta;
        var shown = nowPos + direction * StepLength * Math.Clamp(stepsDue - 1 - stepsFlown, -Math.Min(stepsFlown, 2), 0);
        Node.WorldPosition = Field.Origin + HexGrid.MoveToPos(shown);
        if (IsSword)
        {
            var heading = HexGrid.MoveToPos(shown + direction * ContactStepLength) - HexGrid.MoveToPos(shown);
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y));
        }
    }

    private Vector2 ContactPoint()
    {
        for (float length = 0; length < StepLength; length += ContactStepLength)
        {
            var point = HexGrid.MoveToPos(oldPos + direction * length);
            if (Touches(point, Path.Hit))
                return point;
        }
        return HexGrid.MoveToPos(nowPos);
    }

    private void EndFlight(Vector2 point)
    {
        (canMove, isMoveEnd) = (false, true);
        trail?.Destroy();
        Node.WorldPosition = Field.Origin + point;
    }

    private void PopWhatItPasses(Vector2 point)
    {
        int row = HexGrid.RowAt(point.Y);
        foreach (var cell in HexGrid.CellsOfRows(row - 1, row + 1))
        {
            if (Field[cell] is not { } bubble || !Touches(point, cell))
                continue;
            if (IsSword)
                Cut(bubble);
            else if (bubble.Kind.Attribute == BubbleAttribute.PassThrough)
                bubble.RemoveBubble();
        }
    }

    private void Cut(BubbleObj bubble)
    {
        if (bubble.IsBoss)
        {
            bubble.RemoveBubble(bskill: bjljian);
            bjljian = false;
            return;
        }

        // A bubble that withstands the sword is met in several steps, but scores once.
        if (!bubble.isRemoveByJian)
            bubble.ScoreInAdvance((int)(BubbleObj.SkillScore * Field.Combo switch { < 5 => 1, < 10 => 1.5f, _ => 2 }));
        bubble.isRemoveByJian = true;
        bubble.RemoveBubble();
    }

    /// <summary>Settles the shot.</summary>
    private void disposeBubble()
    {
        Enabled = false;
        Node.SetParent(Field.BallParent, keepWorldPlacement: true);
        if (IsSword)
        {
            RemoveController.Instance?.CheckRemove(bubbleObj, "");
            bubbleObj.RemoveBubble();
            Field.createReadyBubble();
            return;
        }

        var cell = ClaimTarget();
        string colour = bubbleObj.Kind.Attribute == BubbleAttribute.MagicElf ? MagicElfColour(cell) : "";
        bubbleObj.SetBubble(cell.Row, cell.Col);
        Field.HitAnim(bubbleObj, HexGrid.MoveToPos(oldPos + direction * OvershootLength), colour);

        // After the first two flights of an ice shot the matcher has already loaded the next.
        if (Field.ready_1 == bubbleObj || Field.ready_1 is null)
            Field.createReadyBubble();
    }

    /// <summary>The traced cell, unless something is still or newly in it: a conveyor may have turned during the flight.</summary>
    private Cell ClaimTarget()
    {
        // Air that the shot settles in goes, though a chain and an ice block each took one of the touches on the way.
        if (Field.OccupantOf(Path.Target) == Occupant.PassThrough)
            Field[Path.Target]?.PopLoose();
        return Field[Path.Target] is null ? Path.Target : ShotTrace.NearestAttached(Field, Node.Position);
    }

    /// <summary>That of the bubble it hit, else of a neighbour, else of any coloured bubble on screen.</summary>
    private string MagicElfColour(Cell target)
    {
        var others = Field.GridBubbles().FindAll(bubble => bubble.Cell.IsValid);
        var hit = Path.Hit.IsValid ? Field[Path.Hit] : others.MinBy(bubble => Vector2.Distance(bubble.Cell.Centre, Node.Position));
        var model = hit is { Kind.IsColour: true }
            ? hit
            : Field.BubblesAround(target).LastOrDefault(bubble => bubble.Kind.IsColour)
                ?? others.FindLast(bubble => bubble.Kind.IsColour && bubble.Cell.Row > mrow - MagicElfRows);
        return model?.Kind.Key ?? "";
    }
}
