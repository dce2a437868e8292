/*
 * Animates a button's scale through three phases: a slow idle breath, a damped wobble into a
 * shrunken breath while held, and a short bounce back to idle on release. Each phase starts the
 * next when its tween ends, and the current tween is kept so that a press or release can cut it
 * short.
 */
namespace Glimmora.Game.Ui;

/// <summary>The feel of the older screens' and the map's buttons. It only moves; the button's own handler acts.</summary>
public sealed class SpringyButton : Component, IPointerTarget
{
    // Steps alternate between easing out and easing in.
    private static readonly (float Scale, float Seconds)[] PressSteps =
        [(0.814f, 0.122f), (0.9f, 0.087f), (0.84f, 0.08f), (0.884f, 0.08f), (0.854f, 0.08f), (0.884f, 0.08f), (0.87f, 0.08f), (0.884f, 0.08f)];

    private static readonly (float Scale, float Seconds)[] ReleaseSteps = [(1.13f, 0.08f), (0.9f, 0.08f), (1, 0.08f)];

    /// <summary>
    /// All steps are multiplied by this, so a button laid out at another size keeps it.
    /// </summary>
    private Vector2 restingScale = Vector2.One;
    private bool isHeld;
    private Tween? motion;

    void IPointerTarget.OnPointerDown()
    {
        BaseUIAnimation.action.bbtnDown = isHeld = true;
        Play(PressSteps).Then(() => Breathe(0.82f, 0.84f));
    }

    void IPointerTarget.OnPointerUp() => ButtonUp();

    void IPointerTarget.OnPointerExit() => ButtonUp();

    protected override void OnStart()
    {
        // A button that starts at scale zero keeps the default of one, as multiples of zero would
        // never show it.
        if (Node.Scale != Vector2.Zero)
            restingScale = Node.Scale;
        Idle();
    }

    private void ButtonUp()
    {
        // Lifting and leaving both end up here; only the first after a press plays the bounce.
        if (!isHeld)
            return;
        BaseUIAnimation.action.bbtnDown = isHeld = false;
        Play(ReleaseSteps).Then(Idle);
    }

    private void Idle() => Breathe(0.98f, 1.02f);

    /// <summary>
    /// Swaps the axes each second, so 0.98 × 1.02 is followed by 1.02 × 0.98, without end.
    /// </summary>
    private void Breathe(float x, float y) => motion = ScaleTo(x, y, 1).Eased(Ease.InOutSine).Then(() => Breathe(y, x));

    private Tween Play((float Scale, float Seconds)[] steps)
    {
        // Stops the running breath or wobble first, or two tweens would drive the scale at once.
        motion?.Kill();
        var timeline = Node.Timeline();
        foreach (var (index, (scale, seconds)) in steps.Index())
            timeline.Append(ScaleTo(scale, scale, seconds).Eased(index % 2 == 0 ? Ease.OutSine : Ease.InSine));
        return motion = timeline;
    }

    private Tween ScaleTo(float x, float y, float seconds) => Node.ScaleTo(restingScale.X * x, restingScale.Y * y, seconds);
}
