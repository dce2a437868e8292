namespace Glimmora.Game.Ui;

public sealed class ProgressBar : Component
{
    public Image Bar { get; set; } = null!;

    public Label Label { get; set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Bar.Fill; set => Bar.Fill = value; }

    /// <summary>Fills the bar and writes "3/10" on it. A goal passed reads as reached: the bar is full, and "6/5" would look like a fault.</summary>
    public ProgressBar Show(int reached, int goal)
    {
        reached = Math.Clamp(reached, 0, Math.Max(goal, 0));
        Value = goal > 0 ? (float)reached / goal : 0;
        Label.Text = $"{reached}/{goal}";
        return this;
    }
}
