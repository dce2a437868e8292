namespace Glimmora.Game.Field;

/// <summary>Sees a falling bubble into a bucket.</summary>
public sealed class BubbleFall(BubbleObj bubble, Rigidbody body) : Component
{
    /// <summary>A bubble that comes down squarely on a rim or the ridge would balance there for good, so it is tipped off.</summary>
    private const float LeastSidewaysSpeed = 0.5f;

    private bool hasBounced;

    protected override void OnCreate() => body.Touched += Touch;

    protected override void OnPhysicsStep()
    {
        if (hasBounced && body.IsRunning && MathF.Abs(body.Velocity.X) < LeastSidewaysSpeed / 10)
            body.Velocity += new Vector2(Dice.Range(0, 2) == 0 ? -LeastSidewaysSpeed : LeastSidewaysSpeed, 0);
    }

    private void Touch(Collider other)
    {
        if (other.Node.Layer == FieldLayer.Rim)
        {
            hasBounced = true;
            SoundController.action?.playNow("b_bounce_bucket_hit");
        }
        else if (other.Node.Layer is >= FieldLayer.FirstCatch and <= FieldLayer.LastCatch)
        {
            body.Enabled = false;
            other.Node.InParents<MuTong>()?.RuDai(Node.WorldPosition);
            bubble.RemoveBubble(isFallBubble: true);
            // Not every bubble lets itself be removed, but none may stay in a bucket.
            Node.Destroy();
        }
    }
}
