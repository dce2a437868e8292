namespace Glimmora.Game.Level;

// Bubbles that fill a bucket (tianchong) or change the shots left (bushu), and the Nian beast's attack.
public sealed partial class PassLevel
{
    private const int BonusShots = 3;
    private const int FewShots = 10;
    private const float FillPauseSeconds = 0.2f;
    private const float FillLaneReach = 3.1f; // keeps the glow on the screen
    private const float ShotSparkSeconds = 0.5f;

    private const float AttackWindUpSeconds = 1;
    private const float AttackRiseDistance = 30;
    private const int ShotsEaten = 2;
    private const int ShotsSpared = 3;

    private static readonly string[] MildAttackKinds = ["A", "B", "C", "D", "K"], StonyAttackKinds = ["A", "B", "C", "D", "H", "I"];
    private static readonly float[] AttackRiseSeconds = [0.5f, 0.6f, 0.7f];

    /// <summary>The Nian beast is attacking, and the launcher has to wait.</summary>
    public bool nianshouskilling { get; private set; }

    /// <summary>Holds the "+3" and "-3" signs. A turn does not end while it has any.</summary>
    public required Node AddAndCutObj { get; init; }

    /// <summary>Sends a glow from a fill bubble into the first to fourth bucket.</summary>
    public void playTianChong(Node obj, int index)
    {
        if (Field.Buckets.ElementAtOrDefault(index - 1) is not { } bucket)
            return;

        var glow = DirectorEffects.FillGlow(FlyFatherObj).At(FlyFatherObj.ToLocal(obj.WorldPosition));
        var target = FlyFatherObj.ToLocal(bucket.Node.WorldPosition);
        var swerve = glow.Position + new Vector2(-0.2f, 0.1f);
        var bend = Arc.GetCenterPost(swerve, target, 5, false);
        bend.X = Math.Clamp(bend.X, -FillLaneReach, FillLaneReach);
        float seconds = 1.5f + (Vector2.Distance(glow.Position, target) - 3) / 20;
        glow.Timeline()
            .Append(glow.Follow([swerve, bend, target], seconds).Eased(Ease.InSine))
            .Pause(FillPauseSeconds)
            .Then(() =>
            {
                glow.Destroy();
                bucket.AddSkill();
            });
    }

    public void AddBushu(Node obj)
    {
        ChangeShots(obj, BonusShots, "Img/bubble_add3_3");
        if (Level.iBubbleCount > FewShots)
            GameUI.action?.KillNowBuyBubble();
    }

    public void UseBushu(Node obj) => ChangeShots(obj, -BonusShots, "Img/bubble_minus3_3");

    /// <summary>The beast pushes a bubble under every column.</summary>
    /// <param name="shitou">Stones and spikes are among them.</param>
    /// <param name="cutmove">It eats shots too.</param>
    public void nianshouskill1(bool shitou, bool cutmove)
    {
        if (bWin)
            return;
        nianshouskilling = true;
        Field.nianshouObj?.nianshouskill();
        Run(PushBubblesUp(shitou ? StonyAttackKinds : MildAttackKinds, cutmove));
    }

    private static Cell CellUnderColumn(int col, int lowestRow)
    {
        int row = lowestRow;
        while (row >= 0 && Field[new Cell(row, col)] is null)
            row--;
        return new Cell(row + 1, col);
    }

    private static Tween RiseInto(Cell cell, string kind)
    {
        var bubble = Field.SpawnerInitData(new BUBBLEDATA(kind, cell.Row, cell.Col)).Node;
        bubble.Y -= AttackRiseDistance;
        return bubble.MoveTo(cell.Centre, Dice.CosmeticPick(AttackRiseSeconds));
    }

    private IEnumerator<Wait> PushBubblesUp(string[] kinds, bool eatsShots)
    {
        yield return Wait.Seconds(AttackWindUpSeconds);
        int lowestRow = Field.LowestRow;
        var cells = Enumerable.Range(0, HexGrid.Cols).Select(col => CellUnderColumn(col, lowestRow)).Where(cell => cell.IsValid).ToList();
        var rises = cells.ConvertAll(cell => RiseInto(cell, Dice.Pick(kinds)));
        if (MapMoveSpawner.Instance is { isMoveEnd: true } scroller)
            scroller.MoveLevelUpfornianshou();
        if (rises is [var first, ..])
            yield return Wait.For(first);

        if (eatsShots && Level.iBubbleCount > ShotsSpared)
        {
            Level.iBubbleCount -= ShotsEaten;
            GameUI.action?.LoadBubbleCount();
        }
        nianshouskilling = false;

        // The beast holds nothing up: once every bubble is in, what it pushed in under itself while it floats falls, as after any turn.
        yield return Wait.Until(() => rises.TrueForAll(rise => !rise.IsRunning));
        RemoveController.Instance?.isFallBubbleCheck = true;
    }

    private void ChangeShots(Node bubble, int change, string picture)
    {
        Level.iBubbleCount = Math.Max(0, Level.iBubbleCount + change);
        var sign = AddAndCutObj.AddImage("sign", picture).At(AddAndCutObj.ToLocal(bubble.WorldPosition)).Scaled(change > 0 ? 0 : 1).Node;
        sign.Timeline()
            .Append(sign.ScaleTo(2, 0.25f).Eased(Ease.InOutSine))
            .Append(sign.ScaleTo(0.8f, 0.22f).Eased(Ease.OutSine))
            .Append(sign.ScaleTo(1, 0.13f).Eased(Ease.OutSine))
            .Then(() =>
            {
                DirectorEffects.Sparks(AddAndCutObj).At(sign.Position).Destroy(ShotSparkSeconds);
                Field.initReadyBubble(bcut: change < 0);
                GameUI.action?.LoadBubbleCount();
                if (!IsWorried)
                    KillLiuhan();
                sign.Destroy();
            });
    }
}
