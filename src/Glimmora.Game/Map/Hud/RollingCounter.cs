namespace Glimmora.Game.Map;

/// <summary>Shows a balance, and counts towards it in about eight steps when it has changed.</summary>
internal sealed class RollingCounter(Label label, Func<int> balance) : Component
{
    private const float StepSeconds = 0.1f;
    private const int Steps = 8;

    private int shown;

    public void Jump()
    {
        StopSequences();
        Display(balance());
    }

    /// <summary>A balance that has moved the other way is jumped to.</summary>
    public void Roll(bool upwards)
    {
        StopSequences();
        Run(Count(upwards ? 1 : -1));
    }

    private IEnumerator<Wait> Count(int direction)
    {
        yield return Wait.Seconds(StepSeconds);
        int target = balance();
        int step = Math.Max(1, Math.Abs(target - shown) / Steps);
        while ((target - shown) * direction > step)
        {
            Display(shown + step * direction);
            yield return Wait.Seconds(StepSeconds);
        }
        Display(target);
    }

    private void Display(int amount) => (shown, label.Text) = (amount, ItemIcons.Grouped(amount));
}
