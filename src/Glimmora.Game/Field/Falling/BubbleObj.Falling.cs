namespace Glimmora.Game.Field;

// A bubble as a body: dropped from the grid, or shot up as a firework after the win.
public sealed partial class BubbleObj
{
    private const int FallSpread = 2;
    private const int WideSpread = 5;
    private const float DeadlineHop = 1.5f;
    private const float DeadlineHopSeconds = 0.2f;

    private const int FewestFannedFireworks = 3;
    private const float FireworkSpeed = 12;
    private const float FireworkFlashSeconds = 0.03f;
    private const float FireworkSeconds = 1.6f;
    private const int FireworkScoreStep = 1000;
    private const int MaxFireworkScore = 9999;

    /// <param name="bisFlyLevel">The deadline struck it: it hops first, and scatters further.</param>
    public void FallBubble(bool bisFlyLevel = false)
    {
        if (Node.Get<BubbleFall>() is not null)
            return;

        PlayRemoveCloud();
        PlayRemoveGanran();
        if (Field[Cell] == this)
            Field[Cell] = null;

        var body = BecomeBody();
        body.Velocity = new Vector2(Scatter(bisFlyLevel ? WideSpread : FallSpread), 0);
        if (!IsHiddenPart)
            Fx.Attach("fx_fall_trail", Node, BehindPicture);
        if (bisFlyLevel)
        {
            Node.Animate(body.Position.Y, body.Position.Y + DeadlineHop, DeadlineHopSeconds, y => body.Position = body.Position with { Y = y })
                .Eased(Ease.OutSine);
        }
    }

    /// <param name="ivelocity">Its place in the fan, which is its sideways speed.</param>
    /// <param name="ivelocityCount">How many shots were left. A few are scattered instead of fanned.</param>
    public void GameOverShootBubble(int ivelocity, int ivelocityCount)
    {
        while (ivelocity > WideSpread)
            ivelocity -= WideSpread;

        readyBubble?.Enabled = false;
        var body = BecomeBody();
        body.Velocity = new Vector2(ivelocityCount < FewestFannedFireworks ? Scatter(WideSpread) : ivelocity, FireworkSpeed);
        Node.Scaled(1);
        render.KillTweens();
        render.Scaled(1);
        Run(BurstAsFirework(body, Fx.Attach("fx_firework_trail", Node, BehindPicture), Dice.CosmeticRange(20, 90) / 100f));
    }

    private static int Scatter(int spread) => Dice.Range(0, spread) - Dice.Range(0, spread);

    private Rigidbody BecomeBody()
    {
        isFall = true;
        Node.KillTweens();
        Node.SetParent(Field.FallParent, keepWorldPlacement: true).AtDepth(FieldDepth.Falling).Layer = FieldLayer.Falling;
        var body = Node.Add(new Rigidbody
        {
            Radius = 0.3f,
            Mass = 0.5f,
            Drag = 0.3f,
            Bounciness = Dice.Range(0.3f, 0.6f), // No two alike, or a cluster would bounce as one lump.
            MeetsLayers = FieldLayer.MetByFalling,
        });
        Node.Add(new BubbleFall(this, body));
        return body;
    }

    private IEnumerator<Wait> BurstAsFirework(Rigidbody body, Node trail, float fuseSeconds)
    {
        yield return Wait.Seconds(fuseSeconds);
        body.Enabled = false;
        trail.Destroy();
        GameUI.action?.ShowScore(Level.ijiesuanScore, Node);
        Level.ijiesuanScore = Math.Min(Level.ijiesuanScore + FireworkScoreStep, MaxFireworkScore);
        Fx.Play("fx_end_pop_boom" + (Kind.IsColour ? mType : ""), Node.WorldPosition, FireworkSeconds);

        yield return Wait.Seconds(FireworkFlashSeconds);
        Node.Hide().Destroy(FireworkSeconds);
    }
}
